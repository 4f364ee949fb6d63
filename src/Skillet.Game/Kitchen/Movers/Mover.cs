namespace Skillet.Kitchen;

/// <summary>Moves its tool in world space every frame, and turns it the way the joystick leans.</summary>
public class Mover : MoverBase
{
    private protected override Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    private protected override Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    protected override void Update() => Advance();

    private protected override float Steering(Vector2 joystick) => joystick.X;
}
