namespace Skillet.Engine.Ui;

/// <summary>
/// The root of a tree of widgets, drawn in tree order. A screen canvas covers the window and stands at a fixed place in
/// the world, far from any scene; a world canvas is drawn in the scene at its own transform and takes no input.
/// </summary>
public sealed class Canvas : Component
{
    public const float WorldUnitsPerPixel = 0.1f;

    public bool inWorld;

    /// <summary>A higher order is drawn later, and so is asked first about the pointer.</summary>
    public int sortingOrder;

    /// <summary>Lets a world canvas show through whatever stands before it.</summary>
    public bool alwaysOnTop;

    private static readonly HostLocal<List<Canvas>> ScreenCanvases = new(() => []);

    public static Vector2 Size => new(720, 1280);

    /// <summary>Where the middle of the screen is in the world.</summary>
    public static Vector3 Origin => new(0, 0, -1000);

    /// <summary>The running screen canvases, from back to front.</summary>
    public static IReadOnlyList<Canvas> OnScreen => ScreenCanvases.Value;

    /// <summary>The world position of a widget at a screen point (canvas pixels from the bottom left).</summary>
    public static Vector3 ScreenToWorld(Vector2 point) => Origin + ((point - Size / 2) * WorldUnitsPerPixel).WithZ(0);

    public static Vector2 WorldToScreen(Vector3 position) => (position - Origin).XY / WorldUnitsPerPixel + Size / 2;

    protected override void OnCreate()
    {
        if (inWorld)
            return;
        Rect.Size = Size;
        Transform.SetPose(Origin, Quaternion.Identity);
        Transform.WorldScale = new(WorldUnitsPerPixel);
    }

    protected override void OnEnable()
    {
        var canvases = ScreenCanvases.Value;
        if (!inWorld)
            canvases.Insert(canvases.FindLastIndex(other => other.sortingOrder <= sortingOrder) + 1, this);
    }

    protected override void OnDisable() => ScreenCanvases.Value.Remove(this);
}
