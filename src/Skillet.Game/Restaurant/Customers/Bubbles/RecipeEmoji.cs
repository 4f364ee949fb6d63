/*
 * Init replaces the dish's name, pictures and ingredient icons in one go, so the same bubble can
 * take a new order, which Show then reveals.
 */
namespace Skillet.Restaurants.Customers;

/// <summary>A customer's order: the dish, its name, and what should and should not be in it.</summary>
public sealed class RecipeEmoji : IngredientBubble
{
    public required Text recipeName;
    public List<Image> recipeResultImages = [];
    public float singleIngredientViewWidth = 210;

    /// <summary>
    /// The base width already covers one icon: three give 210 + 70 * 2 = 350.
    /// </summary>
    protected override float ViewWidth =>
        singleIngredientViewWidth + additionalViewWidthPerIngredient * (Ingredients.Count - 1);

    public void Init(IRecipe recipe, IReadOnlyList<RecipeIngredientInfo> recipeIngredientInfos)
    {
        recipeName.text = recipe.RecipeName;
        ResourceManager.Instance.TryGetRecipeSprite(recipe.ResultType, out var dish);
        recipeResultImages.ForEach(image => image.sprite = dish);

        DestroyCurrentIngredients();
        // A recipe with no ingredients to show hides the whole row instead of leaving an empty
        // frame.
        ingredientsView?.Object.SetActive(recipeIngredientInfos.Count > 0);
        foreach (var info in recipeIngredientInfos)
            AddIngredients([info.type], info.isCorrect);
        FinishFilling();
    }

    public override void Hide(bool fromStart, Action? callback = null)
    {
        // Stopped first, so that a bubble hidden while still opening is not driven by both
        // animations.
        showAnimation.Stop();
        base.Hide(fromStart, callback);
    }
}
