/*
 * Loads the drawing of a hung apron for the exit dialog.
 */
namespace Skillet.Content.App;

public static class OverlaySprites
{
    public static Sprite HungApron { get; } = Drawing.File("App/Overlays/HungApron.svg");
}
