namespace Skillet.Tests.Engine.Rendering;

public class StillShadowsTests
{
    private const float Texel = 0.08f;
    private const float Tolerance = Texel * StillShadows.CreepTexels;
    private static readonly Matrix4x4 Light = Matrix4x4.CreateRotationX(0.9f);

    // Each has more triangles than the backlog, so that it is kept as soon as it has stood still long enough.
    private static readonly Mesh Big = Shapes.Sphere(1, 40);

    private readonly MeshRenderer board = new(),
        jar = new(),
        knife = new();

    [Fact]
    public void WhatStandsStillIsKeptAndOnlyWhatMovesIsDrawnEachFrame()
    {
        Assert.True(Big.TriangleCount >= StillShadows.Backlog);
        var shadows = new StillShadows();
        for (var frame = 0; frame < 10; frame++)
            Assert.Equal(ShadowRedraw.Everything, Sort(shadows, frame * 0.05f, knifeAt: frame));

        Assert.Equal(ShadowRedraw.KeptAgain, Sort(shadows, 0.5f, knifeAt: 10));
        Assert.True(shadows.IsKept(At(board, 0)) && shadows.IsKept(At(jar, 0)));
        Assert.False(shadows.IsKept(At(knife, 10)));

        // Food settling creeps by less than the tolerance and stays kept; the knife never is.
        Assert.Equal(ShadowRedraw.FromKept, Sort(shadows, 0.55f, knifeAt: 11, jarAt: Tolerance / 2));
        Assert.False(shadows.IsKept(At(knife, 11)));
        Assert.Equal(ShadowRedraw.FromKept, Sort(shadows, 0.6f, knifeAt: 12));
    }

    [Fact]
    public void TheKeptMapIsDrawnAgainWithoutWhatMovedOrWent()
    {
        var (moved, gone) = (Kept(), Kept());
        Assert.Equal(ShadowRedraw.KeptAgain, Sort(moved, 1.2f, knifeAt: 0, jarAt: 2 * Tolerance));
        Assert.True(moved.IsKept(At(board, 0)));
        Assert.False(moved.IsKept(At(jar, 2 * Tolerance)));

        Assert.Equal(ShadowRedraw.KeptAgain, gone.Sort(Light, [At(board, 0), At(knife, 0)], 1.2f, Texel));
        Assert.True(gone.IsKept(At(board, 0)));

        var turned = Kept();
        var lightTurned = Matrix4x4.CreateRotationX(0.8f);
        Assert.Equal(ShadowRedraw.Everything, turned.Sort(lightTurned, [At(board, 0), At(jar, 0)], 1.2f, Texel));
        Assert.False(turned.IsKept(At(board, 0)));
    }

    [Fact]
    public void AKeptMapDisturbedAtOnceIsLeftAloneForAWhileAndANewGameStartsAfresh()
    {
        var shadows = Kept();
        Assert.Equal(ShadowRedraw.Everything, Sort(shadows, 0.6f, knifeAt: 0, jarAt: 1));
        Assert.Equal(ShadowRedraw.Everything, Sort(shadows, 0.6f + StillShadows.RestSeconds / 2, knifeAt: 0, jarAt: 1));
        Assert.Equal(ShadowRedraw.KeptAgain, Sort(shadows, 0.7f + StillShadows.RestSeconds, knifeAt: 0, jarAt: 1));

        // The clock of a new game starts at nought, and what the last one was resting from is forgotten.
        Sort(shadows, 0.7f + StillShadows.RestSeconds, knifeAt: 0, jarAt: 2);
        Assert.Equal(ShadowRedraw.Everything, Sort(shadows, 0, knifeAt: 0));
        Assert.Equal(ShadowRedraw.KeptAgain, Sort(shadows, StillShadows.StillSeconds, knifeAt: 0));
    }

    [Fact]
    public void SmallThingsKnockedAboutAtOnceAreLeftOutWhileTheLargeStayKept()
    {
        // A table large in the map, under food that the knife keeps knocking about.
        var (shadows, table) = (new StillShadows(), new MeshRenderer());
        var large = Matrix4x4.CreateScale(StillShadows.LargeTexels * Texel);
        ShadowCaster Table() => new(table, Big, large, IsFlipped: false);
        ShadowRedraw Sort(float time, float jarAt) =>
            shadows.Sort(Light, [Table(), At(jar, jarAt), At(knife, time * 100)], time, Texel);

        Sort(0, jarAt: 0);
        Assert.Equal(ShadowRedraw.KeptAgain, Sort(StillShadows.StillSeconds, jarAt: 0));
        Assert.True(shadows.IsKept(Table()) && shadows.IsKept(At(jar, 0)));

        // Knocked at once, the jar leaves the map to the table, and though it stands still it is not kept for a while.
        Assert.Equal(ShadowRedraw.KeptAgain, Sort(0.6f, jarAt: 1));
        Assert.True(shadows.IsKept(Table()));
        Assert.Equal(ShadowRedraw.FromKept, Sort(0.6f + StillShadows.RestSeconds / 2, jarAt: 1));
        Assert.False(shadows.IsKept(At(jar, 1)));
        Assert.Equal(ShadowRedraw.KeptAgain, Sort(0.7f + StillShadows.RestSeconds, jarAt: 1));
        Assert.True(shadows.IsKept(At(jar, 1)));

        // Should the table itself be moved at once, nothing is kept for a while.
        large *= Matrix4x4.CreateTranslation(1, 0, 0);
        Sort(0.8f + StillShadows.RestSeconds, jarAt: 2);
        Assert.Equal(ShadowRedraw.KeptAgain, Sort(1.4f + StillShadows.RestSeconds, jarAt: 2));
        Assert.False(shadows.IsKept(At(jar, 2)));
        large *= Matrix4x4.CreateTranslation(1, 0, 0);
        Assert.Equal(ShadowRedraw.Everything, Sort(1.5f + StillShadows.RestSeconds, jarAt: 2));
        Assert.Equal(ShadowRedraw.Everything, Sort(1.5f + 1.5f * StillShadows.RestSeconds, jarAt: 2));
    }

    /// <summary>The board and the jar kept since half a second, the knife beside them.</summary>
    private StillShadows Kept()
    {
        var shadows = new StillShadows();
        Sort(shadows, 0, knifeAt: 0);
        Assert.Equal(ShadowRedraw.KeptAgain, Sort(shadows, StillShadows.StillSeconds, knifeAt: 0));
        return shadows;
    }

    private ShadowRedraw Sort(StillShadows shadows, float time, float knifeAt, float jarAt = 0) =>
        shadows.Sort(Light, [At(board, 0), At(jar, jarAt), At(knife, knifeAt)], time, Texel);

    private static ShadowCaster At(MeshRenderer renderer, float x) =>
        new(renderer, Big, Matrix4x4.CreateTranslation(x, 0, 0), IsFlipped: false);
}
