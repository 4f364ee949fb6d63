using Skillet.Stages.Cutting;

namespace Skillet.Kitchen;

/// <summary>How a vessel slows the food down: each piece draws its own drag from the ranges.</summary>
public sealed class FoodDrag
{
    public MinMaxFloat objectsDrag;
    public MinMaxFloat objectsAngularDrag;
    public Curve changeDragCurve = Curve.Smooth;

    /// <summary>In seconds.</summary>
    public float changeDragDuration = 1;

    /// <summary>Acts on every ingredient of the level, so also on those still falling.</summary>
    public void Apply()
    {
        foreach (var body in CuttablesController.Cuttables.Select(cuttable => cuttable.CachedRigidbody))
        {
            Ease(body, body.drag, objectsDrag, drag => body.drag = drag);
            Ease(body, body.angularDrag, objectsAngularDrag, drag => body.angularDrag = drag);
        }
    }

    // Tweens, as the next move of the vessel would stop a routine.
    private void Ease(Rigidbody body, float from, MinMaxFloat range, Action<float> set) =>
        Tween.Value(body, from, range.Random(), changeDragDuration, set).Ease(changeDragCurve);
}
