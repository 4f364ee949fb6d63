namespace Skillet.Content.Restaurants.Customers;

/// <summary>
/// The measurements that every figure shares. Bodies are modelled with the feet at the origin, heads around the middle of
/// the skull, and both face -z; so a figure's left is +x.
/// </summary>
public static class Anatomy
{
    public const float HipHeight = 10;
    public const float NeckHeight = 21;
    public const float ArmLength = 6;
    public const float EyeHeight = 0.1f;
    public const float MouthHeight = -2.1f;

    /// <summary>The torso's depth as a share of its width.</summary>
    public const float TorsoDepth = 0.82f;

    private static readonly Curve TorsoOutline = Curve.Through(
        (8.6f, 3),
        (10, 4.5f),
        (13, 5.1f),
        (17, 4.8f),
        (19.4f, 4.1f),
        (20.8f, 2.9f),
        (21.6f, 1)
    );

    public static Vector3 SkullRadii => new(6.3f, 5.7f, 5.6f);
    public static Vector3 SkullCenter => new(0, 26.3f, 0);
    public static Vector3 LeftShoulder => new(3.9f, 18.9f, 0);

    /// <summary>At rest the hands are just high enough to show over the counter.</summary>
    public static Vector3 LeftHand => new(5.9f, 15, -3.3f);

    public static float TorsoRadius(float height) => TorsoOutline.Evaluate(height);

    /// <summary>The point of the face that is seen at x and y from the front, lifted off the skin.</summary>
    public static Vector3 OnFace(float x, float y, float lift = 0)
    {
        var flat = new Vector2(x, y) / SkullRadii.XY;
        return new(x, y, -SkullRadii.Z * MathF.Sqrt(MathF.Max(0, 1 - flat.LengthSquared())) - lift);
    }

    /// <summary>A point of the skull by degrees round from the nose (towards +x) and up from the eyes.</summary>
    public static Vector3 OnSkull(float round, float up, float scale = 1) =>
        new Vector3(Maths.Sin(round) * Maths.Cos(up), Maths.Sin(up), -Maths.Cos(round) * Maths.Cos(up))
        * SkullRadii
        * scale;

    /// <summary>A point of the torso by degrees round from the breastbone (towards +x) and by height.</summary>
    public static Vector3 OnTorso(float round, float height, float lift = 0)
    {
        var radius = TorsoRadius(height);
        var overShoulder = 1.5f * lift * Maths.SmoothStep(18.5f, NeckHeight, height);
        return new(
            Maths.Sin(round) * (radius + lift),
            height + overShoulder,
            -Maths.Cos(round) * (radius * TorsoDepth + lift)
        );
    }

    extension(Mesh mesh)
    {
        /// <summary>Lays a mesh that faces the camera on the skull.</summary>
        public Mesh WornOnSkull(float round, float up, float scale = 1.1f) =>
            mesh.Turned(up, -round, 0).Moved(OnSkull(round, up, scale));

        /// <summary>Lays a mesh that faces the camera on the torso.</summary>
        public Mesh WornOnTorso(float round, float height, float lift = 0.15f)
        {
            var slope = MathF.Atan(TorsoRadius(height - 0.5f) - TorsoRadius(height + 0.5f)) * Maths.RadToDeg;
            return mesh.Turned(slope * TorsoDepth, -round, 0).Moved(OnTorso(round, height, lift));
        }
    }
}
