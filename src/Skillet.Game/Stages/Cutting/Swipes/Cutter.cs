namespace Skillet.Stages.Cutting;

/// <summary>Draws a line while the finger is down, and cuts along it when the finger lifts.</summary>
public sealed class Cutter : SwipeCutterBase
{
    /// <summary>In canvas pixels.</summary>
    private const float LineWidth = 3;

    private static readonly Mesh Stroke = Shapes.Quad(1, 1).Painted(Color.Black);

    /// <summary>Without one, no line is drawn.</summary>
    public Material? lineMaterial;

    private SceneObject? line;
    private Vector2 start;
    private Vector2 end;
    private bool isDragging;

    public override void PointerDown(Vector2 position) => (isDragging, start) = (true, position);

    public override void Drag(Vector2 position) => end = position;

    public override void PointerUp(Vector2 position)
    {
        isDragging = false;
        CutAlong(start, end);
    }

    protected override void OnCreate()
    {
        if (lineMaterial is null)
            return;
        line = Object.Child("Line");
        line.Add(
            new MeshRenderer
            {
                mesh = Stroke,
                material = lineMaterial,
                castShadows = false,
            }
        );
        line.SetActive(false);
    }

    // The line is a strip just behind the camera's near plane, and so before everything else.
    protected override void LateUpdate()
    {
        line?.SetActive(isDragging && start != end);
        if (line is not { IsActiveInHierarchy: true })
            return;
        var depth = 2 * Camera.nearClip;
        var angle = MathF.Atan2(end.Y - start.Y, end.X - start.X) * Maths.RadToDeg;
        var unitsPerPixel = 2 * Camera.HalfViewAt(depth).Y / Camera.PixelSize.Y;
        line.Transform.SetPose(
            Camera.ScreenToWorld(new((start + end) / 2, depth)),
            Camera.Transform.Rotation * Quaternion.Euler(0, 0, angle)
        );
        line.Transform.LocalScale = new Vector3(Vector2.Distance(start, end), LineWidth, 1) * unitsPerPixel;
    }
}
