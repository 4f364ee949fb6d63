namespace Skillet.Stages.Appliances.Liquids;

/// <summary>Sits on a liquid's mesh and tells its shader where the surface is.</summary>
public sealed class Wobble : Component
{
    private const string FillProperty = "_FillAmount";

    /// <summary>Is kept level, at the height of the surface.</summary>
    public Transform? waterSurfaceTransform;

    /// <summary>The height of the surface above this object.</summary>
    public float FillAmount { get; set; }

    private Renderer Renderer => field ??= Object.Require<Renderer>();

    public void SetLiquidTransform(Transform marker)
    {
        FillAmount = marker.Position.Y - Transform.Position.Y;
        Renderer.Properties[FillProperty] = -FillAmount;
        waterSurfaceTransform?.SetPose(Transform.Position + Vector3.Up * FillAmount, Quaternion.Identity);
    }
}
