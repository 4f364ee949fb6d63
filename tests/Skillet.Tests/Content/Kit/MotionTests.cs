/*
 * Drives animations built with Motion.Of on scene objects inside a Pilot game. Each test spawns
 * its object, lets game time pass or jumps with SetEndState, then reads the transform, so what is
 * checked is the pose reached and not the steps that were set up.
 */
namespace Skillet.Tests.Content.Kit;

public sealed class MotionTests
{
    [Fact]
    public void StepsOnOnePropertyStartWithTheFirstAndEndWithTheLast()
    {
        using var game = new Pilot();
        var lid = new SceneObject("Lid");
        lid.Transform.LocalScale = new(2);
        var calls = 0;
        MTweenAnimation motion = Motion.Of(lid).Scale(0, 3).Then().Call(() => calls++).Scale(3, 1).StartHidden();

        lid.Spawn();
        Assert.Equal(Vector3.Zero, lid.Transform.LocalScale);
        motion.SetEndState();
        // Scale steps multiply the object's own scale of 2: the first step's 0 gives 0 at spawn,
        // the last step's 1 gives 2. Jumping to the end skips the callback, so calls stays 0 until
        // the motion is really played.
        Assert.Equal((new Vector3(2), 0), (lid.Transform.LocalScale, calls));
        motion.PlayForwardFromStart();
        game.Wait(1);
        Assert.Equal((new Vector3(2), 1, MTweenState.EndState), (lid.Transform.LocalScale, calls, motion.CurrentState));
    }

    [Fact]
    public void AWidgetSlidesToItsAnchoredPlaceInWhateverParentItGets()
    {
        using var game = new Pilot();
        var badge = new SceneObject("Badge", isWidget: true);
        badge.Rect.AnchorMin = badge.Rect.AnchorMax = Vector2.One;
        badge.Rect.AnchoredPosition = new(-60, -60);
        MBTweenAnimation motion = Motion.Of(badge).SlideIn(Side.Top).On(badge.Child("Rays", isWidget: true)).Spin();
        var canvas = new SceneObject("Canvas", isWidget: true).Spawn().Add(new Canvas());
        badge.Spawn(canvas.Transform);

        motion.SetEndState();
        game.WaitUntil(() => !motion.IsAnimationRunning, 1);

        // Both anchors sit at the parent's (1, 1) corner, so the offset of -60 puts the centre 60
        // short of the canvas size on each axis.
        Assert.True(Vector2.Distance(Canvas.Size - new Vector2(60), badge.Rect.ScreenBounds.Center) < 0.1f);
    }

    [Fact]
    public void ACopyAnimatesItselfAndNotItsOriginal()
    {
        using var game = new Pilot();
        var original = new SceneObject("Fan");
        Motion.Of(original).Spin(period: 4).Play();

        var copy = original.Copy().Spawn();
        game.Wait(1);

        // One turn takes 4 seconds, so 1 second gives 90 degrees.
        Assert.Equal(90, copy.Transform.LocalEuler.Y, 0.1f);
        Assert.Equal(Quaternion.Identity, original.Transform.LocalRotation);
    }
}
