/*
 * Writes a clip in one forward pass: the sample count fixes the sizes in the 44-byte header, and
 * the frames follow, X before Y.
 */
namespace Skillet.Engine.Audio;

public static class WavFile
{
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    /// <summary>Saves stereo samples as 16-bit PCM.</summary>
    public static void Write(string path, ReadOnlySpan<Vector2> samples)
    {
        var dataSize = samples.Length * BytesPerFrame;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field, so 10 frames give 36 + 40 = 76.
        file.Write(36 + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (var sample in samples)
        {
            // Clamped first, since a peak beyond 1 would not fit a short; 1 becomes 32767 and -1
            // becomes -32767.
            file.Write((short)(Math.Clamp(sample.X, -1, 1) * short.MaxValue));
            file.Write((short)(Math.Clamp(sample.Y, -1, 1) * short.MaxValue));
        }
    }
}
