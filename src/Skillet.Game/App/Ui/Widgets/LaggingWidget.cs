namespace Skillet.App.Ui;

/// <summary>Glides after its parent when that jumps to another place or size. It rests in the parent's middle.</summary>
public sealed class LaggingWidget : Component
{
    /// <summary>How fast it catches up, per second.</summary>
    public float damping = 12;

    private Vector3 position;
    private Vector3 scale;

    protected override void Start() => (position, scale) = (Transform.Position, Transform.WorldScale);

    protected override void LateUpdate()
    {
        var parent = Transform.Parent!;
        if (position == parent.Position && scale == parent.WorldScale)
            return;
        var share = damping * Clock.UnscaledDeltaTime;
        Transform.Position = position = Vector3.LerpClamped(position, parent.Position, share);
        Transform.WorldScale = scale = Vector3.LerpClamped(scale, parent.WorldScale, share);
    }
}
