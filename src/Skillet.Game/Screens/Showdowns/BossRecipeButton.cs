namespace Skillet.Screens;

/// <summary>One of the dishes that a duel can be fought with.</summary>
public sealed class BossRecipeButton : UIAnimatedButtonWrapper
{
    public required Text recipeNameLabel;
    public required Image recipeImage;

    public IRecipe Recipe { get; private set; } = null!;

    public void Initialize(IRecipe recipe)
    {
        Recipe = recipe;
        recipeNameLabel.text = recipe.RecipeName;
        ResourceManager.Instance.TryGetRecipeSprite(recipe.ResultType, out recipeImage.sprite);
    }
}
