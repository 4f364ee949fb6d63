namespace Skillet.App;

/// <summary>The handle of a pooled source. Disposing it stops the sound and gives the source back.</summary>
public sealed class AudioObject(AudioSource audioSource) : IDisposable
{
    /// <summary>Null once the handle is disposed, as the source may then be playing for someone else.</summary>
    public AudioSource? AudioSource { get; private set; } = audioSource;

    public void Dispose()
    {
        var source = AudioSource;
        AudioSource = null;
        if (!source.Exists())
            return;
        source.Stop();
        source.clip = null;
        source.Object.ReturnToPoolOrDestroy();
    }
}
