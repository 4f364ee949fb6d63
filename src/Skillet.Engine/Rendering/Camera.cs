namespace Skillet.Engine.Rendering;

/// <summary>Looks along its transform's +z. Screen points are canvas pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    private static readonly HostLocal<List<Camera>> RunningCameras = new(() => []);

    /// <summary>From the bottom to the top of the picture, in degrees.</summary>
    public float fieldOfView = 50;

    /// <summary>Half the height of an orthographic view; 0 for a perspective one.</summary>
    public float orthographicSize;
    public float nearClip = 0.5f;
    public float farClip = 600;
    public LayerMask cullingMask = LayerMask.All;

    /// <summary>Shadows are cast up to this distance; the shorter, the crisper.</summary>
    public float shadowDistance = 80;

    /// <summary>Draws into a texture, without fog and on <see cref="background"/>, instead of the window.</summary>
    public RenderTexture? target;
    public Color background = Color.Clear;

    public static IReadOnlyList<Camera> All => RunningCameras.Value;

    /// <summary>The camera that the window shows: of those without a target, the last one enabled.</summary>
    public static Camera? MainOrNull => RunningCameras.Value.FindLast(static camera => camera.target is null);

    /// <inheritdoc cref="MainOrNull"/>
    public static Camera Main => MainOrNull ?? throw new InvalidOperationException("The scene has no camera.");

    public Vector2 PixelSize => target?.Size ?? Canvas.Size;
    public bool IsOrthographic => orthographicSize > 0;

    /// <summary>Half the width and height of the view at a distance.</summary>
    public Vector2 HalfViewAt(float depth) =>
        new Vector2(PixelSize.X / PixelSize.Y, 1)
        * (IsOrthographic ? orthographicSize : depth * MathF.Tan(fieldOfView / 2 * Maths.DegToRad));

    /// <summary>X and y run 0..1 over the picture; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var half = HalfViewAt(MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z);
        return new((local.XY / half + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position
        + Transform.Rotation * new Vector3((point.XY * 2 - Vector2.One) * HalfViewAt(point.Z), point.Z);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Vector2 ScreenToViewport(Vector2 point) => point / PixelSize;

    public Ray ScreenPointToRay(Vector2 point)
    {
        var near = ScreenToWorld(new(point, nearClip));
        return new(near, ScreenToWorld(new(point, nearClip + 100)) - near);
    }

    protected override void OnEnable() => RunningCameras.Value.Add(this);

    protected override void OnDisable() => RunningCameras.Value.Remove(this);
}
