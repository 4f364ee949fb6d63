using System.Text.Json.Serialization;

namespace Skillet.Core;

/// <summary>A cell of a grid, or a size in cells.</summary>
[method: JsonConstructor]
public readonly record struct Vector2Int(int X, int Y)
{
    [JsonPropertyName("x")]
    public readonly int X = X;

    [JsonPropertyName("y")]
    public readonly int Y = Y;

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>Lays the grid on the ground: y becomes z.</summary>
    public Vector3 ToVector3() => new(X, 0, Y);
}
