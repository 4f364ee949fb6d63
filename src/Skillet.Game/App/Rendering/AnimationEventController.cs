namespace Skillet.App;

/// <summary>Relays the events of the animator on its object to listeners, as texts.</summary>
public sealed class AnimationEventController : Component
{
    public Signal<string> AnimationEvent { get; } = new();

    public void FireEvent(string eventName) => AnimationEvent.Raise(eventName);

    /// <summary>The text of a clip's event that makes a pan toss its food.</summary>
    public static string CreateTossEventBody(TossEventBody body) => Json.Write(body, Json.Fields);

    protected override void OnCreate() => Object.Get<Animator>()?.OnEvent.Add(FireEvent, this);

    protected override void OnDestroy() => AnimationEvent.RemoveAll();

    public sealed class TossEventBody
    {
        public string eventName = "";
        public MinMaxFloat pushForce = new(0, 0);
        public MinMaxFloat pushTilt = new(0, 0);
    }
}
