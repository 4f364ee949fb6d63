using Skillet.Stages.Cutting;
using Skillet.Stages.Frying;

namespace Skillet.Stages.Appliances.Doughs;

/// <summary>The pie tin. It goes through the oven with its filling, and then throws the pie out whole.</summary>
public sealed class DoughContainer : TablewareContainer
{
    /// <summary>The least share of its size that a piece of filling keeps under a thin crust.</summary>
    private const float LeastShare = 0.01f;

    public DoughLevelProgressChecker? doughLevelProgressChecker;

    /// <summary>While it is on, the drops that it sees build up the batter.</summary>
    public required Component renderTextureCamera;

    /// <summary>One second long, so that <see cref="BakePie"/> can stretch it over the bake.</summary>
    public required MTweenAnimation bakePieAnimation;
    public required Transform pie;
    public required Grillable pieGrillable;

    /// <summary>What toppings land on. It is off until the pie is served, as the filling lies within it.</summary>
    public SceneObject? crust;

    /// <summary>The batter on top of the filling. What has risen of it gives the crust its shape.</summary>
    public GridGenerator? batter;
    public Feedback landFeedback = new();

    // The throw onto the plate: its seconds, and how far the arc's handles lie above its ends.
    public float moveOutPieDuration = 2;
    public float moveOutPieHeight = 18;

    public void StartInteract() => renderTextureCamera.Enabled = true;

    public void StopInteract() => renderTextureCamera.Enabled = false;

    /// <summary>Sets the filling fast under the batter, and lets the batter rise over it.</summary>
    public void BakePie(float duration)
    {
        PreparePie();
        bakePieAnimation.timeScale = 1 / duration;
        bakePieAnimation.PlayForwardFromStart();
    }

    /// <summary>Bakes all loose food in the tin fast to the pie, each piece under the batter that covers it.</summary>
    public void PreparePie()
    {
        var crust = BatterTop();
        CollectLooseFood(body =>
        {
            body.IsKinematic = true;
            body.Transform.SetParent(pie);
            TuckUnder(crust, body.Transform);
        });
    }

    /// <summary>The batter bakes into the pie, so there is nothing to take away.</summary>
    public void RemoveDough(LevelStage levelStage) { }

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null)
    {
        var (from, to) = (pie.Position, target.CatchPosition);
        var rise = Vector3.Up * moveOutPieHeight;
        StartRoutine(
            Routines.Over(
                moveOutPieDuration,
                share => pie.Position = Bezier.GetPoint(from, from + rise, to + rise, to, share),
                (() => Land(target, velocity: -3 * rise)) + onFinishCallback
            )
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bakePieAnimation.SetBeginState();
        SetState(TablewareContainerState.Free);
    }

    /// <summary>The points of the piped batter, in the world; only where there is batter does the crust rise.</summary>
    public List<Vector3> BatterTop() =>
        batter is null
            ? []
            :
            [
                .. batter
                    .Parts.Where(part => part.Enabled)
                    .SelectMany(part =>
                        part.mesh!.Positions.Where(point => point.Y > 0.05f).Select(part.Transform.TransformPoint)
                    ),
            ];

    /// <summary>How far a piece of food stands above the lowest point of the batter over it; 0 where no batter is.</summary>
    private static float HeightAbove(List<Vector3> batterTop, Bounds piece)
    {
        var over = batterTop.Where(point => piece.Contains(point.WithY(piece.Center.Y))).ToList();
        return over.Count == 0 ? 0 : MathF.Max(0, piece.Max.Y - over.Min(point => point.Y));
    }

    /// <summary>
    /// Sinks a piece that stands out of the batter down to the tin's floor, and shrinks one that still does about its
    /// foot, so that the crust covers it. A piece under a gap in the batter stays as it is, and shows there.
    /// </summary>
    private void TuckUnder(List<Vector3> batterTop, Transform piece)
    {
        if (Look(piece) is not { } box || HeightAbove(batterTop, box) is not (> 0 and var above))
            return;
        var sink = MathF.Min(above, MathF.Max(0, box.Min.Y - objectParentTransform.Position.Y));
        piece.Position -= Vector3.Up * sink;
        if (above - sink <= 0)
            return;
        var (foot, height) = (box.Center.WithY(box.Min.Y - sink), box.Size.Y);
        // Never quite nothing, which its collider could not be.
        var share = MathF.Max(LeastShare, (height - (above - sink)) / height);
        piece.LocalScale *= share;
        piece.Position = foot + (piece.Position - foot) * share;
    }

    /// <summary>The box about everything that a piece shows, if it shows anything.</summary>
    private static Bounds? Look(Transform piece) =>
        piece
            .Object.GetAllInChildren<MeshRenderer>()
            .Select(look => (Bounds?)look.Bounds)
            .Aggregate((Bounds?)null, (all, next) => all?.Including(next!.Value) ?? next);

    /// <summary>Stretches the crust over the batter wherever it stands above the floor, which is where it was piped.</summary>
    private void ShapeCrust()
    {
        if (crust is null)
            return;
        crust.SetActive(true);
        if (batter is null || crust.Get<MeshCollider>() is not { Mesh: { } hull } solid)
            return;
        var risen = BatterTop().Select(crust.Transform.InverseTransformPoint);
        solid.Mesh = new() { Positions = [.. hull.Positions, .. risen] };
    }

    private void Land(TablewareContainer target, Vector3 velocity)
    {
        foreach (var piece in pie.Object.GetAllInChildren<Cuttable>())
            piece.CachedCollider.Enabled = false;
        pie.SetParent(target.objectParentTransform);
        ShapeCrust();
        landFeedback.Play();
        if (pie.Object.Get<Rigidbody>() is not { } body)
            return;
        target.PutCookedObjectsInside(body);
        if (!body.IsKinematic)
            body.Velocity = Transform.TransformPoint(velocity) - Transform.Position;
    }
}
