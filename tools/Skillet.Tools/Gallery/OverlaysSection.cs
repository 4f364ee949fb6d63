/*
 * Photographs the layers that lie over the game in three rounds: templates are instantiated, game
 * time passes, and the picture is taken. The masks and the debug panel are destroyed after their
 * own round, so that they don't show in the next. MaskSamples builds the row of masked pictures
 * that stands behind the guide and the hint.
 */
using Skillet.App.Masks;
using Skillet.Content.App;

namespace Skillet.Tools.Gallery;

/// <summary>A guide, a hint and the alpha masks; then the debug panel and the exit dialog.</summary>
internal sealed class OverlaysSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        var game = studio.Game;
        var masks = MaskSamples().Spawn();
        OverlayTemplates.Guides.Instantiate().PlayGuiDance(2, 0, showPointer: true);
        OverlayTemplates.Hints.Instantiate().OpenHintPanel(HintPanel.SeasoningNotReady);
        game.Wait(0.6f);
        studio.Shot("overlays-guide-and-hint");
        masks.Destroy();

        var debugPanel = DebugTemplates.Panel.Instantiate();
        game.Click(Vector2.Zero);
        game.Wait(1);
        studio.Shot("overlays-debug-panel");
        debugPanel.Object.Destroy();

        OverlayTemplates.ExitDialog.Instantiate();
        game.Tap(Key.Escape);
        game.Wait(1);
        studio.Shot("overlays-exit-dialog");
    }

    private static SceneObject MaskSamples()
    {
        var canvas = Widgets.ScreenCanvas("Masks");
        // Lays a plum rectangle over a mask of the given shape at the same place. The mask's own
        // image is drawn in a clear colour, so that only its effect on the rectangle is seen.
        void Sample(float x, Sprite shape, MaskedSprite masked)
        {
            var image = canvas.Picture("Mask", shape, Color.Clear).Sized(150, 150).At(x, 460);
            masked.testMask = image.Object.Add(new SpriteMask { mask = image });
            canvas.Picture("Masked", null, Palette.Plum).Sized(166, 200).At(x, 460).Object.Add(masked);
        }

        Sample(-264, Icons.Star, new());
        // Each shape comes twice, first with the default settings and then with changed ones, to
        // be compared side by side.
        Sample(-88, Icons.Star, new() { flipAlphaMask = true, dontClipMaskScalingRect = true });
        Sample(88, Sprites.Glow, new());
        Sample(264, Sprites.Glow, new() { hardBlend = true, cutOff = 0.3f });
        return canvas;
    }
}
