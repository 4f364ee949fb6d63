/*
 * Builds the colliders and bodies that physics tests share; Box makes a shape without a Rigidbody,
 * and the other helpers build on it.
 */
namespace Skillet.Tests.Engine.Physics;

/// <summary>Bare shapes for physics tests.</summary>
internal static class Props
{
    public static BoxCollider Box(Vector3 position, Vector3 size, Transform? parent = null)
    {
        var box = new SceneObject("Box");
        box.Transform.LocalPosition = position;
        return box.Spawn(parent).Add(new BoxCollider { Size = size });
    }

    public static Rigidbody Cube(Vector3 position, Transform? parent = null, float size = 0.8f) =>
        Box(position, new(size), parent).Object.Add(new Rigidbody());

    /// <summary>An open box 6 wide with thin walls; its floor is at height 0.</summary>
    public static Transform Tray()
    {
        // The root has no collider; its boxes are children that move with it. Walls centred at 3.1
        // and 0.2 thick have their inner faces at 3.
        var tray = new SceneObject("Tray").Spawn().Transform;
        Box(new(0, -0.1f, 0), new(6.4f, 0.2f, 6.4f), tray);
        foreach (var side in new[] { -3.1f, 3.1f })
        {
            Box(new(side, 3, 0), new(0.2f, 6, 6.4f), tray);
            Box(new(0, 3, side), new(6.4f, 6, 0.2f), tray);
        }
        return tray;
    }
}
