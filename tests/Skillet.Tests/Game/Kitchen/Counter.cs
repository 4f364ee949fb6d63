/*
 * Sets up the least that the kitchen tests need to turn pointer input into movement on a surface.
 * The constructor builds the floor, the camera, the canvas with its joystick and then the player,
 * and tests reach them through the properties. It spawns into the current world, so a Pilot has to
 * exist first.
 */
using Skillet.Content.Kitchen;
using Skillet.Tests.Engine.Physics;

namespace Skillet.Tests.Game.Kitchen;

/// <summary>A bare counter under a camera, with the joystick over the screen and a player controller behind it.</summary>
internal sealed class Counter
{
    public Counter()
    {
        // Two units high and centred at -1, so its top lies at y = 0 and heights in tests count
        // from there.
        Props.Box(new(0, -1, 0), new(400, 2, 100));
        Camera = new SceneObject("Camera").Spawn().Add(new Camera());
        Camera.Transform.Position = new(0, 40, -30);
        Camera.Transform.LookAt(Vector3.Zero);
        Screen = new SceneObject("Screen", isWidget: true).Spawn().Add(new Canvas());
        Joystick = JoystickTemplates.PlayArea.Instantiate(Screen.Transform);
        JoystickRelay.Connect(Joystick);
        Player = new SceneObject("Player").Spawn().Add(new PlayerController());
    }

    public Camera Camera { get; }
    public Canvas Screen { get; }
    public Joystick Joystick { get; }
    public PlayerController Player { get; }
    public Vector2 JoystickCenter => Pilot.ScreenPoint(Joystick.background);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
