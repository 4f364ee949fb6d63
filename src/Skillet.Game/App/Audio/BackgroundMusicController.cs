/*
 * Crossfades between sources that Start makes once, silent and looping, through TryCreateAudio,
 * which keeps them out of the manager's queue of played sounds and so out of its count limit.
 * SwitchMusic records the wanted type, then starts the tracks of that type and stops the others
 * that are playing. Called before Start, it finds no tracks and only records the type, which Start
 * then reads. Each fade is a tween tied to its source, and is killed before the next begins.
 */
namespace Skillet.App;

/// <summary>Keeps one looping source for each tune, and crossfades to the one that is asked for.</summary>
public sealed class BackgroundMusicController : SceneSingleton<BackgroundMusicController>
{
    public List<MusicInfo> musicInfos = [];

    private readonly List<(MusicInfo Info, AudioSource Source)> tracks = [];

    public enum MusicType
    {
        None,
        Main,
        Gameplay,
        Boss,
    }

    public MusicType CurrentMusicType { get; private set; }

    public void SwitchMusic(MusicType type, bool immediately = false)
    {
        // Asking again for the current type does nothing, even with immediately set, so a running
        // fade keeps its pace.
        if (type == CurrentMusicType)
            return;
        CurrentMusicType = type;
        foreach (var (info, source) in tracks)
        {
            if (info.type == type)
                StartTrack(info, source, immediately);
            else if (source.IsPlaying)
                StopTrack(info, source, immediately);
        }
    }

    protected override void Start()
    {
        foreach (var info in musicInfos)
        {
            if (!AudioManagerPro.Instance.TryCreateAudio(AudioCategoryType.Music, info.audioName, out var sound))
                continue;
            var source = sound.AudioSource!;
            (source.volume, source.loop) = (0, true);
            tracks.Add((info, source));

            // The first order may have asked for its tune before the tracks were there.
            if (info.type == CurrentMusicType)
                StartTrack(info, source, immediately: false);
        }
    }

    // A tune that is asked for again while it fades out comes back, instead of fading to silence.
    private static void StartTrack(MusicInfo info, AudioSource source, bool immediately)
    {
        Tween.Kill(source);
        if (!source.IsPlaying)
        {
            source.Time = Clock.Time;
            source.Play();
        }
        if (immediately)
            source.volume = 1;
        else
            Fade(source, 1, info.startDuration).Ease(info.startCurve);
    }

    private static void StopTrack(MusicInfo info, AudioSource source, bool immediately)
    {
        Tween.Kill(source);
        if (immediately)
        {
            source.volume = 0;
            source.Stop();
        }
        else
            Fade(source, 0, info.stopDuration).Ease(info.stopCurve).OnComplete(source.Stop);
    }

    /// <summary>
    /// Starts from the present volume, so a fade-out turned back at 0.3 climbs from 0.3 to 1 over
    /// the full startDuration, without a jump.
    /// </summary>
    private static Tween Fade(AudioSource source, float to, float seconds) =>
        Tween.Value(source, source.volume, to, seconds, volume => source.volume = volume);

    public sealed class MusicInfo
    {
        public MusicType type;
        public AudioName audioName;
        public float startDuration;
        public Curve startCurve = Curve.Linear;
        public float stopDuration;
        public Curve stopCurve = Curve.Linear;
    }
}
