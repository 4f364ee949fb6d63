namespace Skillet.Tests.Game.App.Startup;

public sealed class TimeScaleTests : IDisposable
{
    private readonly Pilot game = new();
    private readonly ApplicationManager application = new SceneObject("Application")
        .Spawn()
        .Add(new ApplicationManager());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_blend_runs_on_real_time_and_stays_between_its_ends_whatever_the_curve()
    {
        application.ChangeTimeScale(0.2f, 1, Curve.Overshoot, 0, isForced: true);
        game.Stepped += () => Assert.InRange(Clock.TimeScale, 0.1999f, 1);

        game.Wait(0.1f);
        Assert.InRange(Clock.TimeScale, 0.5f, 0.9f);
        game.Wait(1);
        Assert.Equal(0.2f, Clock.TimeScale, 4);
    }

    [Theory]
    [InlineData(3, false, 0.5f)]
    [InlineData(4, false, 2)]
    [InlineData(0, true, 2)]
    public void A_finished_request_still_keeps_out_those_that_do_not_outrank_it(
        int priority,
        bool isForced,
        float scale
    )
    {
        application.ChangeTimeScale(0.5f, 0, null, 3, isForced: false);
        game.Step(5);

        application.ChangeTimeScale(2, 0, null, priority, isForced);
        game.Step();

        Assert.Equal(scale, Clock.TimeScale);
    }

    [Fact]
    public void A_pause_freezes_a_blend_which_then_goes_on_from_where_it_was()
    {
        application.ChangeTimeScale(0, 1, null, 0, isForced: true);
        game.Wait(0.5f);

        application.PauseApplication();
        game.Wait(2);
        Assert.Equal(0, Clock.TimeScale);

        application.ResumeApplication();
        game.Step();
        Assert.Equal(0.5f, Clock.TimeScale, 0.03f);
    }
}
