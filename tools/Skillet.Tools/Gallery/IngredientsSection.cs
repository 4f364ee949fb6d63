using Skillet.Content.Ingredients;
using Skillet.Content.Kitchen.Fridges;
using Skillet.Content.Stages.Frying.Skewers;
using Skillet.Stages.Cutting;
using Skillet.Stages.Frying;
using Skillet.Stages.Frying.Skewers;

namespace Skillet.Tools.Gallery;

/// <summary>
/// Every ingredient whole, halved and diced, in its fridge box as small as the fridge shows it, and halved beside each
/// way the kitchen cooks it.
/// </summary>
internal sealed class IngredientsSection : IGallerySection
{
    private static readonly Vector3 HalvesView = new(25, 15, 0);

    /// <summary>
    /// How each cooking leaves a piece: the pan's and the oven's grill brown it and, left too long, burn it; the skewer's
    /// sprayers coat it.
    /// </summary>
    private static readonly (string Name, Action<Cuttable> Cook)[] Cookings =
    [
        ("raw", _ => { }),
        ("fried", piece => piece.Object.Get<Grillable>()?.SetGrill(1)),
        ("breaded", piece => Coat(piece, SprayerTemplates.Crumbs)),
        ("roasted", piece => Coat(piece, SprayerTemplates.Roast)),
        ("burnt", Burn),
    ];

    public void Shoot(Studio studio)
    {
        var types = IngredientTemplates.Types.ToList();
        studio.Sheet("ingredients", types.Select(type => new Exhibit(Name(type), IngredientTemplates.Icon(type))));
        studio.Sheet(
            "ingredients-halved",
            types.Select(type => Exhibit.Of(Name(type), Cut(type, _ => { }, Vector3.Right), HalvesView))
        );
        studio.Sheet(
            "ingredients-diced",
            types.Select(type =>
                Exhibit.Of(Name(type), Cut(type, _ => { }, Vector3.Right, Vector3.Forward, Vector3.Up), new(30, 35, 0))
            )
        );
        studio.Sheet(
            "ingredients-in-boxes",
            IngredientTypes.Whole.Select(type => Exhibit.Of(Name(type), FridgeBoxTemplates.Of(type), new(64, 0, 0))),
            columns: 5
        );
        studio.Sheet(
            "ingredients-cooked",
            from type in types
            from cooking in Cookings
            select Exhibit.Of(
                cooking.Name == "raw" ? Name(type) : cooking.Name,
                Cut(type, cooking.Cook, Vector3.Right),
                HalvesView
            ),
            columns: Cookings.Length
        );
    }

    private static string Name(IngredientType type) => Localization.Get($"ingredient_{type}");

    private static void Burn(Cuttable piece)
    {
        piece.Object.Get<Grillable>()?.SetGrill(1);
        piece.Object.Get<Grillable>()?.SetOverfried(1);
    }

    private static void Coat(Cuttable piece, Material coat) =>
        new IngredientPaintWrapper(piece, Skewer.CoatOf(coat, piece.MeshRenderer?.material)).Fill();

    /// <summary>The pieces that cuts through the middle leave, cooked and moved apart to show their faces.</summary>
    private static SceneObject Cut(IngredientType type, Action<Cuttable> cook, params Vector3[] normals)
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
            cook(piece);
            var (mesh, renderer) = (piece.MeshRenderer!.mesh!, piece.MeshRenderer);
            var shown = exhibit.Child("Piece").Showing(mesh, renderer.material);
            foreach (var property in renderer.Properties.Names)
                shown.Require<MeshRenderer>().Properties[property] = renderer.Properties[property];
            if (normals.Length > 1)
                shown.Transform.LocalPosition = mesh.Bounds.Center.Normalized * 0.75f;
            else if (index == 0 && pieces.Count > 1)
                StandBehind(shown.Transform, mesh, pieces[1].MeshRenderer!.mesh!);
            piece.Object.SetActive(false);
        }
        return exhibit.Parent!;
    }

    /// <summary>
    /// Stands a half behind the other, turned about its own middle so that its face shows too, and just clear of it:
    /// halves that passed through each other would read as a broken model.
    /// </summary>
    private static void StandBehind(Transform half, Mesh mesh, Mesh other)
    {
        var turn = Quaternion.Euler(0, -140, 0);
        var middle = mesh.Bounds.Center;
        var turned = Bounds.Of([.. mesh.Positions.Select(position => turn * (position - middle))]);
        var place = new Vector3(other.Bounds.Center.X + 0.3f, middle.Y, other.Bounds.Max.Z - turned.Min.Z + 0.05f);
        half.SetPose(place - turn * middle, turn);
    }
}
