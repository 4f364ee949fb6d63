namespace Skillet.Kitchen;

/// <summary>The on-screen look of one type of prompt: it shows the gesture, and the time that is left as a ring.</summary>
public sealed class PromptCue : Component
{
    public QuickTimeEventType eventType;
    public required BasePanel panel;
    public required Image timeLeft;

    /// <summary>The ring turns from the first to the second as the time runs out.</summary>
    public Color calmColor = Color.White;
    public Color urgentColor = Color.White;

    private QuickTimeEvent? shown;

    /// <summary>Shows a running prompt until it is answered, runs out or is stopped.</summary>
    public void Play(QuickTimeEvent prompt)
    {
        shown = prompt;
        panel.Show();
    }

    protected override void OnCreate() => panel.Hide(immediately: true);

    protected override void LateUpdate()
    {
        if (shown is { IsAwaitingAnswer: true, EventRelativeTimer.Value: var used })
        {
            timeLeft.FillAmount = 1 - used;
            timeLeft.color = Color.Lerp(calmColor, urgentColor, Maths.SmoothStep(0.45f, 0.75f, used));
        }
        else if (shown is not null)
        {
            shown = null;
            panel.Hide();
        }
    }
}
