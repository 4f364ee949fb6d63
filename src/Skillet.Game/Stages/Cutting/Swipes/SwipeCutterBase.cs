namespace Skillet.Stages.Cutting;

/// <summary>Slices food with the finger itself, as the player sees it. Whoever uses one registers it for the pointer.</summary>
public abstract class SwipeCutterBase : Component, IInteractable
{
    /// <summary>The cutter travels with its camera; without one it uses the main camera and stays put.</summary>
    public CameraController? cameraController;

    /// <summary>How many places along a swipe are searched for food.</summary>
    public int raycastCount = 5;

    protected Camera Camera => cameraController?.currentCamera ?? Camera.Main;

    public abstract void PointerDown(Vector2 position);

    public abstract void Drag(Vector2 position);

    public abstract void PointerUp(Vector2 position);

    protected override void Update()
    {
        if (cameraController.Exists())
            Transform.SetPose(Camera.Transform.Position, Camera.Transform.Rotation);
    }

    /// <summary>Cuts each ingredient under a line on the screen once.</summary>
    /// <param name="onCut">Gets the pieces and the plane of each cut that succeeds.</param>
    protected void CutAlong(Vector2 from, Vector2 to, Action<List<Cuttable>, Plane>? onCut = null)
    {
        foreach (var (plane, food) in FindCuts(from, to).DistinctBy(cut => cut.Cuttable).ToList())
            if (food.TryCut(Vector3.Zero, Vector3.One, Quaternion.Identity, plane, out var pieces))
                onCut?.Invoke(pieces, plane);
    }

    private IEnumerable<CutInfo> FindCuts(Vector2 from, Vector2 to)
    {
        // A line of no length has no direction to cut in.
        if (from == to)
            yield break;
        var near = Camera.nearClip;
        var direction = (Camera.ScreenToWorld(new(to, near)) - Camera.ScreenToWorld(new(from, near))).Normalized;
        for (var i = 0; i < raycastCount; i++)
        {
            var ray = Camera.ScreenPointToRay(Vector2.Lerp(from, to, (float)i / raycastCount));
            if (Physics.Raycast(ray, out var hit) && hit.Collider.Object.Get<Cuttable>() is { } food)
                yield return new(Plane.Through(hit.Point, Vector3.Cross(direction, ray.Direction)), food);
        }
    }

    private readonly record struct CutInfo(Plane Plane, Cuttable Cuttable);
}
