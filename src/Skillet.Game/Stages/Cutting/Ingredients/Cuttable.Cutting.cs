using Skillet.Stages.Frying;

namespace Skillet.Stages.Cutting;

// The mesh is read into a hull once per whole ingredient; after that each piece is handed its half.
public partial class Cuttable
{
    private IHull? hull;
    private bool isIntact = true;

    /// <summary>Replaces this object by two pieces, unless it is too new, already cut, or a piece would be too thin.</summary>
    /// <param name="planePosition">Where the blade is. With its normal and rotation, it matters only to a pie.</param>
    /// <param name="plane">The cut, in the world.</param>
    /// <param name="cuttables">The pieces, first the one that the plane's normal points to; empty when nothing was cut.</param>
    public virtual bool TryCut(
        Vector3 planePosition,
        Vector3 planeNormal,
        Quaternion planeRotation,
        Plane plane,
        out List<Cuttable> cuttables
    ) => Cut(plane, forced: false, out cuttables);

    /// <summary>Like <see cref="TryCut"/>, however new the object and however thin the slice.</summary>
    public virtual bool CutForced(
        Vector3 planePosition,
        Vector3 planeNormal,
        Quaternion planeRotation,
        Plane plane,
        out List<Cuttable> cuttables
    ) => Cut(plane, forced: true, out cuttables);

    /// <summary>Spawns the pieces, if there are any, and leaves this object in the scene for <see cref="Vanish"/>.</summary>
    protected List<Cuttable> Split(Plane plane, bool forced)
    {
        hull ??= BuildHull();
        CalculateCenter();
        if (hull is not { IsEmpty: false } || !(forced || (CanBeCutted && isIntact)))
            return [];

        var point = Transform.InverseTransformPoint(plane.ClosestPoint(Vector3.Zero));
        var normal = (Transform.InverseTransformDirection(plane.Normal) * Transform.WorldScale).Normalized;
        var sides = hull.Split(point, normal, fillCut, Object.Get<UvMapper>(), Object.Get<ColorMapper>());
        PlayCutEffect(Transform.TransformPoint(sides.Center));

        // A hull that its split has used up is read from the mesh again next time.
        if (hull.IsEmpty)
            hull = null;
        if (sides.A.GetMesh() is not { } sideA || sides.B.GetMesh() is not { } sideB)
            return [];
        var cut = Plane.Through(point, normal);
        if (!forced && !(IsThickEnough(sideA, cut) && IsThickEnough(sideB, cut)))
            return [];

        // Parts that the cut left standing apart are drawn with the piece that they still join. Each piece collides
        // as its own side of the plane, though, so that the pieces never start out inside each other.
        isIntact = false;
        var (a, b, _) = Lumps.Whole(sides);
        var (volumeA, volumeB) = (BoxVolume(sideA, Vector3.One), BoxVolume(sideB, Vector3.One));
        var shareA = volumeA + volumeB > 0 ? volumeA / (volumeA + volumeB) : 0.5f;
        return
        [
            SpawnPiece(a, a == sides.A ? sideA : a.GetMesh()!, sideA, shareA),
            SpawnPiece(b, b == sides.B ? sideB : b.GetMesh()!, sideB, 1 - shareA),
        ];
    }

    protected void Vanish()
    {
        if (Object.Get<Rigidbody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        Object.Destroy();
    }

    private bool Cut(Plane plane, bool forced, out List<Cuttable> pieces)
    {
        pieces = Split(plane, forced);
        if (pieces.Count > 0)
            Vanish();
        return pieces.Count > 0;
    }

    private IHull? BuildHull() =>
        (MeshRenderer?.mesh, internalHullType) switch
        {
            ({ } mesh, HullType.FastHull) => new FastHull(mesh),
            ({ } mesh, HullType.LegacyHull) => new LegacyHull(mesh),
            _ => null,
        };

    private bool IsThickEnough(Mesh piece, Plane cut)
    {
        var least = minSize / Transform.LocalScale.X;
        return Array.Exists(piece.Positions, position => MathF.Abs(cut.DistanceTo(position)) > least);
    }

    private Cuttable SpawnPiece(IHull half, Mesh mesh, Mesh side, float massShare)
    {
        maxCuts = MaxCuts - 1;
        var piece = Object.Copy().Require<Cuttable>();
        (piece.hull, piece.IngredientID, piece.IsPart) = (half, IngredientID, true);
        piece.MeshRenderer!.mesh = mesh;
        piece.MeshCollider?.Mesh = side;
        piece.CalculateCenter();
        piece.Object.Spawn(Transform.Parent);

        if (Object.Get<Rigidbody>() is { } body)
        {
            var pieceBody = piece.CachedRigidbody;
            pieceBody.mass = MathF.Max(minMass, massShare * body.mass);
            pieceBody.Velocity = body.VelocityAt(pieceBody.WorldCenterOfMass);
            pieceBody.AngularVelocity = body.AngularVelocity;
        }
        if (Object.Get<Grillable>() is { } grillable)
            piece.Object.Get<Grillable>()?.SetGrill(grillable.CurrentGrillPower);
        return piece;
    }

    private void PlayCutEffect(Vector3 position)
    {
        if (cutEffect is not null)
            ParticleSystemAutoDestroy.PlayPooled(cutEffect, position);
    }
}
