/*
 * Writes each clip of the sound catalog into a "sounds" folder within the gallery's folder,
 * creating it if needed, and prints its path.
 */
using Skillet.Content.App;

namespace Skillet.Tools.Gallery;

/// <summary>Every sound and tune as a WAV file.</summary>
internal sealed class SoundsSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        var folder = Directory.CreateDirectory(Path.Combine(studio.Folder, "sounds")).FullName;
        foreach (var (name, clip) in SoundCatalog.All())
            WavFile.Write(Path.Combine(folder, name + ".wav"), clip.Samples);
        Console.WriteLine(folder);
    }
}
