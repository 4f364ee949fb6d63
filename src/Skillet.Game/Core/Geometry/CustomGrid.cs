namespace Skillet.Core;

/// <summary>A grid of cells for laying things out by eye; nothing reads it while the game runs.</summary>
public sealed class CustomGrid : BaseObject
{
    public Vector2Int size;
    public Color color = Color.White;
    public bool draw;
    public Vector2Int cell = new(1, 1);

    public Vector2Int Size => size;

    public void SetSize(Vector2Int newSize) => size = newSize;
}

/// <summary>Marks a point in the scene while debugging.</summary>
public sealed class DebugGizmoObject : BaseObject
{
    public float radius = 0.5f;

    public static DebugGizmoObject Create() =>
        new SceneObject(nameof(DebugGizmoObject)).Spawn().Add(new DebugGizmoObject());
}
