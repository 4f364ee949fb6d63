namespace Skillet.Economy;

/// <summary>
/// Puts any model on show at one size, in the scene or among widgets. Only its looks are copied, so a knife or a plate
/// brings no body and no behaviour along.
/// </summary>
public sealed class ModelStand : Component
{
    /// <summary>The room about the origin that the model is fitted into, in the stand's own units.</summary>
    public Vector3 size = Vector3.One;

    /// <summary>The model on show.</summary>
    public SceneObject? Exhibit { get; private set; }

    /// <summary>Replaces what is on show.</summary>
    public void Show(Template? model)
    {
        Exhibit?.Destroy();
        Exhibit = null;
        if (model is null)
            return;

        var exhibit = new SceneObject(model.Name) { Layer = Object.Layer };
        Bounds? bounds = null;
        CopyLooks(model.SampleObject, exhibit, ref bounds);
        if (bounds is { } whole)
            Fit(exhibit.Transform, whole);
        Exhibit = exhibit.Spawn(Transform);
    }

    private static void CopyLooks(SceneObject original, SceneObject parent, ref Bounds? bounds)
    {
        if (!original.IsActive || original.Transform is RectTransform)
            return;
        var (copy, pose) = (parent.Child(original.Name), original.Transform);
        copy.Layer = parent.Layer;
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (pose.LocalPosition, pose.LocalRotation);
        copy.Transform.LocalScale = pose.LocalScale;
        if (original.Get<MeshRenderer>() is { Enabled: true, mesh: not null } look)
        {
            var renderer = copy.Add(
                new MeshRenderer
                {
                    mesh = look.mesh,
                    material = look.material,
                    castShadows = look.castShadows,
                }
            );
            bounds = bounds?.Including(renderer.Bounds) ?? renderer.Bounds;
        }
        foreach (var child in pose.Children)
            CopyLooks(child.Object, copy, ref bounds);
    }

    private void Fit(Transform exhibit, Bounds bounds)
    {
        var scale = 1 / (bounds.Size / size).Largest;
        exhibit.LocalScale = new(scale);
        exhibit.LocalPosition = -bounds.Center * scale;
    }
}
