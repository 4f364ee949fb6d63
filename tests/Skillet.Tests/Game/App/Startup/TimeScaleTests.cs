/*
 * Checks how ApplicationManager changes the global Clock.TimeScale: blending, priorities between
 * requests, and pausing. The application is spawned into the world of the Pilot, whose field
 * therefore has to stay first, as initializers run in order.
 */
namespace Skillet.Tests.Game.App.Startup;

public sealed class TimeScaleTests : IDisposable
{
    private readonly Pilot game = new();
    private readonly ApplicationManager application = new SceneObject("Application")
        .Spawn()
        .Add(new ApplicationManager());

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABlendRunsOnRealTimeAndStaysBetweenItsEndsWhateverTheCurve()
    {
        application.ChangeTimeScale(0.2f, 1, Curve.Overshoot, 0, isForced: true);
        // Checked after each step, since an overshooting curve would pass 0.2 on the way and come
        // back. The lower bound leaves room for rounding.
        game.Stepped += () => Assert.InRange(Clock.TimeScale, 0.1999f, 1);

        game.Wait(0.1f);
        Assert.InRange(Clock.TimeScale, 0.5f, 0.9f);
        game.Wait(1);
        Assert.Equal(0.2f, Clock.TimeScale, 4);
    }

    /// <summary>
    /// After a request of priority 3, an equal one is refused, 4 wins, and a forced one wins even
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0.5f)]
    [InlineData(4, false, 2)]
    [InlineData(0, true, 2)]
    public void AFinishedRequestStillKeepsOutThoseThatDoNotOutrankIt(int priority, bool isForced, float scale)
    {
        application.ChangeTimeScale(0.5f, 0, null, 3, isForced: false);
        game.Step(5);

        application.ChangeTimeScale(2, 0, null, priority, isForced);
        game.Step();

        Assert.Equal(scale, Clock.TimeScale);
    }

    [Fact]
    public void APauseFreezesABlendWhichThenGoesOnFromWhereItWas()
    {
        application.ChangeTimeScale(0, 1, null, 0, isForced: true);
        game.Wait(0.5f);

        application.PauseApplication();
        game.Wait(2);
        Assert.Equal(0, Clock.TimeScale);

        application.ResumeApplication();
        game.Step();
        // Half of the blend from 1 to 0 was done before the pause. Had the two paused seconds
        // counted, it would be at 0.
        Assert.Equal(0.5f, Clock.TimeScale, 0.03f);
    }
}
