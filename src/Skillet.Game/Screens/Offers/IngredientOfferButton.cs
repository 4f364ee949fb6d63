using Skillet.Restaurants.Recipes.Offers;

namespace Skillet.Screens;

/// <summary>The name and the buttons under one offered ingredient.</summary>
public abstract class IngredientOfferButton : Component
{
    public required Text nameLabel;
    public required MTweenAnimation openAnimation;
    public required MTweenAnimation hideAnimation;

    public RewardIngredientsCostInfo RewardIngredientsCostInfo { get; private set; } = null!;
    public IngredientType IngredientType => RewardIngredientsCostInfo.shopItem.ingredientType;
    public bool IsOpened { get; private set; }

    /// <param name="index">The offer's place in the row.</param>
    public virtual void Initialize(RewardIngredientsCostInfo offer, int index)
    {
        RewardIngredientsCostInfo = offer;
        nameLabel.text = offer.shopItem.DisplayName;
    }

    /// <summary>Gives the player the ingredient for good. The callback runs first.</summary>
    public virtual void Open(OpenItemMethodType openMethodType, Action? onFinishCallback = null)
    {
        IsOpened = true;
        onFinishCallback?.Invoke();
        openAnimation.PlayForward();
        RewardIngredientsCostInfo.shopItem.Open(openMethodType);
    }

    public abstract void Hide(bool immediately = false, Action? callback = null);
}
