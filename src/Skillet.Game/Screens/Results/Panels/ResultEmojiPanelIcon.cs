/*
 * Shows what a reaction pays and plays its two animations together when ResultEmojiPanel picks it
 * as the earned one. Initialize rewinds both beforehand, and an icon without a label just shows no
 * number.
 */
namespace Skillet.Screens;

/// <summary>One reaction on the <see cref="ResultEmojiPanel"/>, with what it pays.</summary>
public sealed class ResultEmojiPanelIcon : Component
{
    public CustomerReactionType reactionType;
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation selectAnimation;
    public Text? rewardLabel;

    public void Initialize(int reward)
    {
        showAnimation.SetBeginState();
        selectAnimation.SetBeginState();
        rewardLabel?.text = $"{reward}";
    }

    public void PlayAnimation()
    {
        showAnimation.PlayForwardFromStart();
        selectAnimation.PlayForwardFromStart();
    }
}
