namespace Skillet.App;

/// <summary>
/// The feedback of a continuous action: it loops or repeats until stopped. Its owner must stop it, at the latest when it
/// is destroyed, and must not share it.
/// </summary>
public sealed class PeriodicFeedback
{
    public List<AudioInfo> audioInfos = [];
    public List<VibrationInfo> vibrationInfos = [];

    private AudioObject? loopingSound;
    private IDisposable? audioTimer;
    private IDisposable? vibrationTimer;

    public static PeriodicFeedback Looping(AudioClip clip, float volume = 1) =>
        new()
        {
            audioInfos =
            [
                new AudioInfo
                {
                    audioName = clip,
                    loop = true,
                    volume = volume,
                },
            ],
        };

    /// <summary>Plays one of the clips, at a slightly different pitch, again and again.</summary>
    public static PeriodicFeedback Repeating(float interval, params AudioClip[] clips) =>
        new()
        {
            audioInfos =
            [
                .. clips.Select(clip => new AudioInfo
                {
                    audioName = clip,
                    intermediateDelay = interval,
                    pitch = new(0.92f, 1.08f),
                }),
            ],
        };

    public PeriodicFeedback Vibrating(VibrationType type, float interval)
    {
        vibrationInfos.Add(new VibrationInfo { vibrationType = type, intermediateDelay = interval });
        return this;
    }

    /// <summary>Starts both cycles, afresh if they are running.</summary>
    public void Start()
    {
        TryPlayAudio();
        TryPlayVibration();
    }

    /// <summary>Cuts off a looping sound; single sounds play to their end.</summary>
    public void Stop()
    {
        audioTimer?.Dispose();
        vibrationTimer?.Dispose();
        StopLoop();
    }

    private void TryPlayAudio()
    {
        if (audioInfos.RandomObject() is not { } sound)
            return;
        audioTimer?.Dispose();
        audioTimer = Timers.After(sound.startDelay, sound.loop ? () => StartLoop(sound) : () => PlayOnce(sound));
    }

    private void PlayOnce(AudioInfo sound)
    {
        sound.Play();
        audioTimer = Timers.After(sound.intermediateDelay, TryPlayAudio);
    }

    private void StartLoop(AudioInfo sound)
    {
        StopLoop();
        var manager = AudioManagerPro.InstanceIfExist;
        if (manager is null || !manager.TryCreateAudio(sound.type, sound.audioName, out loopingSound))
            return;
        sound.ApplyTo(loopingSound.AudioSource!);
        loopingSound.AudioSource!.Play();
    }

    private void StopLoop()
    {
        loopingSound?.Dispose();
        loopingSound = null;
    }

    private void TryPlayVibration()
    {
        if (vibrationInfos.RandomObject() is not { } vibration)
            return;
        void Vibrate() => VibrationManager.PlayVibration(vibration.vibrationType);

        vibrationTimer?.Dispose();
        vibrationTimer = Timers.After(
            vibration.startDelay,
            () =>
            {
                vibrationTimer = Timers.Every(vibration.intermediateDelay, Vibrate);
                Vibrate();
            }
        );
    }

    public sealed class AudioInfo : FeedbackSound
    {
        public float startDelay;

        /// <summary>The wait after a single sound before the next is picked.</summary>
        public float intermediateDelay;
    }

    public sealed class VibrationInfo
    {
        public VibrationType vibrationType;
        public float startDelay;
        public float intermediateDelay;
    }
}
