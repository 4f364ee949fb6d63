namespace Skillet.Tools.Gallery;

/// <summary>One labelled cell of a contact sheet. Models are framed to fill it.</summary>
internal sealed record Exhibit(string Label, Sprite Picture)
{
    /// <param name="viewAngles">The camera's Euler angles; by default it looks down a little from the front right.</param>
    public static Exhibit Of(string label, Template model, Vector3? viewAngles = null) =>
        new(label, new ModelSprite(model) { ViewAngles = viewAngles ?? new(25, -20, 0) });

    /// <summary>A draft or a live object, as it stands when the sheet is made.</summary>
    public static Exhibit Of(string label, SceneObject model, Vector3? viewAngles = null) =>
        Of(label, new Template(label, () => model), viewAngles);

    public static Exhibit Of(string label, Mesh mesh, Material? material = null) =>
        Of(label, new SceneObject(label).Showing(mesh, material));
}
