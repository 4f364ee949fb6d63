namespace Skillet.App.Ui;

public static class Previews
{
    /// <summary>Puts a model among the widgets. It keeps its effects and animations, but nothing can touch it.</summary>
    public static SceneObject ShowPreview(this Transform anchor, Template template)
    {
        var preview = template.BuildObject();
        preview.Transform.ResetTransform();
        preview.Spawn(anchor);
        preview.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Remove());
        preview.GetAllInChildren<Rigidbody>(includeInactive: true).ForEach(body => body.Remove());
        foreach (var renderer in preview.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Object.Layer = LayerMask.UiLayer;
        return preview;
    }
}
