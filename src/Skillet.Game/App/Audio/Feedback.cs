namespace Skillet.App;

/// <summary>
/// What the player hears and feels at an event: one of its sounds and one of its vibrations. A clip converts to one, and
/// <c>Feedback.Of(chop, chop2).Varied().Vibrating(VibrationType.Light)</c> builds a richer one.
/// </summary>
public sealed class Feedback
{
    public List<AudioInfo> audioInfos = [];
    public List<VibrationInfo> vibrationInfos = [];

    public static implicit operator Feedback(AudioClip clip) => Of(clip);

    /// <summary>A feedback that plays one of the clips each time.</summary>
    public static Feedback Of(params AudioClip[] clips) =>
        new() { audioInfos = [.. clips.Select(clip => new AudioInfo { audioName = clip })] };

    /// <summary>Draws the pitch anew each time, so that a sound heard often does not tire.</summary>
    public Feedback Varied(float spread = 0.08f) => Pitched(1 - spread, 1 + spread);

    public Feedback Pitched(float min, float max) => WithEachSound(sound => sound.pitch = new(min, max));

    public Feedback AtVolume(float volume) => WithEachSound(sound => sound.volume = volume);

    public Feedback Delayed(float seconds) => WithEachSound(sound => sound.delay = seconds);

    public Feedback In(AudioCategoryType category) => WithEachSound(sound => sound.type = category);

    public Feedback Vibrating(VibrationType type, float delay = 0)
    {
        vibrationInfos.Add(new VibrationInfo { vibrationType = type, delay = delay });
        return this;
    }

    /// <summary>The delays belong to no object, so a feedback outlives its owner.</summary>
    public void Play()
    {
        TryPlayAudio();
        TryPlayVibration();
    }

    public void TryPlayAudio()
    {
        if (audioInfos.RandomObject() is { } sound)
            Timers.After(sound.delay, sound.Play);
    }

    public void TryPlayVibration()
    {
        if (vibrationInfos.RandomObject() is { } vibration)
            Timers.After(vibration.delay, () => VibrationManager.PlayVibration(vibration.vibrationType));
    }

    private Feedback WithEachSound(Action<AudioInfo> change)
    {
        audioInfos.ForEach(change);
        return this;
    }

    /// <summary>Leave <c>loop</c> off here, as nothing could stop it; that is what <see cref="PeriodicFeedback"/> is for.</summary>
    public sealed class AudioInfo : FeedbackSound
    {
        public float delay;
    }

    public sealed class VibrationInfo
    {
        public VibrationType vibrationType;
        public float delay;
    }
}
