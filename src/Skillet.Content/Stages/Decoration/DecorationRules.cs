using Skillet.Content.Checks;

namespace Skillet.Content.Stages.Decoration;

public sealed class DecorationRules : ContentRules
{
    protected override void Check()
    {
        foreach (var (name, template) in DecorationTemplates.All)
        {
            RequireText($"decoration_{name}", name);
            if (template.Sample.ingredientType is not IngredientType.None and var type)
            {
                Require(RecipeBook.Instance.CategoryOf(type) is not null, name, "has no category to be rated by");
                Require(ResourceManager.Instance.TryGetIngredientSprite(type, out _), name, "has no picture");
            }
        }
    }
}
