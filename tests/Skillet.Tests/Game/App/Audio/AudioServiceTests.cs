/*
 * Checks the game's sound: the audio manager's categories and switches, music crossfades, single
 * and periodic feedbacks, and vibration. Each test gets its own Pilot and manager, moves game time
 * on with Wait, and looks at the sources that Playing finds in the world. Vibrations have no
 * source to look at, so the constructor collects them in a list.
 */
using Skillet.Content.App;
using static Skillet.App.BackgroundMusicController;

namespace Skillet.Tests.Game.App;

public sealed class AudioServiceTests : IDisposable
{
    private static readonly AudioClip Long = new("Long", 10, _ => { });
    private static readonly AudioClip Other = new("Other", 10, _ => { });

    /// <summary>
    /// Fields initialize in order, and the manager is instantiated into the world that this game
    /// sets up.
    /// </summary>
    private readonly Pilot game = new();
    private readonly AudioManagerPro audio = AudioTemplates.Manager.Instantiate();
    private readonly List<VibrationType> vibrations = [];

    public AudioServiceTests() => VibrationManager.Triggered.Add(vibrations.Add);

    private static BackgroundMusicController Music => BackgroundMusicController.Instance;
    private static List<AudioSource> Playing => World.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFullCategoryCutsOffItsOldestSoundAndAReusedSourceIsReset()
    {
        Category(AudioCategoryType.Effects).maxCount = 2;
        // The first source gets unusual settings below, so that leftovers would show once it is
        // used again.
        audio.TryPlayAudio(AudioCategoryType.Effects, Other, out var first);
        (first!.loop, first.pitch, first.volume) = (true, 2, 0.1f);

        audio.TryPlayAudio(AudioCategoryType.Effects, Long, out _);
        audio.TryPlayAudio(AudioCategoryType.Effects, Long, out _);
        Assert.Equal([Long, Long], Playing.Select(source => source.clip));

        // The fourth sound gets the source that the third one cut off, with loop, pitch and volume
        // back at their defaults.
        audio.TryPlayAudio(AudioCategoryType.Effects, Long, out var reused);
        Assert.Same(first, reused);
        Assert.Equal((false, 1f, 1f), (first.loop, first.pitch, first.volume));
    }

    [Fact]
    public void NamesAreLookedUpExactlyAndVariantsTakeTurns()
    {
        audio.audioList!.audioInfos.Add(new() { audioName = "chop", audioClips = [Long, Other] });

        for (var i = 0; i < 20; i++)
            audio.TryPlayAudio(AudioCategoryType.Effects, "chop", out _);

        Assert.Equal(2, Playing.DistinctBy(source => source.clip).Count());
        Assert.False(audio.TryPlayAudio(AudioCategoryType.Effects, "Chop", out _));
        Assert.Equal("Failed to find Audio Clip with name \"Chop\"", game.Logged[^1].Message);
    }

    [Fact]
    public void EachSwitchSilencesItsOwnCategoriesAndIsRemembered()
    {
        audio.IsSoundEnabled.Value = false;
        // The sound switch mutes the last two categories, and the music switch below mutes the
        // second; the first stays at 1 in both cases.
        Assert.Equal([1, 1, 0, 0], audio.audioCategories.Select(category => category.mixerGroup.Gain));

        (audio.IsSoundEnabled.Value, audio.IsMusicEnabled.Value) = (true, false);
        // Unloading takes the first manager away, so the new one must get the switches from what
        // was stored.
        game.Host.World.Unload();
        var restarted = AudioTemplates.Manager.Instantiate();
        Assert.Equal([1, 0, 1, 1], restarted.audioCategories.Select(category => category.mixerGroup.Gain));
    }

    [Fact]
    public void TunesCrossfadeAndOneAskedForAgainWhileFadingOutComesBack()
    {
        Music.SwitchMusic(MusicType.Boss);
        game.Wait(2);
        var boss = Assert.Single(Playing);

        Music.SwitchMusic(MusicType.Main);
        game.Wait(0.3f);
        Assert.Equal(2, Playing.Count(source => source.volume is > 0 and < 1));

        // The boss tune is still fading out here, so its own source must rise again instead of a
        // second one starting.
        Music.SwitchMusic(MusicType.Boss);
        game.Wait(2);
        Assert.Same(boss, Assert.Single(Playing));
        Assert.Equal(1, boss.volume);

        // Nothing waits after this call, so the old tune must stop and the new one be at full
        // volume within it.
        Music.SwitchMusic(MusicType.Gameplay, immediately: true);
        Assert.Equal((Tunes.Gameplay, 1f), Playing.Select(source => (source.clip, source.volume)).Single());
    }

    [Fact]
    public void AFeedbackPlaysOneOfItsSoundsAfterItsDelayAndVibratesOnlyIfAllowed()
    {
        var feedback = Feedback.Of(Long, Other).Delayed(0.5f).AtVolume(0.3f).Vibrating(VibrationType.Heavy);

        feedback.Play();
        game.Wait(0.4f);
        Assert.Empty(Playing);
        game.Wait(0.2f);
        Assert.Equal(0.3f, Assert.Single(Playing).volume);

        VibrationManager.IsVibrationEnabled.Value = false;
        feedback.Play();
        game.Wait(1);
        // The single entry is from the first play; the second ran with vibration switched off.
        Assert.Equal([VibrationType.Heavy], vibrations);
    }

    [Fact]
    public void ALoopingFeedbackHasOneSoundHoweverOftenItIsStarted()
    {
        var feedback = PeriodicFeedback.Looping(Long);
        for (var i = 0; i < 3; i++)
        {
            feedback.Start();
            // Eleven seconds outlast the clip's ten, so the sound must still be there past its
            // first end.
            game.Wait(11);
            Assert.Single(Playing);
        }

        feedback.Start();
        feedback.Stop();
        game.Step(2);
        Assert.Empty(Playing);
    }

    [Fact]
    public void ARepeatingFeedbackEndsOnStopButLetsItsSoundsRingOut()
    {
        var feedback = PeriodicFeedback.Repeating(0.3f, Long).Vibrating(VibrationType.Light, 0.25f);

        feedback.Start();
        // Counting from the start, sounds fall at 0, 0.3 and 0.6 and vibrations at 0, 0.25, 0.5
        // and 0.75. The ten-second clips are still playing two seconds after the stop.
        game.Wait(0.9f);
        feedback.Stop();
        game.Wait(2);

        Assert.Equal((3, 4), (Playing.Count, vibrations.Count));
    }

    private AudioManagerPro.AudioCategory Category(AudioCategoryType type) =>
        audio.audioCategories.Single(category => category.type == type);
}
