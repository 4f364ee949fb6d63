/*
 * Shows a referee's score and acts out the vote. Start holds the opening pose; Vote fills the
 * label, tells the listeners of OnVote and then starts a routine that runs the steps one after
 * another. The animator's speed is kept at 0, so each clip moves only as AnimationRoutine poses
 * it.
 */
namespace Skillet.Restaurants.Showdowns;

/// <summary>A judge who holds up a score.</summary>
public sealed class RefereeCustomer : Component
{
    public required Animator animator;

    /// <summary>Played in turn. The start of the first is the waiting pose.</summary>
    public List<AnimationInfo> votingAnimationInfos = [];
    public required Text votingValueLabel;

    public Signal<int> OnVote { get; } = new();

    public void Vote(int value)
    {
        votingValueLabel.text = $"{value}";
        OnVote.Raise(value);
        PlayVotingAnimation();
    }

    public void PlayVotingAnimation()
    {
        (animator.Enabled, animator.speed) = (true, 0);
        StartRoutine(VotingRoutine());
    }

    protected override void Start()
    {
        if (votingAnimationInfos is not [var first, ..])
            return;
        (animator.Enabled, animator.speed) = (true, 0);
        animator.Rebind();
        animator.Show(first.AnimationName, 0);
    }

    private IEnumerable<Wait> VotingRoutine()
    {
        foreach (var step in votingAnimationInfos)
            yield return Wait.For(AnimationRoutine(step));
        animator.Enabled = false;
    }

    private IEnumerable<Wait> AnimationRoutine(AnimationInfo step)
    {
        // Turns elapsed share into a place in the clip: 0.5 s into a 2 s step is share 0.25, shown
        // at 0.25 forward or 0.75 backward.
        void Pose(float share) => animator.Show(step.AnimationName, step.IsForward ? share : 1 - share);

        animator.Enabled = false;
        yield return Wait.Seconds(step.Delay);
        animator.Enabled = true;
        for (var time = Clock.DeltaTime; !Clock.HasReached(time, step.Duration); time += Clock.DeltaTime)
        {
            Pose(time / step.Duration);
            yield return Wait.Frame;
        }
        // The loop stops before it poses the full share, so the end pose is set here: the clip's
        // end going forward, its start going backward.
        Pose(1);
    }

    /// <summary>A clip of the animator, stretched over a duration in seconds.</summary>
    public sealed record AnimationInfo(string AnimationName, float Delay, float Duration, bool IsForward);
}
