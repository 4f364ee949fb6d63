namespace Skillet.Tests.Engine.Rendering;

public class MapTrianglesTests
{
    private const int Size = 8;

    // Corners in texels, wound clockwise as the map's front faces are, unless said otherwise.
    [Theory]
    [InlineData(1, 1, 1, 3, 3, 1, true)] // covers the centres of several texels
    [InlineData(1, 1, 3, 1, 1, 3, false)] // the same, facing away from the light
    [InlineData(1, 1, 1, 1, 3, 1, false)] // flat
    [InlineData(2.4f, 2.4f, 2.4f, 2.9f, 2.9f, 2.4f, true)] // in one texel, over its centre at 2.5
    [InlineData(2.6f, 2.6f, 2.6f, 2.9f, 2.9f, 2.6f, false)] // in one texel, past its centre
    [InlineData(2.5f, 2.5f, 2.5f, 2.9f, 2.9f, 2.5f, true)] // a corner on the centre
    [InlineData(2.505f, 2.505f, 2.505f, 2.9f, 2.9f, 2.505f, true)] // a corner past it by no more than rounding
    [InlineData(2.52f, 2.52f, 2.52f, 2.9f, 2.9f, 2.52f, false)] // and by more
    [InlineData(0.6f, 3.6f, 0.6f, 3.7f, 7.4f, 3.6f, false)] // a long sliver between two rows of centres
    [InlineData(0.6f, 3.4f, 0.6f, 3.7f, 7.4f, 3.4f, true)] // one that crosses a row
    [InlineData(-3, -3, -3, -1, -1, -3, false)] // off the map
    [InlineData(8.2f, 1, 8.2f, 3, 9, 1, false)] // off its far side
    [InlineData(-3, -3, -3, 5, 5, -3, true)] // partly on it
    public void OnlyTrianglesThatFaceTheLightAndMayCoverACentreAreDrawn(
        float ax,
        float ay,
        float bx,
        float by,
        float cx,
        float cy,
        bool reaches
    ) => Assert.Equal(reaches, MapTriangles.Reaches(new(ax, ay), new(bx, by), new(cx, cy), Size));
}
