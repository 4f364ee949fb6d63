namespace Skillet.Stages.Appliances.Liquids;

/// <summary>Sits on a liquid's mesh and tells its shader where the surface is.</summary>
public sealed class Wobble : Component
{
    private const string WobbleXProperty = "_WobbleX";
    private const string WobbleZProperty = "_WobbleZ";
    private const string FillProperty = "_FillAmount";

    /// <summary>Is kept level, at the height of the surface.</summary>
    public Transform? waterSurfaceTransform;

    /// <summary>The slosh that the surface is given, turned with the surface marker.</summary>
    public Vector3 wobbleAmount;

    /// <summary>The height of the surface above this object.</summary>
    public float FillAmount { get; set; }

    // The lean of the surface marker's up.
    public float WobbleAmountX { get; private set; }
    public float WobbleAmountZ { get; private set; }

    private Renderer Renderer => field ??= Object.Require<Renderer>();

    public void SetLiquidTransform(Transform marker)
    {
        var up = marker.Rotation * Vector3.Up;
        (WobbleAmountX, WobbleAmountZ) = (up.X, up.Z);
        var wobble = marker.Rotation * wobbleAmount;
        FillAmount = marker.Position.Y - Transform.Position.Y;
        Renderer.Properties[WobbleXProperty] = wobble.X;
        Renderer.Properties[WobbleZProperty] = wobble.Y;
        Renderer.Properties[FillProperty] = -FillAmount;

        // The marker only ever turns about the vertical, so this keeps the surface level.
        waterSurfaceTransform?.SetPose(
            Transform.Position + Vector3.Up * FillAmount,
            Quaternion.Euler(WobbleAmountZ * Maths.RadToDeg, 0, -WobbleAmountX * Maths.RadToDeg)
        );
    }
}
