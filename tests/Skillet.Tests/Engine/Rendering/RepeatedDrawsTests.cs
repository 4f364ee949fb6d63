/*
 * Checks which renderers RepeatedDraws reports as drawing what an earlier one already drew.
 * Repeats both answers and remembers, so the first call on a fresh or cleared list gives false and
 * a matching second call gives true. The renderers are built anew each time, so a match rests on
 * what they hold, not on being the same object.
 */
namespace Skillet.Tests.Engine.Rendering;

public class RepeatedDrawsTests
{
    private static readonly Mesh Table = Shapes.RoundedBox(new(4, 1, 2), 0.1f);
    private static readonly Material Wood = new("lit");

    private static MeshRenderer Renderer(Action<MeshRenderer>? change = null)
    {
        var renderer = new SceneObject("Table").Add(new MeshRenderer { mesh = Table, material = Wood });
        renderer.Transform.Position = new(3, 0, -2);
        renderer.Properties["_TintColor"] = Color.White;
        // The change comes last, so it overrides the shared defaults and a twin differs in that
        // one respect.
        change?.Invoke(renderer);
        return renderer;
    }

    /// <summary>
    /// Mesh and material must be the very same objects: an equal shape or shader name is not
    /// enough. A shift of 0.01 in position also makes a separate draw.
    /// </summary>
    public static TheoryData<string, Action<MeshRenderer>?, bool> Twins =>
        new()
        {
            { "the same in every way", null, true },
            { "elsewhere", renderer => renderer.Transform.Position = new(3, 0, -1.99f), false },
            {
                "another mesh of the same shape",
                renderer => renderer.mesh = Shapes.RoundedBox(new(4, 1, 2), 0.1f),
                false
            },
            { "another material", renderer => renderer.material = new("lit"), false },
            { "another tint", renderer => renderer.Properties["_TintColor"] = Color.Black, false },
            { "a property more", renderer => renderer.Properties["_Shininess"] = 12f, false },
            { "out of the shadows", renderer => renderer.receiveShadows = false, false },
            { "drawn first", renderer => renderer.drawsFirst = true, false },
        };

    [Theory]
    [MemberData(nameof(Twins))]
    public void ATwinIsLeftOutOnlyIfItWouldDrawJustWhatTheFirstDid(
        string twin,
        Action<MeshRenderer>? change,
        bool isLeftOut
    )
    {
        var repeated = new RepeatedDraws();
        Assert.False(repeated.Repeats(Renderer()));
        Assert.True(repeated.Repeats(Renderer(change)) == isLeftOut, twin);
    }

    [Fact]
    public void EachListStartsAfresh()
    {
        var (repeated, table) = (new RepeatedDraws(), Renderer());
        Assert.False(repeated.Repeats(table));
        Assert.True(repeated.Repeats(Renderer()));
        repeated.Clear();
        Assert.False(repeated.Repeats(Renderer()));
    }
}
