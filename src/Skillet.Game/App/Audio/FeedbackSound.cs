/*
 * Plays a sound through the manager, if one exists, and only then sets volume, loop and a newly
 * drawn pitch, since the manager resets all three when it hands out a source.
 */
namespace Skillet.App;

/// <summary>What the sounds of both kinds of feedback have in common.</summary>
public abstract class FeedbackSound
{
    public AudioCategoryType type = AudioCategoryType.Effects;
    public AudioName audioName;
    public float volume = 1;
    public bool loop;
    public MinMaxFloat pitch = new(1, 1);

    internal void Play()
    {
        if (AudioManagerPro.InstanceIfExist is { } manager && manager.TryPlayAudio(type, audioName, out var source))
            ApplyTo(source);
    }

    internal void ApplyTo(AudioSource source) =>
        (source.volume, source.loop, source.pitch) = (volume, loop, pitch.Random());
}
