namespace Skillet.Desktop.Graphics;

/// <summary>A way of looking at the world. Its matrix is the one place where the game's space becomes OpenGL's.</summary>
internal sealed class View
{
    private readonly Plane[] sides;

    /// <param name="halfSize">Half the view's width and height: at distance 1, or everywhere if it is orthographic.</param>
    public View(Vector3 position, Quaternion rotation, Vector2 halfSize, float near, float far, bool isOrthographic)
    {
        (Position, Rotation, HalfSize, IsOrthographic) = (position, rotation, halfSize, isOrthographic);
        var projection = Matrix4x4.CreateScale(
            1 / halfSize.X,
            1 / halfSize.Y,
            (isOrthographic ? 2 : far + near) / (far - near)
        );
        projection.M43 = -(isOrthographic ? far + near : 2 * far * near) / (far - near);
        (projection.M34, projection.M44) = isOrthographic ? (0, 1) : (1, 0);
        Matrix =
            Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted) * projection;

        var m = Matrix4x4.Transpose(Matrix);
        sides = [new(m.W + m.X), new(m.W - m.X), new(m.W + m.Y), new(m.W - m.Y), new(m.W + m.Z), new(m.W - m.Z)];
    }

    public static View OfScreen { get; } =
        new(
            Canvas.Origin,
            Quaternion.Identity,
            Canvas.Size * Canvas.WorldUnitsPerPixel / 2,
            -1500,
            1500,
            isOrthographic: true
        );

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector2 HalfSize { get; }
    public bool IsOrthographic { get; }
    public Matrix4x4 Matrix { get; }
    public Vector4 Fog { get; set; }

    /// <summary>The light's view, when a shadow map has been drawn from it.</summary>
    public View? Light { get; set; }
    public float ShadowTexel { get; set; }

    public static View Of(Camera camera) =>
        new(
            camera.Transform.Position,
            camera.Transform.Rotation,
            camera.HalfViewAt(1),
            camera.nearClip,
            camera.farClip,
            camera.IsOrthographic
        );

    /// <summary>An orthographic view that just holds the points, and sees some way before them.</summary>
    public static View Around(
        IEnumerable<Vector3> points,
        Quaternion rotation,
        float before,
        float? squareMargin = null
    )
    {
        var box = Bounds.Of([.. points.Select(point => rotation.Inverted * point)]).Grown(0.01f);
        var half = squareMargin is { } margin
            ? new Vector2(MathF.Max(box.Extents.X, box.Extents.Y) * margin)
            : box.Extents.XY;
        return new(
            rotation * box.Center,
            rotation,
            half,
            -box.Extents.Z - before,
            box.Extents.Z + 1,
            isOrthographic: true
        );
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Rotation * Vector3.Forward);

    /// <summary>The share of the picture's height that one world unit takes at a point.</summary>
    public float MagnificationAt(Vector3 point) =>
        0.5f / (HalfSize.Y * (IsOrthographic ? 1 : MathF.Max(1, DepthOf(point))));

    /// <summary>Whether it may see some of the box, or of the room that the box passes through as it moves by a step.</summary>
    public bool Sees(Bounds box, Vector3 step = default)
    {
        foreach (var side in sides)
            if (side.HasBehind(box, step))
                return false;
        return true;
    }
}
