namespace Skillet.Stages.Frying.Popcorn;

/// <summary>Keeps a burst of events from stacking their sounds.</summary>
internal struct FeedbackThrottle
{
    private float lastTime;

    public void Play(Feedback feedback, float leastInterval)
    {
        if (Clock.Time < lastTime + leastInterval)
            return;
        lastTime = Clock.Time;
        feedback.Play();
    }
}
