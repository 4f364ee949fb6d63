namespace Skillet.Economy.ShopScreen;

/// <summary>Buys one item at one price, and shows by its look whether that can be paid.</summary>
public sealed class ShopItemButton : UIAnimatedButtonWrapper
{
    /// <summary>Filled with the multiplier of an order's reward, whatever the button buys.</summary>
    public string labelTextFormat = "+{0}";
    public required ShopItemBase coinsShopItem;
    public required CostValue costValue;
    public Dictionary<ButtonState, SceneObject> buttonStates = [];

    public enum ButtonState
    {
        Open,
        Close,
    }

    public void CheckState() =>
        SetState(ShopManager.Instance.CanPurchase(costValue, coinsShopItem) ? ButtonState.Open : ButtonState.Close);

    public void SetState(ButtonState state)
    {
        foreach (var (shownIn, look) in buttonStates)
            look.SetActive(shownIn == state);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        label?.text = string.Format(labelTextFormat, GameSettings.Instance.collectXReward);
        OnClick.Add(() => ShopManager.Instance.Buy(coinsShopItem, costValue));
        ContentItemBase.OnOpened.Add(_ => CheckState(), this);
        CostValue.OnPurchaseAbilityChange.Add((_, _) => CheckState(), this);
        CheckState();
    }
}
