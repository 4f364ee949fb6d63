/*
 * Scales a transform evenly on all axes, one step a frame, in a routine run by this component. The
 * transform may belong to another object; only this component's object is destroyed.
 */
namespace Skillet.Core;

/// <summary>Shrinks or grows something and then destroys its own object.</summary>
public sealed class ObjectScaler : Component
{
    public void ScaleAndDestroy(Transform scaleTransform, float finishScale, float duration) =>
        StartRoutine(Scale(scaleTransform, new(finishScale), duration));

    private IEnumerable<Wait> Scale(Transform target, Vector3 end, float duration)
    {
        var start = target.LocalScale;
        // The check comes before the division, so a duration of 0 goes straight to the
        // destruction.
        for (var timer = Clock.DeltaTime; !Clock.HasReached(timer, duration); timer += Clock.DeltaTime)
        {
            target.LocalScale = Vector3.Lerp(start, end, timer / duration);
            yield return Wait.Frame;
        }
        Object.Destroy();
    }
}
