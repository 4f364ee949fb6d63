namespace Skillet.Content.Stages.Cutting;

/// <summary>
/// A knife's look, drawn side on: the edge lies on y = 0 from the heel at <see cref="Heel"/> to a tip near x = 4, and the
/// handle passes through <see cref="Grip"/>.
/// </summary>
/// <param name="build">Gives the parts that shine as metal, and the others.</param>
public sealed class KnifeModel(string name, Func<(Mesh Steel, Mesh Trim)> build)
{
    public const float Heel = -3.6f;

    private readonly Lazy<(Mesh Steel, Mesh Trim)> meshes = new(build);

    public static Vector2 Grip => new(-5.9f, 1.8f);

    public string Name => name;
    public (Mesh Steel, Mesh Trim) Meshes => meshes.Value;
}
