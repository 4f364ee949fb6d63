namespace Skillet.Engine.Geometry;

/// <summary>What System.Numerics lacks, for a space with x right, y up and z away from the camera.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero for a zero vector.</summary>
        public Vector3 Normalized => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;
        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);
        public float Largest => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
        public bool AllFinite => float.IsFinite(v.X + v.Y + v.Z);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(v, MathF.Abs(v.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;

        public Vector3 WithX(float x) => v with { X = x };

        public Vector3 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z) => v with { Z = z };

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>Divides axis by axis; an axis divided by zero becomes zero.</summary>
        public Vector3 DividedBy(Vector3 by) =>
            new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public static Vector3 Project(Vector3 vector, Vector3 onto) =>
            onto.Normalized * Vector3.Dot(vector, onto.Normalized);

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) =>
            vector - Vector3.Project(vector, normal);

        /// <summary>In degrees, 0..180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            a == Vector3.Zero || b == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

        public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(a, b)) < 0 ? -Vector3.Angle(a, b) : Vector3.Angle(a, b);

        /// <summary>Interpolates direction by angle and length linearly; t is not clamped.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            if (from.LengthSquared() <= Tiny || to.LengthSquared() <= Tiny)
                return Vector3.Lerp(from, to, t);
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            var turn = Quaternion.AngleAxis(Vector3.Angle(from, to) * t, axis == default ? from.Perpendicular : axis);
            return turn * from.Normalized * float.Lerp(from.Length(), to.Length(), t);
        }
    }

    extension(Vector2 v)
    {
        /// <summary>Of length 1, or zero for a zero vector.</summary>
        public Vector2 Normalized => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

        /// <summary>The unit vector at an angle in degrees, counter-clockwise from +x.</summary>
        public static Vector2 AtAngle(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        public Vector3 WithZ(float z) => new(v, z);

        /// <summary>Lays the vector on the ground: its y becomes z.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }
}
