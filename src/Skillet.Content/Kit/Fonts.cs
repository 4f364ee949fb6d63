/*
 * Builds one shared font from two bundled files, the second nested in the first.
 */
namespace Skillet.Content.Kit;

public static class Fonts
{
    public static Font Main { get; } =
        new(ContentFiles.Bytes("Fonts/Quicksand-Bold.ttf"), new(ContentFiles.Bytes("Fonts/MicroHei-Subset.ttf")));
}
