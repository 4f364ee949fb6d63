namespace Skillet.App;

/// <summary>Keeps a sound going for as long as its object is active.</summary>
public sealed class FeedbackWhileActive : Component
{
    public required PeriodicFeedback feedback;

    // Not on enabling: an object that its owner switches off as it is made must stay silent.
    private bool isPlaying;

    protected override void Update()
    {
        if (!isPlaying)
            feedback.Start();
        isPlaying = true;
    }

    protected override void OnDisable()
    {
        feedback.Stop();
        isPlaying = false;
    }
}
