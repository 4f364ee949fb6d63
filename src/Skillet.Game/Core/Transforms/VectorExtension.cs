namespace Skillet.Core;

/// <summary>Mixing flat and solid vectors: a flat one lies in the xy plane.</summary>
public static class VectorExtension
{
    public static Vector2 ToVector2(this Vector3 vec3) => new(vec3.X, vec3.Y);

    public static Vector3 ToVector3(this Vector2 vec2) => new(vec2.X, vec2.Y, 0);

    public static Vector3 Add(this Vector3 first, Vector2 second) => first + second.ToVector3();

    public static Vector2 Add(this Vector2 first, Vector3 second) => first + second.ToVector2();

    public static Vector3 Sub(this Vector3 first, Vector2 second) => first - second.ToVector3();

    public static Vector2 Sub(this Vector2 first, Vector3 second) => first - second.ToVector2();

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };
}

public static class ComponentExtensions
{
    /// <summary>The component's transform when it is a widget's, else null.</summary>
    public static RectTransform? rectTransform(this Component cp) => cp.Transform as RectTransform;
}
