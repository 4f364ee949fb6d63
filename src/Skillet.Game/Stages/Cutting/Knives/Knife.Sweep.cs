namespace Skillet.Stages.Cutting;

// Food is sorted by the side of the blade that it lies on, and each side has a thick box that only its own food meets.
// So nothing slips through a thin blade, however fast it moves.
public sealed partial class Knife
{
    /// <summary>The blade itself. Its forward axis tells the two sides apart.</summary>
    public required BoxCollider physicsBoxCollider;
    public required BoxCollider physicsBoxColliderBack;
    public required BoxCollider physicsBoxColliderForward;
    public RageSettings cleanSettings = new();
    public string forwardCuttableLayerName = GameLayers.CuttableForward;
    public string backwardCuttableLayerName = GameLayers.CuttableBackward;

    private int forwardCuttableLayer;
    private int backwardCuttableLayer;

    private void Sweep()
    {
        SortFoodBySide();
        var isDrawnBack = Vector2.Dot(CleanMover.InputDelta.XZ, Camera.Main.Transform.Forward.XZ) > 0;
        if (isDrawnBack)
            MoveUp();
        else
            MoveDown();
        SetSolid(!isDrawnBack);
    }

    private void SortFoodBySide()
    {
        var blade = Plane.Through(physicsBoxCollider.Transform.Position, physicsBoxCollider.Transform.Forward);
        var food = CuttablesController.Cuttables;
        for (var i = 0; i < food.Count; i++)
            if (food[i].Object.Layer != GameLayers.FryingPlaneObjectsRealLayer)
                food[i].Object.Layer =
                    blade.DistanceTo(food[i].Center) > 0 ? forwardCuttableLayer : backwardCuttableLayer;
    }

    private void SetSolid(bool isSolid) =>
        physicsBoxCollider.Enabled = physicsBoxColliderBack.Enabled = physicsBoxColliderForward.Enabled = isSolid;
}
