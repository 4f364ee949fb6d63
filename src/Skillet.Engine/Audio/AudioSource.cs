namespace Skillet.Engine.Audio;

/// <summary>
/// Plays a clip. Its position follows the unscaled clock and not the device, so the rules see the same with and without
/// speakers. Deactivating it stops it.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public AudioGroup? group;
    public float volume = 1;

    /// <summary>Playback speed: 2 is an octave higher and half as long.</summary>
    public float pitch = 1;
    public bool loop;

    private double position;
    private Voice? voice;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Setting it seeks; a time beyond the end wraps round.</summary>
    public float Time
    {
        get => (float)position;
        set
        {
            position = clip is null ? 0 : Maths.Repeat(value, clip.Length);
            ReleaseVoice();
        }
    }

    /// <summary>Starts at <see cref="Time"/>, or from the beginning if it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        ReleaseVoice();
        IsPlaying = IsRunning && clip is not null;
    }

    public void Stop()
    {
        Finish();
        ReleaseVoice();
    }

    protected override void OnDisable() => Stop();

    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;
        if (clip is null)
        {
            Stop();
            return;
        }
        if (Host.Current.Mixer.IsHeard && !TrySound(clip))
            return;

        position += Clock.UnscaledDeltaTime * MathF.Max(0, pitch);
        if (loop)
            position %= clip.Length;
        else if (position >= clip.Length)
            Finish();
    }

    // A clip that is still being synthesised holds its place, so that its attack is not lost.
    private bool TrySound(AudioClip playing)
    {
        if (!playing.Prepare())
            return false;
        var controls = new VoiceControls(volume * (group?.Gain ?? 1), MathF.Max(0, pitch), loop);
        voice ??= Host.Current.Mixer.Start(playing, position, controls);
        voice.Controls = controls;
        return true;
    }

    // The device lags a little behind the clock, so the voice is left to play its last samples.
    private void Finish() => (IsPlaying, position) = (false, 0);

    private void ReleaseVoice()
    {
        voice?.Release();
        voice = null;
    }
}
