namespace Skillet.Economy;

/// <summary>The hub of a boss day, where the dish is judged against a rival's instead of being served.</summary>
public abstract class BossHubScene : HubScene
{
    /// <summary>The kitchen to cook in here, whichever is equipped.</summary>
    public KitchenShopItem? kitchenShopItem;

    public abstract void StartShowdown();
}
