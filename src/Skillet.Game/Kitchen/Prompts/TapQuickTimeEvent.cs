/*
 * Completes the prompt as soon as the pointer goes down, wherever it lands.
 */
namespace Skillet.Kitchen;

public sealed class TapQuickTimeEvent : QuickTimeEvent
{
    public override QuickTimeEventType EventType => QuickTimeEventType.Tap;

    public override void PointerDown(Vector2 position) => CompleteEvent();
}
