namespace Skillet.Stages.Appliances.Waffles;

/// <summary>Closes the lid of the iron on its object, and tells when that is shut.</summary>
public sealed class WafflemakerController : Component
{
    public Feedback wafflemakerCloseFeedback = new();

    public Signal OnClosed { get; } = new();

    public void StartInteract()
    {
        var closing = Object.Require<Wafflemaker>().closeAnimation;
        closing.OnSetEndState.AddFinal(() =>
        {
            wafflemakerCloseFeedback.Play();
            OnClosed.Raise();
            OnClosed.RemoveAll();
        });
        closing.PlayForwardFromStart();
    }
}
