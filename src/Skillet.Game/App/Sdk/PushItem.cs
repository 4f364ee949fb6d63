/*
 * Hides bindObj by scaling it to zero, which leaves it active, and shows it by restoring the scale
 * it was created with.
 */
namespace Skillet.App.Sdk;

/// <summary>The switch of a store channel's cross-promotion item.</summary>
public sealed class PushItem : Component
{
    public required SceneObject bindObj;

    private Vector3 shownScale;

    public bool IsVisible { get; private set; }

    /// <summary>
    /// Read before SetVisible can zero the scale, which would lose the original.
    /// </summary>
    protected override void OnCreate() => shownScale = bindObj.Transform.LocalScale;

    public void SetVisible(bool isVisible)
    {
        Log.Debug($"Cross-promotion item visible: {isVisible}");
        IsVisible = isVisible;
        bindObj.Transform.LocalScale = isVisible ? shownScale : Vector3.Zero;
    }
}
