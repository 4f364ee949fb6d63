namespace Skillet.Tests.Engine.Rendering;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1, 1, 1)]
    [InlineData(2, 1, 2, 1, 1)]
    [InlineData(1024, 1024, 11, 1, 1)]
    [InlineData(1440, 920, 11, 1, 1)]
    [InlineData(806, 806, 10, 1, 1)]
    [InlineData(5, 3, 3, 1, 1)]
    public void APictureHalvesDownToOnePixel(int width, int height, int levels, int lastWidth, int lastHeight)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        Assert.Equal((lastWidth, lastHeight), MipChain.SizeOf(width, height, levels - 1));
        Assert.Equal(
            (width / 2 > 0 ? width / 2 : 1, height / 2 > 0 ? height / 2 : 1),
            MipChain.SizeOf(width, height, 1)
        );
    }

    [Fact]
    public void EachPixelIsTheRoundedMeanOfItsFourWithNoChannelSpillingIntoTheNext()
    {
        // Two blocks of two by two: the first all white, so that a full sum stays in its channel; the second with a
        // quarter and a half in its channels, which round down and up.
        Color32[] from =
        [
            new(255, 255, 255, 255),
            new(255, 255, 255, 255),
            new(0, 0, 1, 0),
            new(1, 1, 1, 3),
            new(255, 255, 255, 255),
            new(255, 255, 255, 255),
            new(0, 0, 0, 0),
            new(0, 1, 0, 3),
        ];
        var to = new Color32[2];
        MipChain.Halve(from, 4, 2, to);
        Assert.Equal(new Color32[] { new(255, 255, 255, 255), new(0, 1, 1, 2) }, to);
    }

    [Fact]
    public void AnOddSideIsReadWhereEachPixelsMiddleFallsAndASideOfOneStandsForBoth()
    {
        Color32 Grey(byte level) => new(level, level, level, 255);

        // Three by three into one: its middle falls on the middle pixel.
        var square = new Color32[1];
        MipChain.Halve(
            [Grey(10), Grey(20), Grey(250), Grey(30), Grey(40), Grey(250), Grey(250), Grey(250), Grey(250)],
            3,
            3,
            square
        );
        Assert.Equal(Grey(40), square[0]);

        // Five into two: the middles fall three quarters of the way from the first pixel to the second, and a quarter
        // of the way from the fourth to the fifth.
        var row = new Color32[2];
        MipChain.Halve([Grey(0), Grey(100), Grey(0), Grey(200), Grey(40)], 5, 1, row);
        Assert.Equal(new[] { Grey(75), Grey(160) }, row);

        // One wide and four high: each pixel is the mean of two above each other.
        var column = new Color32[2];
        MipChain.Halve([Grey(10), Grey(20), Grey(100), Grey(200)], 1, 4, column);
        Assert.Equal(new[] { Grey(15), Grey(150) }, column);
    }

    [Fact]
    public void SpansShorterThanTheirSizesAreRefused()
    {
        Assert.Throws<ArgumentException>(() => MipChain.Halve(new Color32[3], 2, 2, new Color32[1]));
        Assert.Throws<ArgumentException>(() => MipChain.Halve(new Color32[4], 2, 2, []));
    }
}
