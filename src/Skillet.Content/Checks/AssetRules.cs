/*
 * Tests the content by using it: it loads each named resource, builds the templates and parses the
 * drawings. CheckAll gets the assets from StaticContent.Members, so a new static template or
 * sprite is checked without being listed here. Failures go through Try and Require of
 * ContentRules, which collect them and let the run go on.
 */
using System.Xml.Linq;

namespace Skillet.Content.Checks;

/// <summary>Every settings record loads, every template builds, and every drawing can be read.</summary>
public sealed class AssetRules : ContentRules
{
    protected override void Check()
    {
        foreach (var name in Resources.Names)
            Try(name, () => Resources.Load<object>(name));
        CheckAll<Template>(CheckTemplate);
        CheckAll<Sprite>(CheckSprite);
    }

    private void CheckAll<T>(Action<T, string> check)
        where T : Asset
    {
        HashSet<T> seen = [];
        // Assets already in the set are skipped, so one held by two members is reported under the
        // first. ToList ends the reading before any check starts: a failed read counts against the
        // member, a failed check against the asset.
        foreach (var (member, read) in StaticContent.Members<T>())
            Try(member, () => read().Where(seen.Add).ToList().ForEach(asset => CheckOne(asset, member)));

        void CheckOne(T asset, string member)
        {
            var entry = $"{member} \"{asset.Name}\"";
            Try(entry, () => check(asset, entry));
        }
    }

    private void CheckTemplate(Template template, string entry)
    {
        var draft = template.BuildObject();
        Require(draft is { IsSpawned: false, Parent: null }, entry, "builds an object that is already placed");
        // Inactive children are searched too, and a renderer without a mesh passes.
        foreach (var renderer in draft.GetAllInChildren<MeshRenderer>(includeInactive: true))
            Require(
                renderer.mesh?.Positions.All(point => point.AllFinite) ?? true,
                entry,
                $"has a broken mesh on {renderer.Object}"
            );
    }

    private void CheckSprite(Sprite sprite, string entry)
    {
        Require(sprite.Size is { X: > 0, Y: > 0 }, entry, "has no size");
        if (sprite is SvgSprite drawing)
            Require(XElement.Parse(drawing.Svg).Name.LocalName == "svg", entry, "is no SVG drawing");
        // A model sprite is a picture of a template, so that template must pass the same test.
        if (sprite is ModelSprite photo)
            CheckTemplate(photo.Model, entry);
    }
}
