namespace Skillet.App.Ui;

public static class Previews
{
    /// <summary>Puts a model among the widgets, as a thing to look at: nothing can touch it.</summary>
    /// <param name="fittedSize">Centres the model and scales it to this many of the anchor's units across.</param>
    public static SceneObject ShowPreview(this Transform anchor, Template template, float? fittedSize = null)
    {
        var preview = template.BuildObject();
        preview.Transform.ResetTransform();
        if (fittedSize is { } size)
            Fit(preview, size);
        preview.Spawn(anchor);
        preview.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Remove());
        preview.GetAllInChildren<Rigidbody>(includeInactive: true).ForEach(body => body.Remove());
        foreach (var renderer in preview.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Object.Layer = LayerMask.UiLayer;
        return preview;
    }

    private static void Fit(SceneObject model, float size)
    {
        List<Vector3> corners =
        [
            .. from part in model.GetAllInChildren<MeshRenderer>(includeInactive: true)
            where part.mesh is not null
            from corner in new[] { part.mesh!.Bounds.Min, part.mesh.Bounds.Max }
            select part.Transform.TransformPoint(corner),
        ];
        if (corners.Count == 0)
            return;
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var scale = size / (max - min).Largest;
        (model.Transform.LocalScale, model.Transform.LocalPosition) = (new(scale), -(min + max) / 2 * scale);
    }
}
