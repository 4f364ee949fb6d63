/*
 * Keeps a row of icons borrowed from a pool and plays them in together with the bubble around
 * them. A subclass empties the row with DestroyCurrentIngredients, adds icons through
 * AddIngredients or CreateIngredient, and ends with FinishFilling, which needs the final count to
 * set the width. Show then starts the bubble's animation and gives each icon a delay by its place
 * in the row.
 */
namespace Skillet.Restaurants.Customers;

/// <summary>A bubble with a row of pooled icons that appear one after another.</summary>
public abstract class IngredientBubble : Component
{
    public required Template<RecipeEmojiIngredient> ingredientTemplate;
    public required Transform ingredientsRoot;

    /// <summary>The widget whose width follows the number of icons.</summary>
    public RectTransform? ingredientsView;
    public float additionalViewWidthPerIngredient = 70;
    public float firstIngredientShowDelay;
    public float showDelayBetweenIngredients;
    public float firstForbiddenShowDelay;
    public float showDelayBetweenForbiddens;
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;

    private readonly List<RecipeEmojiIngredient> ingredients = [];

    public IReadOnlyList<RecipeEmojiIngredient> Ingredients => ingredients;
    protected abstract float ViewWidth { get; }

    public void Show(Action? callback = null)
    {
        Object.SetActive(true);
        showAnimation.Play(fromStart: true, callback);
        // Icons and crosses run on separate schedules. With a first delay of 0.5 and a step of
        // 0.2, the third icon (i = 2) comes at 0.5 + 2 * 0.2 = 0.9.
        for (var i = 0; i < ingredients.Count; i++)
        {
            ingredients[i]
                .ShowIngredient(firstIngredientShowDelay + i * showDelayBetweenIngredients, immediately: false);
            ingredients[i]
                .TryShowForbidden(firstForbiddenShowDelay + i * showDelayBetweenForbiddens, immediately: false);
        }
    }

    /// <summary>
    /// The object stays on until the animation has ended, and only then does the callback run.
    /// </summary>
    public virtual void Hide(bool fromStart, Action? callback = null) =>
        hideAnimation.Play(
            fromStart,
            () =>
            {
                Object.SetActive(false);
                callback?.Invoke();
            }
        );

    /// <summary>Adds an icon for each ingredient that has a picture.</summary>
    protected void AddIngredients(IEnumerable<IngredientType> types, bool isCorrect = true)
    {
        // Types without a picture are skipped, so the row, and the width with it, can be shorter
        // than the list passed in.
        foreach (var type in types)
            if (ResourceManager.Instance.TryGetIngredientSprite(type, out var sprite))
                CreateIngredient(type, sprite, isCorrect);
    }

    protected void CreateIngredient(IngredientType type, Sprite? sprite, bool isCorrect = true)
    {
        var pool = PoolManager.Instance.GetTemplatePool(ingredientTemplate.Name, ingredientTemplate)!;
        var icon = pool.Pop(ingredientsRoot)!.Require<RecipeEmojiIngredient>();
        icon.Transform.ResetTransform();
        icon.Init(type, sprite, isCorrect);
        ingredients.Add(icon);
    }

    protected void DestroyCurrentIngredients()
    {
        ingredients.ForEach(icon => icon.Object.ReturnToPoolOrDestroy());
        // Icons given back may be lent to another bubble, so no reference to them may stay here.
        ingredients.Clear();
    }

    /// <summary>Fits the view to its icons and folds the bubble up, ready to show.</summary>
    protected void FinishFilling()
    {
        ingredientsView?.Size = ingredientsView.Size with { X = ViewWidth };
        showAnimation.SetBeginState();
    }
}
