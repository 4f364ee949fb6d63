using System.Text;

namespace Skillet.Core;

/// <summary>Small stateless helpers for numbers, texts and the scene.</summary>
public static class CommonUtility
{
    /// <summary>A straight line through two points.</summary>
    public sealed class Line(Vector2 p1, Vector2 p2)
    {
        public Vector2 p1 = p1;
        public Vector2 p2 = p2;
    }

    /// <summary>Sets the object's own flag, and only when it changes, so that nothing hears of a repeat.</summary>
    public static void SetObjectActive(SceneObject go, bool active)
    {
        if (go.IsActive != active)
            go.SetActive(active);
    }

    public static Vector3 ScaleVector(Vector3 v, Vector3 other) => v * other;

    public static Vector3 ScaleVector(Vector3 v, float x, float y, float z) => v * new Vector3(x, y, z);

    public static Vector4 ToVector4(Color color) => color.Vector;

    public static Color ToColor(Vector4 vec4) => new(vec4.X, vec4.Y, vec4.Z, vec4.W);

    public static bool IsEven(int a) => (a & 1) == 0;

    public static void Clear(StringBuilder sb)
    {
        if (sb.Length > 0)
            sb.Clear();
    }

    /// <summary>The multiple of <paramref name="roundCoeff"/> reached by going towards zero.</summary>
    public static T RoundDown<T>(T toRound, T roundCoeff)
        where T : INumber<T> => toRound - toRound % roundCoeff;

    /// <summary>One step above <see cref="RoundDown"/>, so a multiple goes up to the next one too.</summary>
    public static T RoundUp<T>(T toRound, T roundCoeff)
        where T : INumber<T> => RoundDown(toRound, roundCoeff) + roundCoeff;

    public static bool RandomBool() => Rng.Value() >= 0.5f;

    public static bool CheckIsNaN(Vector3 vector) =>
        float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);

    /// <summary>How many digits a number has in base <paramref name="value"/>.</summary>
    public static int GetCapacity(int intValue, int value)
    {
        if (value is 0 or 1)
            return intValue * value;
        var digits = 0;
        for (; intValue > 0; intValue /= value)
            digits++;
        return digits;
    }

    /// <summary>"1:05" and "07" with minutes, "65s" without. Hours are not shown.</summary>
    public static string GetTimeString(TimeSpan timeSpan, bool showMinutes = false) =>
        !showMinutes ? $"{timeSpan.Minutes * 60 + timeSpan.Seconds}s"
        : timeSpan.Minutes > 0 ? $"{timeSpan.Minutes}:{timeSpan.Seconds:00}"
        : $"{timeSpan.Seconds:00}";

    public static void BillboardRotation(Transform transform, Camera camera) =>
        transform.Rotation = camera.Transform.Rotation;

    public static void DestroyAllChildren(this Transform parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.Object.Destroy();
    }

    /// <summary>Destroys every active object at or under the parent that has a <typeparamref name="T"/>.</summary>
    public static void DestroyAllChildren<T>(this Transform parent)
        where T : Component => parent.Object.GetAllInChildren<T>().ForEach(component => component.Object.Destroy());

    public static List<T> GetFirstLevelChildren<T>(this Transform parent, bool includeInactive = false)
        where T : Component =>
        parent.Object.GetAllInChildren<T>(includeInactive).FindAll(component => component.Transform.Parent == parent);
}
