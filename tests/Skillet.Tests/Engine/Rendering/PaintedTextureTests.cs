/*
 * Pins when PaintedTexture runs its painter: once during construction, which is why a wrong pixel
 * count throws there, and again for a later TakePixels.
 */
namespace Skillet.Tests.Engine.Rendering;

public class PaintedTextureTests
{
    [Fact]
    public void TheFirstPaintingIsHandedOverOnceAndEachLaterOneIsPaintedAlike()
    {
        var paintings = 0;
        var texture = new PaintedTexture(
            2,
            1,
            () =>
            {
                paintings++;
                return [Color.White, Color.Black];
            }
        );

        var first = texture.TakePixels();
        var again = texture.TakePixels();

        // The constructor's painting serves the first call, so only the second call paints.
        Assert.Equal(2, paintings);
        Assert.NotSame(first, again);
        Assert.Equal(first, again);
    }

    [Fact]
    public void APaintingOfTheWrongSizeIsRefused() =>
        Assert.Throws<InvalidOperationException>(() => new PaintedTexture(2, 2, () => [Color.White]));
}
