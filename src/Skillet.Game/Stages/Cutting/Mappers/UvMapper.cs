namespace Skillet.Stages.Cutting;

/// <summary>One entry per point of a cut face. A is for the half that the plane's normal points to.</summary>
public readonly record struct FaceMapping(Vector4[] TangentsA, Vector4[] TangentsB, Vector2[] UvsA, Vector2[] UvsB);

/// <summary>Lays its object's texture onto cut faces. A mesh with texture coordinates or tangents needs one.</summary>
public abstract class UvMapper : Component
{
    /// <summary>The points and the normal are in the object's own space.</summary>
    public FaceMapping Map(Vector3[] points, Vector3 planeNormal)
    {
        var frame = FaceFrame.Of(points[0], planeNormal);
        var uvs = ToTexture(Array.ConvertAll(points, frame.Flatten), frame);
        return new(Tangents(1), Tangents(-1), uvs, uvs);

        Vector4[] Tangents(float sign) => [.. Enumerable.Repeat(new Vector4(frame.U, sign), points.Length)];
    }

    /// <summary>Turns positions in the face's frame into texture coordinates.</summary>
    protected abstract Vector2[] ToTexture(Vector2[] flat, FaceFrame frame);

    /// <summary>The plane of a cut face with two axes in it, of which V points as far up as it can.</summary>
    protected readonly record struct FaceFrame(Plane Plane, Vector3 U, Vector3 V)
    {
        public static FaceFrame Of(Vector3 point, Vector3 normal)
        {
            var u = Vector3.Cross(normal, Vector3.Up).Normalized;
            if (u == Vector3.Zero)
                u = Vector3.Cross(normal, Vector3.Forward).Normalized;
            return new(Plane.Through(point, normal), u, Vector3.Cross(u, normal).Normalized);
        }

        public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, U), Vector3.Dot(point, V));
    }
}
