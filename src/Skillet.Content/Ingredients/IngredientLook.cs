namespace Skillet.Content.Ingredients;

/// <summary>The assets made from a model, which all instances and pieces of an ingredient share.</summary>
internal sealed class IngredientLook
{
    // Lighter and warmer than the room's shade, which turns pale flesh grey.
    private static readonly Color Shade = "#D9C4BA";

    public IngredientLook(IngredientType type, IngredientModel model)
    {
        (Mesh, Body) = model.BuildMeshes();
        Mesh.Name = $"{type}";
        // "_Zoned" tells cooking that the texture is laid out as the model's, so that it can spare leaves and stalks.
        Material = Materials
            .Food(model.PaintTexture(), model.Gloss)
            .With("_ShadeColor", Shade)
            .With("_ShadowColor", Shade)
            .With("_Zoned", 1);
        Juice = model.Juice ?? model.Inside.Ground;
        Splash = new($"{type} juice", BuildSplash);
    }

    public Mesh Mesh { get; }
    public Mesh Body { get; }
    public Material Material { get; }
    public Color Juice { get; }
    public Template<ParticleSystem> Splash { get; }

    private ParticleSystem BuildSplash()
    {
        var splash = new SceneObject("Draft").Splash("Juice", Juice);
        splash.Transform.SetParent(null);

        // One chop goes through several pieces, and each of them splashes.
        splash.burst = 7;
        return splash;
    }
}
