/*
 * Checks how audio sources keep time and what the mixer puts out. Tests of sound go through
 * Listen, which steps the game and renders one block per frame, and they use a constant clip so
 * that the samples show the mixer's own gain. The first test never turns the mixer on, and checks
 * that playback time still runs.
 */
namespace Skillet.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const int SamplesPerFrame = AudioClip.SampleRate / 60;

    /// <summary>A level that never changes, so that whatever is heard to change is the mixer's doing.</summary>
    private static readonly AudioClip Steady = new("Steady", 1, samples => Array.Fill(samples, new(0.5f)));

    private readonly Pilot game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithoutSpeakersASourceKeepsUnscaledTimeAndNothingIsSynthesised()
    {
        var wasMade = false;
        var source = Source(new("Unheard", 1, _ => wasMade = true));
        Clock.TimeScale = 0;
        source.pitch = 2;
        source.Time = 3.2f;
        source.Play();

        game.Wait(0.3f);
        // The clip lasts 1 second, so 3.2 wraps to 0.2, and 0.3 seconds at pitch 2 add 0.6. The
        // next 0.15 seconds would reach 1.1, past the end, so the source stops.
        Assert.Equal(0.8f, source.Time, 0.001f);
        game.Wait(0.15f);
        Assert.False(source.IsPlaying);
        Assert.False(wasMade);
    }

    [Fact]
    public void StartingLoopingTurningDownAndStoppingNeverClick()
    {
        var master = new AudioGroup("Master");
        var source = Source(Steady);
        (source.loop, source.group) = (true, new("Music", master));
        source.Play();

        // Seventy frames last about 1.17 seconds, enough to cross the clip's loop point.
        var heard = Listen(frames: 70);
        Assert.Equal(0.5f, heard[^1], 0.001f);
        master.Decibels = -6;
        heard.AddRange(Listen(5));
        // A drop of 6 decibels roughly halves the amplitude, from 0.5 to 0.25.
        Assert.Equal(0.25f, heard[^1], 0.002f);
        source.Object.Destroy();
        heard.AddRange(Listen(5));

        Assert.Equal(0, heard[^1]);
        // Each sample is compared with the one before it, the first with silence. A sudden start
        // or stop would be a jump of 0.5, a hundred times the limit.
        Assert.InRange(heard.Zip(heard.Prepend(0), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void ManySoundsAtOnceStayBelowFullScale()
    {
        for (var i = 0; i < 30; i++)
            Source(Steady).Play();

        // Simply added, thirty sources at 0.5 would reach 15.
        Assert.InRange(Listen(5).Max(), 0.9f, 0.999f);
    }

    private static AudioSource Source(AudioClip clip) =>
        new SceneObject("Source").Spawn().Add(new AudioSource { clip = clip });

    private List<float> Listen(int frames)
    {
        _ = Steady.Samples;
        game.Host.Mixer.IsHeard = true;
        var block = new Vector2[SamplesPerFrame];
        List<float> heard = [];
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            game.Host.Mixer.Render(block);
            heard.AddRange(block.Select(sample => sample.X));
        }
        return heard;
    }
}
