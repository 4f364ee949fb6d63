using System.Globalization;
using Skillet.Stages.Cutting;

namespace Skillet.Content.Ingredients;

/// <summary>
/// Where an ingredient's texture keeps each of its parts: the skin on the left half, the inside round a middle on the
/// right, and in the right half's far corners a blank spot for the trimmings, above, and one for the relief, below.
/// The models are painted and mapped by it, and the cooking shaders are given its numbers as they load, so that they
/// tell the parts apart where the texture puts them.
/// </summary>
public static class IngredientTextureLayout
{
    /// <summary>The skin lies left of this, the inside right of it.</summary>
    public const float SkinEdge = 0.5f;

    /// <summary>
    /// How far from the inside's middle, in radii of its picture, a cut face may reach: beyond the farthest that a cut
    /// maps to (<see cref="SectionUvMapper.Reach"/>) and short of the blank spots.
    /// </summary>
    public const float FaceEdge = 1.7f;

    public static Vector2 InsideCenter => new(0.75f, 0.5f);

    /// <summary>The inside picture's radius, which leaves a margin round the reach of a cut within the right half.</summary>
    public static Vector2 InsideRadius =>
        new Vector2(1 - InsideCenter.X, InsideCenter.Y) / (SectionUvMapper.Reach + 0.05f);

    /// <summary>The spot where every trimming's texture coordinates lie, and the relief's.</summary>
    public static Vector2 TrimmingsSpot => new(0.985f, 0.97f);
    public static Vector2 ReliefSpot => new(0.985f, 0.03f);

    /// <summary>The layout as the shaders' constants, one line each.</summary>
    public static string ShaderDefines =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"""
            #define SKIN_EDGE {SkinEdge}
            #define INSIDE_CENTER vec2({InsideCenter.X}, {InsideCenter.Y})
            #define INSIDE_RADIUS vec2({InsideRadius.X}, {InsideRadius.Y})
            #define FACE_EDGE {FaceEdge}

            """
        );
}
