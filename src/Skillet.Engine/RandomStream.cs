namespace Skillet.Engine;

/// <summary>A SplitMix64 generator. Authored seeds depend on its sequence, so it must never change.</summary>
public sealed class RandomStream
{
    private ulong state;

    public RandomStream(int seed) => Seed(seed);

    public void Seed(int seed) => state = (uint)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)((Next() >> 11) / (double)(1UL << 53) * ((long)max - min)));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => Vector2.AtAngle(Range(0f, 360f)) * MathF.Sqrt(Value());

    public Vector3 OnUnitSphere()
    {
        var y = Range(-1f, 1f);
        var around = Vector2.AtAngle(Range(0f, 360f)) * MathF.Sqrt(1 - y * y);
        return new(around.X, y, around.Y);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    public Quaternion Rotation() => Quaternion.AngleAxis(Range(0f, 360f), OnUnitSphere());

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
