/*
 * Holds the identifier of one colour and plays its select animation forward or backward as
 * IsSelected changes.
 */
namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>A button in the colour that it gives the bottle.</summary>
public sealed class UIBeadSortButton : Component
{
    public required Image image;
    public required UIAnimatedButtonWrapper button;
    public required MTweenAnimation selectAnimation;

    public int ObjectId { get; set; }

    public bool IsSelected
    {
        get;
        set
        {
            // Animates only on a change, so the UI can set every button at each choice without
            // restarting animations.
            if (value && !field)
                selectAnimation.PlayForward();
            else if (field && !value)
                selectAnimation.PlayBackward();
            field = value;
        }
    }

    protected override void OnCreate() => selectAnimation.SetBeginState();
}
