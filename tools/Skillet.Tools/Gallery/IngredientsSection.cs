using Skillet.Content.Ingredients;

namespace Skillet.Tools.Gallery;

/// <summary>Every ingredient whole, halved and diced.</summary>
internal sealed class IngredientsSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        var types = IngredientTemplates.Types.ToList();
        studio.Sheet("ingredients", types.Select(type => new Exhibit(Name(type), IngredientTemplates.Icon(type))));
        studio.Sheet(
            "ingredients-halved",
            types.Select(type => Exhibit.Of(Name(type), Cut(type, Vector3.Right), new(25, 15, 0)))
        );
        studio.Sheet(
            "ingredients-diced",
            types.Select(type =>
                Exhibit.Of(Name(type), Cut(type, Vector3.Right, Vector3.Forward, Vector3.Up), new(30, 35, 0))
            )
        );
    }

    private static string Name(IngredientType type) => Localization.Get($"ingredient_{type}");

    /// <summary>The pieces that cuts through the middle leave, moved apart to show their faces.</summary>
    private static SceneObject Cut(IngredientType type, params Vector3[] normals)
    {
        var whole = IngredientTemplates.Of(type).Instantiate();
        var pieces = new[] { whole }.ToList();
        foreach (var normal in normals)
            pieces =
            [
                .. pieces.SelectMany(piece =>
                    piece.CutForced(default, normal, default, new(normal, 0.03f), out var halves) ? halves : [piece]
                ),
            ];

        // Turned so that the key light falls on the faces.
        var exhibit = new SceneObject($"{type}").Child("Pieces").Turned(0, 70, 0);
        foreach (var (index, piece) in pieces.Index())
        {
            var mesh = piece.MeshRenderer!.mesh!;
            var shown = exhibit.Child("Piece").Showing(mesh, piece.MeshRenderer.material).Transform;
            if (normals.Length > 1)
                shown.LocalPosition = mesh.Bounds.Center.Normalized * 0.75f;
            else if (index == 0)
                shown.SetPose(new(0.5f, 0, mesh.Bounds.Size.Z * 0.95f), Quaternion.Euler(0, -140, 0));
            piece.Object.SetActive(false);
        }
        return exhibit.Parent!;
    }
}
