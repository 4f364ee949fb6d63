/*
 * Checks how the pan answers the joystick and how a toss moves the food in it. The tilt tests take
 * a pan from FryingPan, feed it handle positions and compare the settled tilt through AssertTilt.
 * The toss test goes through the controller instead, firing animation event texts and reading the
 * velocities of two weightless bodies.
 */
using Skillet.Content.Stages.Frying.Pans;
using Skillet.Stages.Frying.Pans;
using Skillet.Tests.Engine.Physics;
using Skillet.Tests.Game.Kitchen;

namespace Skillet.Tests.Game.Stages.Frying.Pans;

public sealed class PanTests
{
    // Each touch goes from the middle of the joystick through the given handle positions, and lets go. The tilt is in
    // shares of the greatest, about z for a push right and about x for one up the screen.
    [Theory]
    [InlineData(-0.6f, 0, new[] { 0.6f, 0 })]
    [InlineData(-1, 0, new[] { 0.6f, 0 }, new[] { 0.6f, 0 })]
    [InlineData(-0.3f, 0, new[] { 0.6f, 0, 0.3f, 0 })]
    [InlineData(0, 0.5f, new[] { 0, 0.5f })]
    public void EachTouchAddsWhatTheHandleMovedAndTheTiltStaysAfterLettingGo(
        float shareAboutZ,
        float shareAboutX,
        params float[][] touches
    )
    {
        // Moves add up, and the sum is held to the greatest tilt. Two touches to 0.6 would make
        // 1.2 and give a full tilt of 1, while one touch to 0.6 and back to 0.3 gives 0.3, not
        // 0.9. A push right is positive but turns the pan by a negative angle about z.
        using var game = new Pilot();
        var pan = FryingPan();
        foreach (var touch in touches)
        {
            // Each touch is a flat list of x and y in turn, so it needs an even number of values.
            for (var i = 0; i < touch.Length; i += 2)
                pan.JoystickDrag(new(touch[i], touch[i + 1]));
            pan.JoystickPointerUp(default);
        }
        // The pan eases towards its tilt, so it is given time to settle, and the same wait shows
        // that the tilt stays without a finger.
        game.Wait(3);

        AssertTilt(pan, shareAboutX * pan.maxTiltDegrees, shareAboutZ * pan.maxTiltDegrees);
        Assert.True(Quaternion.Angle(pan.levelTransform.Rotation, Quaternion.Identity) > 1);
    }

    [Fact]
    public void GivingTheTiltBackAfterAPromptStartsLevel()
    {
        using var game = new Pilot();
        var pan = FryingPan();
        pan.JoystickDrag(new(1, 0));
        game.Wait(1);

        // Levelling must also forget the full tilt that was asked for; otherwise the pan would
        // swing back to it once the player may turn it again.
        pan.HoldLevel();
        pan.CanPlayerRotate = true;
        game.Wait(3);

        AssertTilt(pan, 0, 0);
    }

    [Fact]
    public void ATossPushesFoodAtTheGripAcrossAndThrowsFoodFarFromItUpAndSpinning()
    {
        using var game = new Pilot();
        var controller = FryingPanStageTemplates.Stage.Instantiate().panController;
        var pan = controller.pan;
        var grip = pan.panGrip.Position;
        // The direction from the grip to the middle of the pan, as a unit vector. Food at the grip
        // is pushed this way.
        var across = (pan.panViewTransform.Position - grip).Normalized;
        // One body sits on the grip and the other three pan radii above it, so that they get the
        // two extremes of the toss. Without gravity, what they do afterwards comes from the toss
        // alone.
        var (near, far) = (Props.Cube(grip), Props.Cube(grip + 3 * pan.panRadius * Vector3.Up));
        (near.mass, far.mass, near.useGravity, far.useGravity) = (2, 2, false, false);
        pan.PutCookedObjectsInside(near, far);
        game.Step();

        Toss("");
        Assert.All((Rigidbody[])[near, far], body => Assert.Equal(Vector3.Zero, body.Velocity));

        // The tilt range changes nothing.
        Toss(AnimationEventController.CreateTossEventBody(new() { pushForce = new(1, 5), pushTilt = new(3, 3) }));
        // The greater number of the range, 5, is the speed given at both ends: near the grip all
        // of it goes across without spin, far from it all of it goes up with spin.
        Counter.AssertNear(5 * across, near.Velocity);
        Counter.AssertNear(Vector3.Zero, near.AngularVelocity);
        Counter.AssertNear(5 * Vector3.Up, far.Velocity);
        Assert.True(far.AngularVelocity.Length() > 0.1f);

        // A record of no numbers throws nothing, but the pan's own spin still acts.
        far.Velocity = far.AngularVelocity = Vector3.Zero;
        Toss("{}");
        Counter.AssertNear(Vector3.Zero, far.Velocity);
        Assert.True(far.AngularVelocity.Length() > 0.1f);

        void Toss(string eventText)
        {
            // Stills just the near body. The far one has to be stilled by the caller before a toss
            // whose effect on it is measured anew.
            near.Velocity = near.AngularVelocity = Vector3.Zero;
            controller.animationEventController.FireEvent(eventText);
        }
    }

    /// <summary>
    /// Builds a stage with a camera in the scene and returns its pan with interaction started and
    /// turning allowed, so that drags take effect at once.
    /// </summary>
    private static Pan FryingPan()
    {
        new SceneObject("Camera").Spawn().Add(new Camera());
        var pan = FryingPanStageTemplates.Stage.Instantiate().panController.pan;
        pan.StartInteract();
        pan.CanPlayerRotate = true;
        return pan;
    }

    /// <summary>
    /// Takes out the parent's rotation first, so the tilt is the pan's own and not that of what it
    /// hangs on. Angles are in degrees, and half a degree of difference is allowed.
    /// </summary>
    private static void AssertTilt(Pan pan, float aboutX, float aboutZ)
    {
        var root = pan.idleAnimationRotateRoot;
        var tilt = root.Parent!.Rotation.Inverted * root.Rotation;
        var expected = Quaternion.Euler(aboutX, 0, aboutZ);
        Assert.True(
            Quaternion.Angle(expected, tilt) < 0.5f,
            $"The tilt is {tilt.EulerAngles}, not {expected.EulerAngles}."
        );
    }
}
