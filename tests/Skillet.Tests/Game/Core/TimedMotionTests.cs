/*
 * Checks that a flight and a timed routine of equal length end on the exact frame they are due, at
 * normal and at half speed. Both run as routines on a spawned holder, and their callbacks note the
 * frame on which they finish.
 */
using Skillet.Stages.Decoration.Items;

namespace Skillet.Tests.Game.Core;

public class TimedMotionTests
{
    /// <summary>
    /// At 60 frames a second, 0.75 seconds take 45 frames. Half the time scale doubles that to 90.
    /// </summary>
    [Theory]
    [InlineData(1, 45)]
    [InlineData(0.5f, 90)]
    public void AFlightAndARoutineEndOnTheFrameTheyAreDue(float timeScale, long frames)
    {
        using var game = new Pilot();
        var holder = new SceneObject("Holder").Add(new Holder());
        var traveller = new SceneObject("Traveller");
        holder.Object.Spawn();
        traveller.Spawn();
        Clock.TimeScale = timeScale;
        game.Step();
        // The starting frame is read after the step, so that frame is not counted.
        var (start, arrived, ended) = (Clock.FrameCount, 0L, 0L);
        var shares = new List<float>();

        holder.StartRoutine(
            new FlyAnimation().Fly(
                traveller.Transform,
                new(new(5, 0, 0), Quaternion.Identity, Vector3.One),
                () => arrived = Clock.FrameCount
            )
        );
        holder.StartRoutine(Routines.Over(0.75f, shares.Add, () => ended = Clock.FrameCount));
        game.Wait(3);

        // The routine reports at once, and the flight first waits a frame, so each shows as many steps.
        Assert.Equal((frames, frames - 1), (arrived - start, ended - start));
        // The last share must be exactly 1, or the motion would stop short of its goal.
        Assert.Equal((frames, 1f), (shares.Count, shares[^1]));
        Assert.Equal(new Vector3(5, 0, 0), traveller.Transform.Position);
    }

    private sealed class Holder : Component;
}
