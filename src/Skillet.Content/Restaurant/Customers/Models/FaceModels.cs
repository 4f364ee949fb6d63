/*
 * Builds brows, eyes and mouth for each emotion as coloured meshes laid on the curved front of the
 * head. The public methods pick shapes by emotion and hand coordinates to Line, Oval and Lips,
 * which project them with OnFace. Overlapping sheets are ordered by a layer number that Lift turns
 * into a small height, so a part meant to cover another needs a higher layer. Brows and eyes are
 * built at positive X and mirrored with Paired at the end, while mouths span the middle and need
 * no mirroring.
 */
using Skillet.Restaurants.Customers;
using static Skillet.Content.Restaurants.Customers.Anatomy;
using static Skillet.Restaurants.Customers.CustomerEmotionType;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>The five faces, drawn as thin layers on the skull. Only the left side is described.</summary>
public static class FaceModels
{
    private const float EyeX = 2.35f;
    /// <summary>
    /// Keeps stacked sheets from sharing one surface, where they would flicker through each other.
    /// </summary>
    private const float LayerGap = 0.04f;

    private static readonly Color BrowColor = "#54342A";
    private static readonly Color MouthColor = "#7A2233";
    private static readonly Color TongueColor = "#FF7F8C";
    private static readonly Color TearColor = "#7FD4FF";

    public static Mesh Eyebrows(CustomerEmotionType emotion, bool isFine)
    {
        // Heights of the brow at its nose end, middle and temple end. Angry rises outwards from
        // 1.15 to 2.25, while Sad falls from 2.6 to 1.55.
        var (inner, middle, outer) = emotion switch
        {
            Happy => (2.25f, 2.35f, 1.8f),
            Sad => (2.6f, 2, 1.55f),
            Surprised => (2.7f, 2.85f, 2.25f),
            Angry => (1.15f, 1.7f, 2.25f),
            _ => (2.35f, 2.4f, 1.9f),
        };
        var brow = Line(
            isFine ? 0.15f : 0.25f,
            BrowColor,
            EyeX - 0.8f,
            inner,
            EyeX + 0.05f,
            middle,
            EyeX + 0.9f,
            outer
        );
        // The closed lid travels with the brow mesh because the eye mesh is what a blink flattens.
        // A happy eye is already drawn as a closed arc, so it gets none.
        return (emotion == Happy ? brow : brow + ShutEye()).Paired();
    }

    public static Mesh Eyes(CustomerEmotionType emotion, bool hasLashes)
    {
        // A lid function returns a height on the face, not an offset from the eye. For Angry, x =
        // -1 on the nose side gives 0.2 and x = 1 gives 1.3, which makes the scowl; Sad slopes the
        // other way.
        var eye = emotion switch
        {
            Happy => Line(0.25f, Dyes.Ink, EyeX - 1, -0.15f, EyeX - 0.5f, 0.55f, EyeX + 0.4f, 0.58f, EyeX + 1, -0.15f),
            Sad => OpenEye(1.3f, 0.92f, lid: x => 1.05f - 0.4f * x)
                + Oval(EyeX + 0.9f, -1.55f, 0.34f, 0.52f, 4, TearColor),
            Surprised => OpenEye(1.6f, 0.6f),
            Angry => OpenEye(1.25f, 0.68f, lid: x => 0.75f + 0.55f * x),
            _ => OpenEye(1.35f, 0.97f),
        };
        // The lashes start lower for Happy and Sad, whose outer eye corners lie lower than those
        // of the other faces.
        if (hasLashes)
            eye += emotion is Happy or Sad
                ? Line(0.14f, Dyes.Ink, EyeX + 0.9f, 0.3f, EyeX + 1.25f, 0.35f, EyeX + 1.55f, 0.6f)
                : Line(0.14f, Dyes.Ink, EyeX + 0.7f, 1.05f, EyeX + 1.15f, 1.05f, EyeX + 1.5f, 1.35f);

        // The light comes from one side, so the glints are not mirrored.
        return emotion == Happy
            ? eye.Paired()
            : eye.Paired() + Glints(-EyeX + 0.1f, emotion) + Glints(EyeX - 0.1f, emotion);
    }

    /// <summary>
    /// Teeth and tongue lie one layer above the dark mouth opening. In the happy grin they can
    /// share that layer because the tongue's top stays below the teeth. The teeth are narrower than
    /// the grin, 1.4 against 1.9, so x is scaled by 0.72 to keep their top edge along the same lip
    /// curve.
    /// </summary>
    public static Mesh Mouth(CustomerEmotionType emotion) =>
        emotion switch
        {
            Happy => Grin(1.9f, 2.1f)
                + Lips(
                    1.4f,
                    x => UpperLip(x * 0.72f) - 0.5f * Bulge(x * x),
                    x => UpperLip(x * 0.72f) - 0.03f,
                    1,
                    Dyes.Snow
                ),
            Sad => Line(0.2f, MouthColor, -1.2f, -3.2f, -0.5f, -2.65f, 0.5f, -2.65f, 1.2f, -3.2f),
            Surprised => Oval(0, -3.05f, 0.85f, 1, 0, MouthColor) + Oval(0, -3.6f, 0.52f, 0.36f, 1, TongueColor),
            Angry => Lips(1.7f, x => -3.55f + 0.15f * Bulge(x), x => -3.55f + 1.3f * Bulge(x), 0, MouthColor)
                + Lips(1.3f, x => -3.05f + 0.1f * Bulge(x), x => -3.05f + 0.62f * Bulge(x), 1, Dyes.Snow),
            _ => Grin(1.25f, 1.05f),
        };

    /// <summary>
    /// Stacks ink, white and iris on layers 0 to 2. The ink oval is shifted up by 0.1, so it shows
    /// as a rim along the top only: at height 1.35 it reaches 1.49 above the eye's centre, but 1.29
    /// below it, where the white covers it. Raising its lid by 0.16 keeps that rim when the eye is
    /// cut.
    /// </summary>
    private static Mesh OpenEye(float height, float iris, Func<float, float>? lid = null) =>
        Oval(
            EyeX,
            EyeHeight + 0.1f,
            height * 0.84f,
            height + 0.04f,
            0,
            Dyes.Ink,
            lid is null ? null : x => lid(x) + 0.16f
        )
        + Oval(EyeX, EyeHeight, height * 0.82f, height, 1, Color.White, lid)
        + Oval(EyeX - 0.1f, EyeHeight, iris * 0.92f, iris * 1.2f, 2, Dyes.Ink, lid);

    /// <summary>Lies hidden under the open eye, and shows when a blink squashes that flat.</summary>
    private static Mesh ShutEye() =>
        Shapes
            .Sheet(
                8,
                1,
                (u, v) =>
                    OnFace(EyeX - 0.95f * Maths.Cos(180 * u), (0.1f + 0.42f * v) * Maths.Sin(180 * u) - 0.25f, Lift(-1))
            )
            .Painted(Dyes.Ink);

    private static Mesh Glints(float x, CustomerEmotionType emotion)
    {
        // Surprised and Angry have smaller irises, so their glints shrink to match.
        var size = emotion is Default or Sad ? 1 : 0.6f;
        return Oval(x - 0.28f * size, EyeHeight + 0.4f * size, 0.3f * size, 0.32f * size, 3, Color.White)
            + Oval(x + 0.3f * size, EyeHeight - 0.45f * size, 0.14f * size, 0.14f * size, 3, Color.White);
    }

    private static Mesh Grin(float halfWidth, float depth)
    {
        // Lowest point of the opening. The tongue is sized from the depth and spans 0.05 to 0.49
        // of it above this point, so it stays inside shallow and deep grins alike.
        var floor = MouthHeight - 0.25f - depth;
        return Lips(halfWidth, x => UpperLip(x) - depth * Bulge(x), UpperLip, 0, MouthColor)
            + Oval(0, floor + depth * 0.27f, halfWidth * 0.48f, depth * 0.22f, 1, TongueColor);
    }

    /// <summary>
    /// Sits 0.25 lower in the middle than at the corners, x = -1 and 1, which turns the mouth up
    /// into a smile.
    /// </summary>
    private static float UpperLip(float x) => MouthHeight - 0.25f * (1 - x * x);

    /// <summary>
    /// Half circle over -1..1. The clamp stops rounding just past the ends from producing NaN.
    /// </summary>
    private static float Bulge(float x) => MathF.Sqrt(MathF.Max(0, 1 - x * x));

    private static float Lift(int layer) => 0.1f + layer * LayerGap;

    /// <summary>The area between two curves, each given for -1..1 across the mouth.</summary>
    private static Mesh Lips(
        float halfWidth,
        Func<float, float> bottom,
        Func<float, float> top,
        int layer,
        Color color
    ) =>
        Shapes
            .Sheet(
                12,
                3,
                (u, v) =>
                {
                    // The cosine packs the columns closer together near the corners, where the
                    // curves built on Bulge are steepest.
                    var x = -Maths.Cos(180 * u);
                    return OnFace(x * halfWidth, float.Lerp(bottom(x), top(x), v), Lift(layer));
                }
            )
            .Painted(color);

    /// <param name="lid">The height at which it is cut off, by the distance outwards from the eye's middle.</param>
    private static Mesh Oval(
        float x,
        float y,
        float halfWidth,
        float halfHeight,
        int layer,
        Color color,
        Func<float, float>? lid = null
    ) =>
        Shapes
            .Sheet(
                halfWidth > 0.5f ? 20 : 10,
                halfWidth > 0.5f ? 2 : 1,
                (u, v) =>
                {
                    var point = new Vector2(x, y) + Vector2.AtAngle(-360 * u) * new Vector2(halfWidth, halfHeight) * v;
                    // Points above the lid are pulled down onto it rather than removed, which
                    // leaves a straight cut edge. The lid is measured from EyeX, so it only suits
                    // ovals on the unmirrored eye.
                    return OnFace(point.X, MathF.Min(point.Y, lid?.Invoke(point.X - EyeX) ?? point.Y), Lift(layer));
                }
            )
            .Painted(color);

    /// <summary>
    /// Takes x and y alternately, smooths the path and sweeps a tube along it. The centre lies
    /// close to the face, so the tube is partly sunk and reads as a raised stroke.
    /// </summary>
    private static Mesh Line(float radius, Color color, params float[] pairs) =>
        Shapes
            .Sweep(
                Outlines.Smooth(Outlines.Points(pairs), 3).ConvertAll(point => OnFace(point.X, point.Y, 0.12f)),
                _ => radius,
                6
            )
            .Painted(color);
}
