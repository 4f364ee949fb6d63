/*
 * Builds the meshes of a figure's bare body, facial hair, earrings and shoes from Anatomy's
 * measurements. Face parts are set on the skull through OnFace and OnSkull, in coordinates around
 * its middle, while arms start at the shoulder and legs and shoes hang from the hip, so each must
 * be attached at the matching joint. Parts that come in twos are mostly modelled on the +x side
 * and mirrored by Paired.
 */
using static Skillet.Content.Restaurants.Customers.Anatomy;
using static Skillet.Engine.Geometry.Modelling.Shapes;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>What is under the hats and clothes. Skin is left white, for the material to tint.</summary>
public static class BodyModels
{
    private static readonly Color Blush = "#FFB0A8";

    /// <summary>
    /// Taking the absolute x folds both halves onto one cheek spot, so a single distance colours
    /// both. Blush is full within 0.4 of the spot and gone beyond 1.9.
    /// </summary>
    public static Mesh Skull() =>
        Ellipsoid(SkullRadii, 26)
            .Painted(point =>
                Color.Lerp(
                    Blush,
                    Color.White,
                    Maths.SmoothStep(0.4f, 1.9f, Vector3.Distance(point.WithX(MathF.Abs(point.X)), OnFace(3.8f, -1.7f)))
                )
            );

    /// <summary>
    /// Placed by NeckHeight from the feet, so it belongs to the body and not to the head.
    /// </summary>
    public static Mesh Neck() => Cylinder(1.8f, 3, 0, 10).Moved(0, NeckHeight, 0);

    /// <summary>
    /// Size changes the ear but not its place at x 6.3, the skull's half width, so an ear of any
    /// size stays centred on the side of the head.
    /// </summary>
    public static Mesh Ears(float size = 1) =>
        Ellipsoid(new Vector3(0.95f, 1.25f, 0.7f) * size, 10)
            .Gradient(Blush.Lighter(0.3f), Color.White, Vector3.Forward)
            .Moved(6.3f, -0.6f, -0.2f)
            .Paired();

    /// <summary>
    /// Height also serves as depth. With the centre lifted by a quarter of it, the tip stands 1.25
    /// heights off the skin.
    /// </summary>
    public static Mesh Nose(float width, float height) =>
        Ellipsoid(new(width, height, height), 12).Painted(Blush.Lighter(0.45f)).Moved(OnFace(0, -1, height * 0.25f));

    /// <summary>
    /// The spots zigzag at 30, 35.5 and 41 degrees round, the middle one 4 degrees lower. The scale
    /// of 1.005 keeps them just clear of the skin.
    /// </summary>
    public static Mesh Freckles() =>
        Shaping
            .Many(3, i => Trinkets.Disc(0.17f, "#A8623C").WornOnSkull(30 + 5.5f * i, -16 - 4 * (i % 2), 1.005f))
            .Paired();

    /// <summary>From ear to ear under the mouth.</summary>
    public static Mesh Beard(Color color, float fullness = 1.3f) =>
        Sweep(
                Outlines.Smooth(
                    [
                        OnSkull(-82, -2),
                        OnSkull(-66, -30),
                        OnSkull(-36, -50),
                        OnSkull(0, -56),
                        OnSkull(36, -50),
                        OnSkull(66, -30),
                        OnSkull(82, -2),
                    ],
                    3
                ),
                t => 0.5f + (fullness - 0.5f) * Maths.Sin(t * 180),
                8
            )
            .Painted(color);

    /// <summary>
    /// The chin beard narrows from 1.3 to 0.1 and lies in the middle, so only the strand beside the
    /// mouth is paired. The outer brackets let one coat of paint cover both.
    /// </summary>
    public static Mesh SageBeard() =>
        (
            Sweep(
                Outlines.Smooth([OnFace(0, -4.6f, 0.5f), new(0, -6.3f, -4.9f), new(0.4f, -8.8f, -5.2f)]),
                t => 1.2f * (1 - t * t) + 0.1f,
                8
            )
            + Sweep(
                    Outlines.Smooth([
                        OnFace(0.5f, -1.7f, 0.3f),
                        OnFace(2.1f, -2, 0.4f),
                        OnFace(2.7f, -3.6f, 0.9f),
                        new(2.6f, -5.6f, -4.6f),
                    ]),
                    t => 0.42f - 0.28f * t,
                    6
                )
                .Paired()
        ).Painted(Dyes.Snow);

    public static Mesh Mustache(Color color) =>
        Whiskers(color, 0.62f, OnFace(0.5f, -1.65f, 0.3f), OnFace(1.5f, -1.8f, 0.35f), OnFace(2.5f, -2.1f, 0.3f));

    public static Mesh Handlebar(Color color) =>
        Whiskers(
            color,
            0.8f,
            OnFace(0.6f, -1.6f, 0.4f),
            OnFace(2, -1.95f, 0.6f),
            OnFace(3.6f, -1.7f, 0.9f),
            OnFace(4.4f, -0.6f, 1.2f)
        );

    /// <summary>
    /// Hung just under the lower edge of ears of size 1, at -0.6 - 1.25 = -1.85. The place is fixed
    /// and does not follow other ear sizes.
    /// </summary>
    public static Mesh Earrings() =>
        Torus(0.75f, 0.18f, 12, 5).Turned(90, 25, 0).Moved(6.5f, -2.3f, -0.6f).Paired().Painted(Dyes.Yellow);

    /// <summary>A mitten with its thumb towards the body.</summary>
    public static Mesh LeftMitten() =>
        Ellipsoid(new(1.3f, 1.45f, 1.4f), 12) + Capsule(new(-0.5f, 0.2f, -0.4f), new(-1.15f, 0.75f, -0.7f), 0.52f, 7);

    /// <summary>A stretch of an arm or its sleeve, which runs along +z from the shoulder with its elbow towards +y.</summary>
    public static Mesh Arm(float from, float to, float radius) =>
        Sweep(
            [.. Enumerable.Range(0, 5).Select(i => AlongArm(float.Lerp(from, to, i / 4f)))],
            t => radius * (1 - 0.18f * float.Lerp(from, to, t)),
            10
        );

    /// <summary>
    /// The tilt follows the bend of the arm: 70 degrees at the shoulder, 90 halfway, 110 at the
    /// wrist. The radius is used as given, whereas Arm thins to 82% at the wrist, so a cuff there
    /// needs a matching value.
    /// </summary>
    public static Mesh Cuff(float at, float radius) =>
        Torus(radius, 0.36f, 10, 5).Turned(90 + 40 * (at - 0.5f), 0, 0).Moved(AlongArm(at));

    /// <summary>Hangs from the hip at the origin.</summary>
    public static Mesh Leg(float radius, Color color) =>
        Sweep([Vector3.Zero, new(0, 2 - HipHeight, 0)], t => radius * (1 - 0.2f * t), 10).Painted(color);

    /// <summary>
    /// The underside is cut flat at -0.9 before the move, which puts the sole at -HipHeight, on the
    /// ground. The top reaches -7.7 and so covers the leg's end at -8.
    /// </summary>
    public static Mesh Shoe(Color color) =>
        Ellipsoid(new(1.8f, 1.4f, 2.7f), 12)
            .Deformed(point => point.WithY(MathF.Max(point.Y, -0.9f)))
            .Patched((point, _) => point.Y < -0.4f ? Dyes.Snow : color)
            .Moved(0, 0.9f - HipHeight, -0.8f);

    /// <summary>
    /// A parabola that is zero at both ends and bulges 2.8 * 0.25 = 0.7 at the elbow. Arm and Cuff
    /// share it, so cuffs stay centred on the sleeve.
    /// </summary>
    private static Vector3 AlongArm(float share) => new(0, 2.8f * share * (1 - share), share * ArmLength);

    /// <summary>
    /// The points run from the middle of the lip outwards on the +x side. Thickness starts at about
    /// 77%, is full a third of the way along and ends at 20%.
    /// </summary>
    private static Mesh Whiskers(Color color, float thickness, params Vector3[] through) =>
        Sweep(Outlines.Smooth(through, 3), t => thickness * (0.2f + 0.8f * Maths.Sin(45 + 135 * t)), 8)
            .Paired()
            .Painted(color);
}
