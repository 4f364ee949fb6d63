/*
 * Lets the bubbles of the result screen be emptied, rewound and filled anew: a subclass calls
 * Clear, adds icons and signs, then ends with FinishFilling.
 */
namespace Skillet.Restaurants.Customers;

/// <summary>A bubble of the result screen that spells out a remark in icons.</summary>
public abstract class BaseEmoji : IngredientBubble
{
    public float defaultViewWidth = 222;
    public int maxIngredientsCountForDefaultViewWidth = 2;

    /// <summary>
    /// Signs count as icons here. With the defaults, up to two give 222, and four give 222 + 70 * 2
    /// = 362.
    /// </summary>
    protected override float ViewWidth =>
        defaultViewWidth
        + additionalViewWidthPerIngredient * Math.Max(0, Ingredients.Count - maxIngredientsCountForDefaultViewWidth);

    protected override void OnCreate() => ResetTweens();

    protected void Clear()
    {
        ResetTweens();
        DestroyCurrentIngredients();
    }

    protected void AddSign(Sprite sign) => CreateIngredient(IngredientType.None, sign);

    private void ResetTweens()
    {
        hideAnimation.SetBeginState();
        showAnimation.SetBeginState();
    }
}
