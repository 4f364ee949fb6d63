namespace Skillet.Engine.Rendering;

/// <summary>A thing as it is drawn into the shadow map: the mesh that stands for it, and where.</summary>
public readonly record struct ShadowCaster(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 Place, bool IsFlipped);

/// <summary>How a frame's shadow map is to be drawn.</summary>
public enum ShadowRedraw
{
    /// <summary>Every caster, from a cleared map.</summary>
    Everything,

    /// <summary>The kept map copied, then the casters that it does not hold.</summary>
    FromKept,

    /// <summary>The kept map drawn again from the casters now kept, then copied, then the rest.</summary>
    KeptAgain,
}

/// <summary>
/// Keeps the shadow casters that have stood still for a while in a map of their own, which is drawn again only when
/// one of them moves or goes, or enough others have come to rest. A frame copies that map and draws on it only what
/// moves, such as the knife and what it is cutting. Each texel keeps the nearest caster whatever the order, so the depths
/// are those of drawing everything afresh, but for the creep of food settling, which is kept under a small share of a
/// texel. Where the still casters keep being disturbed, the small ones are left out of the map for a while, as a knife
/// keeps knocking a board of chopped food about, and if the large ones are disturbed too, the map is left alone.
/// </summary>
public sealed class StillShadows
{
    /// <summary>How many seconds a caster stands still before it is kept.</summary>
    public const float StillSeconds = 0.5f;

    /// <summary>How many seconds nothing is kept for after a kept map lasted less than <see cref="StillSeconds"/>.</summary>
    public const float RestSeconds = 2;

    /// <summary>How many triangles of still casters, not yet kept, make it worth drawing the kept map again.</summary>
    public const int Backlog = 1500;

    /// <summary>How far, in texels of the map, a kept caster may creep before the kept map is drawn again.</summary>
    public const float CreepTexels = 0.125f;

    /// <summary>
    /// How many texels of the map a caster spans at least to be large. What gets knocked about, such as food, is smaller;
    /// the board and the furniture are larger.
    /// </summary>
    public const float LargeTexels = 64;

    private Dictionary<MeshRenderer, Pose> poses = new(ReferenceEqualityComparer.Instance);
    private Dictionary<MeshRenderer, Pose> next = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<MeshRenderer, Pose> kept = new(ReferenceEqualityComparer.Instance);
    private Matrix4x4? light;
    private float now;
    private float tolerance;
    private float keptAt = float.NegativeInfinity;
    private float largeSize;

    /// <summary>Until when nothing is kept.</summary>
    private float restUntil = float.NegativeInfinity;

    /// <summary>Until when only large casters are kept.</summary>
    private float smallRestUntil = float.NegativeInfinity;

    /// <summary>Whether the kept map holds small casters.</summary>
    private bool keepsSmall;

    /// <summary>Tells how to draw this frame's map, for a light whose view is this matrix.</summary>
    /// <param name="time">The game's time now, in seconds.</param>
    /// <param name="texel">How wide a texel of the map is in the world.</param>
    public ShadowRedraw Sort(Matrix4x4 lightView, IReadOnlyList<ShadowCaster> casters, float time, float texel)
    {
        // A new game starts its clock again.
        if (time < now)
        {
            (restUntil, smallRestUntil) = (float.NegativeInfinity, float.NegativeInfinity);
            (keptAt, light) = (float.NegativeInfinity, null);
        }
        (now, tolerance, largeSize) = (time, texel * CreepTexels, texel * LargeTexels);
        var isSameLight = light == lightView;
        light = lightView;
        next.Clear();
        var (held, waiting) = (0, 0L);
        foreach (var caster in casters)
        {
            var pose =
                poses.TryGetValue(caster.Renderer, out var known) && known.Holds(caster, tolerance)
                    ? known
                    : new(caster, now);
            next[caster.Renderer] = pose;
            if (IsKept(caster))
                held++;
            else if (IsStill(pose) && MayKeep(caster))
                waiting += caster.Mesh.TriangleCount;
        }
        (poses, next) = (next, poses);

        var isDisturbed = held < kept.Count;
        if (!isSameLight || isDisturbed)
        {
            if (isSameLight && now - keptAt < StillSeconds && keepsSmall)
                smallRestUntil = now + RestSeconds;
            else if (isSameLight && now - keptAt < StillSeconds)
                restUntil = now + RestSeconds;
            kept.Clear();
        }
        if (!isSameLight || now < restUntil)
            return ShadowRedraw.Everything;
        if (!isDisturbed && waiting < Backlog)
            return kept.Count == 0 ? ShadowRedraw.Everything : ShadowRedraw.FromKept;

        (keptAt, keepsSmall) = (now, false);
        kept.Clear();
        foreach (var caster in casters)
            if (IsStill(poses[caster.Renderer]) && MayKeep(caster))
            {
                kept[caster.Renderer] = new(caster, now);
                keepsSmall |= !IsLarge(caster);
            }
        return kept.Count == 0 ? ShadowRedraw.Everything : ShadowRedraw.KeptAgain;
    }

    /// <summary>Whether the kept map holds the caster, near enough where it is now.</summary>
    public bool IsKept(in ShadowCaster caster) =>
        kept.TryGetValue(caster.Renderer, out var pose) && pose.Holds(caster, tolerance);

    private bool IsStill(Pose pose) => now - pose.Since >= StillSeconds;

    private bool MayKeep(in ShadowCaster caster) => now >= smallRestUntil || IsLarge(caster);

    private bool IsLarge(in ShadowCaster caster) =>
        caster.Mesh.Bounds.Transformed(caster.Place).Extents.Largest * 2 >= largeSize;

    private readonly record struct Pose(Mesh Mesh, int Version, Matrix4x4 Place, float Since)
    {
        public Pose(in ShadowCaster caster, float since)
            : this(caster.Mesh, caster.Mesh.Version, caster.Place, since) { }

        /// <summary>Whether the caster is this mesh, and no corner of its box lies further than so far from here.</summary>
        public bool Holds(in ShadowCaster caster, float tolerance)
        {
            if (!ReferenceEquals(Mesh, caster.Mesh) || Version != caster.Mesh.Version)
                return false;
            if (Place == caster.Place)
                return true;
            var box = Mesh.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z
                );
                var (was, isNow) = (Vector3.Transform(point, Place), Vector3.Transform(point, caster.Place));
                if (Vector3.DistanceSquared(was, isNow) > tolerance * tolerance)
                    return false;
            }
            return true;
        }
    }
}
