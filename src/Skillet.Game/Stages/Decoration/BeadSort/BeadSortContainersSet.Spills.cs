using R3;

namespace Skillet.Stages.Decoration.BeadSort;

// A sweet that has left the box, and that the bottle does not hold, hops back in after a moment.
public sealed partial class BeadSortContainersSet
{
    public required TriggerHandler insideTrigger;

    /// <summary>Seconds that a spilled sweet is left lying.</summary>
    public MinMaxFloat durationOutOfTrigger;

    /// <summary>How far above the sweet the control point of its hop is.</summary>
    public MinMaxFloat respawnMiddlePositionY;
    public TranslateSettings objectsTranslateSettings = new();

    private static bool IsSpilled(BeadSortObject bead) =>
        bead is { IsOutside.Value: true, InUse.Value: false, CanBeUsed: true };

    private void ListenForSpills()
    {
        insideTrigger.OnEnterEvent.Add((_, other) => BeadSortObject.Of(other)?.IsOutside.Value = false);
        insideTrigger.OnExitEvent.Add((_, other) => BeadSortObject.Of(other)?.IsOutside.Value = true);
    }

    private void WatchForSpill(BeadSortObject bead)
    {
        var pending = new SerialDisposable();
        bead.IsOutside.Merge(bead.InUse)
            .Where(_ => IsSpilled(bead))
            .Subscribe(_ => pending.Disposable = After(durationOutOfTrigger.Random(), () => Respawn(bead)))
            .AddTo(this);
    }

    private void Respawn(BeadSortObject bead)
    {
        if (!IsSpilled(bead))
            return;
        var start = bead.Transform.Position;
        var peak = start + Vector3.Up * respawnMiddlePositionY.Random();
        var target = Rng.Shared.Pick(containers).respawnTransform;
        (bead.CanBeUsed, bead.Body.IsKinematic) = (false, true);
        Tween
            .Value(
                bead,
                0,
                1,
                objectsTranslateSettings.duration,
                share => bead.Transform.Position = Bezier.GetPoint(start, peak, target.Position, share)
            )
            .Ease(objectsTranslateSettings.curve)
            .OnComplete(() => (bead.CanBeUsed, bead.Body.IsKinematic) = (true, false));
    }
}
