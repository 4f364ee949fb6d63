using Skillet.Stages.Cutting;

namespace Skillet.Stages.Frying.Skewers;

/// <summary>
/// A coat of paint on one ingredient, blank at first. The texture is wrapped round the ellipsoid that fills the mesh's
/// bounds, u about the x axis and v along it. So it needs no texture coordinates, and all texels stand for a like area.
/// </summary>
public sealed class IngredientPaintWrapper
{
    public const int Size = 256;
    public const int TexelCount = Size * Size;

    /// <summary>The alpha from which a texel counts as painted.</summary>
    private const int Covered = 128;

    private static readonly Vector2[] Around =
    [
        .. Enumerable.Range(0, Size).Select(u => Vector2.AtAngle(360 * ((u + 0.5f) / Size - 0.5f))),
    ];

    private readonly PixelTexture splatMap = new(Size, Size) { IsPointFiltered = true };
    private readonly Transform transform;
    private readonly Bounds bounds;

    /// <param name="paintMaterial">Becomes the ingredient's own.</param>
    public IngredientPaintWrapper(Cuttable ingredient, Material paintMaterial)
    {
        var renderer = ingredient.Object.Require<MeshRenderer>();
        (transform, bounds) = (ingredient.Transform, renderer.mesh?.Bounds ?? default);
        paintMaterial["_SplatMap"] = splatMap;
        paintMaterial["_SplatCenter"] = new Vector4(bounds.Center, 0);
        paintMaterial["_SplatExtents"] = new Vector4(bounds.Extents, 0);
        paintMaterial["_Scale"] = new Vector4(Vector3.One * transform.WorldScale, 0);
        renderer.material = paintMaterial;
        Area = EllipsoidArea(bounds.Extents * transform.WorldScale);
        ingredient.MeshCollider?.convex = false;
        ingredient.Object.Layer = GameLayers.IndexOf(GameLayers.CuttableForward);
    }

    public int PaintedCount { get; private set; }

    /// <summary>The world area of the skin that the texels stand for, as the piece was when it was made paintable.</summary>
    public float Area { get; }

    /// <summary>How much of <see cref="Area"/> is coated.</summary>
    public float PaintedArea => Area * PaintedCount / TexelCount;

    /// <summary>Paints all within a ball, hidden faces too, most thickly at its middle.</summary>
    /// <param name="opacity">What is added there, from 0 to 1.</param>
    public void Paint(Vector3 worldPoint, float worldRadius, float opacity)
    {
        var center = (transform.InverseTransformPoint(worldPoint) - bounds.Center) * transform.WorldScale;
        var reach = worldRadius * worldRadius;
        var (pixels, extents, isChanged) = (splatMap.Pixels, bounds.Extents * transform.WorldScale, false);
        for (var v = 0; v < Size; v++)
        {
            var along = 2 * (v + 0.5f) / Size - 1;
            var gap = along * extents.X - center.X;
            var reachLeft = reach - gap * gap;
            if (reachLeft <= 0)
                continue;
            var girth = new Vector2(extents.Y, extents.Z) * MathF.Sqrt(1 - along * along);
            for (var u = 0; u < Size; u++)
            {
                ref var texel = ref pixels[v * Size + u];
                var depth = reachLeft - Vector2.DistanceSquared(Around[u] * girth, new(center.Y, center.Z));
                if (depth <= 0 || texel.A == byte.MaxValue)
                    continue;
                var alpha = Math.Min(byte.MaxValue, texel.A + 1 + (int)(byte.MaxValue * opacity * depth / reach));
                if (texel.A < Covered && alpha >= Covered)
                    PaintedCount++;
                (texel, isChanged) = (new(255, 255, 255, (byte)alpha), true);
            }
        }
        if (isChanged)
            splatMap.MarkChanged();
    }

    // Within about 1 % for any ellipsoid.
    private static float EllipsoidArea(Vector3 semiAxes)
    {
        const float P = 1.6075f;
        var (a, b, c) = (MathF.Pow(semiAxes.X, P), MathF.Pow(semiAxes.Y, P), MathF.Pow(semiAxes.Z, P));
        return 4 * MathF.PI * MathF.Pow((a * b + a * c + b * c) / 3, 1 / P);
    }

    public void Fill()
    {
        Array.Fill(splatMap.Pixels, Color.White);
        PaintedCount = TexelCount;
        splatMap.MarkChanged();
    }
}
