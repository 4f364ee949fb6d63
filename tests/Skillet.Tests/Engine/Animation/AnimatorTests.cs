/*
 * Checks the two ways of moving things over time: an Animator that switches between clips on a
 * trigger, and a Tween aimed at a transform. Both run on a Pilot's game time and are judged by the
 * position reached.
 */
namespace Skillet.Tests.Engine.Animation;

public class AnimatorTests
{
    [Fact]
    public void ATriggeredClipMovesTheRigAnnouncesItsEventOnceAndReturns()
    {
        using var game = new Pilot();
        var rig = new SceneObject("Rig");
        var pan = rig.Child("Pan").At(0, 1, 0).Transform;
        // Keys are offsets from the rest pose: the pan rests at height 1, so the key of 2 at half
        // a second puts it at 3.
        var toss = new Clip("Toss", 1)
            .Move("Pan", (0, default), (0.5f, new(0, 2, 0)), (1, default))
            .Event(0.25f, "throw");
        var animator = rig.Add(
            new Animator
            {
                clips = [new("Still", 1, loops: true), toss],
                transitions = [new(null, "Toss") { Trigger = "Go" }, new("Toss", "Still")],
            }
        );
        List<string> events = [];
        animator.OnEvent.Add(events.Add);
        rig.Spawn();

        animator.SetTrigger("Go");
        game.Wait(0.5f);
        Assert.Equal(3, pan.Position.Y, 0.01f);
        game.Wait(2);

        Assert.Equal(["throw"], events);
        Assert.Equal(("Still", 1), (animator.Current?.Name, pan.Position.Y));
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereItsTargetThenIsAndAKilledOneNeverCallsBack()
    {
        using var game = new Pilot();
        var thing = new SceneObject("Thing").Spawn().Transform;
        Tween.Move(thing, new(10, 0, 0), 1).Delay(1).Ease(Curve.Linear).OnComplete(() => Assert.Fail("It was killed."));
        thing.Position = new(6, 0, 0);

        game.Wait(1.5f);
        Tween.Kill(thing);
        game.Wait(1);

        // After the 1 second delay, half of the move from 6 to 10 gives 8. Had the start been
        // taken when the tween was made, it would be 5.
        Assert.Equal(8, thing.Position.X, 0.01f);
    }
}
