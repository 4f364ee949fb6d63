/*
 * Shows the order and keeps it in step with the stage. Init builds the icons and connects three
 * sources: the scales' events tick icons on and off, the spawn controller's picks may trigger a
 * refusal, and its MassFactor fills the reward bar. Init comes before Show, which plays over the
 * icons that Init made. Show and Hide each stop the other's animation before starting their own.
 */
using R3;
using Skillet.Restaurants.Customers;

namespace Skillet.Kitchen.Fridges;

/// <summary>
/// The order at the top of the screen: the dish, its ingredients ticked off as they land, and the reward bar, which counts
/// every pick. A pick that the order does not want is answered at once with a shake and a sound; the verdict judges it.
/// </summary>
public sealed class RibbonRecipe : Component
{
    public required Template<RecipeEmojiIngredient> ingredientTemplate;
    public required Transform ingredientsRoot;
    public List<Image> recipeResultImages = [];
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;
    public required StagedProgressBar massProgressBar;
    public required SceneObject noIngredientsView;
    public required SceneObject ingredientsView;
    public float singleIngredientViewWidth = 220;
    public float additionalViewWidthPerIngredient = 70;
    public MTweenAnimation? refusalAnimation;
    public Feedback refusalFeedback = new();

    /// <summary>
    /// Holds icons just for the ingredients whose sprite was found, so it can be shorter than the
    /// order's list.
    /// </summary>
    private readonly List<RecipeEmojiIngredient> ingredients = [];

    public void Init(
        FridgeLevelStage stage,
        RecipeResultType recipeResultType,
        List<RecipeIngredientInfo> recipeIngredientInfos
    )
    {
        ResourceManager.Instance.TryGetRecipeSprite(recipeResultType, out var dish);
        recipeResultImages.ForEach(image => image.sprite = dish);
        ShowIngredients(recipeIngredientInfos);
        showAnimation.SetBeginState();
        // The scales may be absent, in which case nothing ticks the icons; refusals and the reward
        // bar work without them.
        stage.KitchenScalesContainer?.IngredientEvent.Add(TickOff, this);
        stage.IngredientsSpawnController.OnIngredientTakenOut.Add(
            ingredient =>
            {
                // If the order lists only forbidden types, an unlisted pick passes. Once it lists
                // at least one correct type, an unlisted pick is refused as well as a forbidden
                // one.
                if (IsUnwanted(ingredient.ingredientType, recipeIngredientInfos))
                    Refuse();
            },
            this
        );

        // Each count row becomes a stage of the bar, placed at its share of the whole, the same
        // scale on which MassFactor fills it.
        massProgressBar.Initialize(
            stage.IngredientCountInfos.Select(row => new ProgressBarStage.Data(stage.ShareOf(row), row.coinsReward))
        );
        stage.IngredientsSpawnController.MassFactor.Subscribe(share => massProgressBar.UpdateFill(share)).AddTo(this);
    }

    public void Show(Action? callback = null)
    {
        // A hide left running would switch the object off at its end, while the ribbon is meant to
        // be showing.
        hideAnimation.Stop();
        Object.SetActive(true);
        showAnimation.OnSetEndState.AddFinal(() => callback?.Invoke());
        showAnimation.PlayForwardFromStart();
        foreach (var icon in ingredients)
        {
            icon.ShowIngredient(0, immediately: true);
            icon.TryShowForbidden(0, immediately: true);
        }
    }

    public void Hide(bool fromStart, Action? callback = null)
    {
        showAnimation.Stop();
        hideAnimation.OnSetEndState.AddFinal(() =>
        {
            Object.SetActive(false);
            callback?.Invoke();
        });
        // Without fromStart, the animation carries on from where it stands instead of jumping to
        // its beginning.
        if (fromStart)
            hideAnimation.SetBeginState();
        hideAnimation.PlayForward();
    }

    private void ShowIngredients(List<RecipeIngredientInfo> infos)
    {
        // Icons from an earlier order are destroyed first, so a repeated Init does not pile them
        // up.
        ingredients.ForEach(icon => icon.Object.Destroy());
        ingredients.Clear();
        noIngredientsView.SetActive(infos.Count == 0);
        ingredientsView.SetActive(infos.Count > 0);
        if (infos.Count == 0)
            return;
        foreach (var info in infos)
        {
            // An ingredient without a sprite gets no icon and adds nothing to the width below.
            if (!ResourceManager.Instance.TryGetIngredientSprite(info.type, out var sprite))
                continue;
            ingredients.Add(ingredientTemplate.Instantiate(ingredientsRoot));
            ingredients[^1].Init(info.type, sprite, info.isCorrect);
        }
        // The first icon takes the single width and each further one adds a fixed step: with the
        // default values, three icons give 220 + 70 * 2 = 360.
        var width = singleIngredientViewWidth + additionalViewWidthPerIngredient * (ingredients.Count - 1);
        ingredientsView.Rect.Size = ingredientsView.Rect.Size with { X = width };
    }

    /// <summary>A forbidden ingredient, or one left out of an order that lists what it wants.</summary>
    private static bool IsUnwanted(IngredientType type, List<RecipeIngredientInfo> infos) =>
        infos.Find(info => info.type == type) is { } listed ? !listed.isCorrect : infos.Exists(info => info.isCorrect);

    private void Refuse()
    {
        refusalAnimation?.PlayForwardFromStart();
        refusalFeedback.Play();
    }

    private void TickOff(IngredientChange change)
    {
        // Finds nothing when the type is not in the order or has no sprite; the change then passes
        // without effect.
        var icon = ingredients.Find(candidate => candidate.CurrentIngredientType == change.Type);
        if (change.IsAdded)
            icon?.ShowReadyIndicator();
        else
            icon?.HideReadyIndicator();
    }
}
