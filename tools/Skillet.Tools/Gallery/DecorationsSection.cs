/*
 * Makes two contact sheets of decorations: the models, combined from the general and the waffle
 * sets, and the icons. Each model is reduced to a plain object with the decoration's mesh and
 * material before it is framed.
 */
using Skillet.Content.Stages.Decoration;
using Skillet.Stages.Decoration.Items;

namespace Skillet.Tools.Gallery;

/// <summary>Every bottle, shaker and garnish as it stands on the rack, and the icons of sauces and toppings.</summary>
internal sealed class DecorationsSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        // Union drops a template that is in both sets, so it gets one cell.
        var all = DecorationTemplates.All.Values.Union(DecorationTemplates.ForWaffles.Values);
        studio.Sheet(
            "decorations",
            all.Select(template =>
                Exhibit.Of(Localization.Get($"decoration_{template.Name}"), Look(template), new(35, 0, 0))
            ),
            columns: 5
        );
        studio.Sheet(
            "decoration-icons",
            DecorationTemplates.Icons().Select(icon => new Exhibit($"{icon.Type}", icon.Sprite!)),
            columns: 6
        );
    }

    /// <summary>
    /// The instance serves only to read its renderer, and is switched off so that it does not
    /// appear beside the copy.
    /// </summary>
    private static SceneObject Look(Template<BaseDecoration> template)
    {
        var decoration = template.Instantiate();
        var renderer = decoration.Object.GetInChildren<MeshRenderer>()!;
        decoration.Object.SetActive(false);
        return new SceneObject(template.Name).Showing(renderer.mesh!, renderer.material);
    }
}
