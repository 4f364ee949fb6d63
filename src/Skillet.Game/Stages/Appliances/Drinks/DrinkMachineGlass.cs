using Skillet.Stages.Appliances.Liquids;

namespace Skillet.Stages.Appliances.Drinks;

/// <summary>The glass that slides from tap to tap, and mixes what they pour.</summary>
public sealed class DrinkMachineGlass : LiquidContainer
{
    /// <summary>The many small amounts of a whole pour can add up to a hair less than the height.</summary>
    private const float FullTolerance = 1e-3f;

    /// <summary>In units a second.</summary>
    public float moveVelocity = 30;
    public Curve moveCurve = Curve.Smooth;

    /// <summary>The lift on ice that is under the surface, as an acceleration.</summary>
    public float buoyancy;

    private readonly LiquidMix mix = new();
    private bool isFull;

    /// <summary>Raised once.</summary>
    public Signal OnGlassIsFull { get; } = new();

    /// <summary>Slides to a place. A slide that is replaced by another never calls back.</summary>
    public void MoveTo(Transform target, Action? onFinishCallback = null)
    {
        var duration = Vector3.Distance(Transform.Position, target.Position) / moveVelocity;
        TranslateTo(target, TransformType.Current, new() { duration = duration, curve = moveCurve }, onFinishCallback);
    }

    /// <param name="amount">As a share of the glass's height.</param>
    public void AddFill(float amount, DrinkMachinePartDesc liquid)
    {
        var drink = liquidController;
        drink.SetFillAmount(drink.FillAmount + drink.cylinderHeight * amount);
        mix.Add(amount, liquid.color, liquid.transparency);
        if (!mix.IsEmpty)
        {
            drink.SetColor(Color.From(Color.Black.Vector + mix.Color.Vector));
            drink.SetTransparency(mix.Transparency);
        }
        if (isFull || drink.FillAmount < drink.cylinderHeight - FullTolerance)
            return;
        isFull = true;
        OnGlassIsFull.Raise();
    }

    /// <summary>Fills the rest of the glass at once: in the mix poured so far, or in equal shares of these liquids.</summary>
    public void TopUp(IReadOnlyList<DrinkMachinePartDesc> liquids)
    {
        var rest = Math.Max(0, 1 - liquidController.FillAmount / liquidController.cylinderHeight);
        if (!mix.IsEmpty)
            AddFill(rest, new() { color = mix.Color, transparency = mix.Transparency });
        else
            foreach (var liquid in liquids)
                AddFill(rest / liquids.Count, liquid);
    }

    protected override void FixedUpdate()
    {
        var surface = liquidController.cylinderTransform.Position.Y + liquidController.FillAmount;
        foreach (var cube in CookedObjects)
            if (!cube.IsKinematic)
                cube.AddForce(
                    Vector3.Up * cube.mass * buoyancy * Maths.Clamp01(surface + 0.5f - cube.Transform.Position.Y)
                );
    }
}
