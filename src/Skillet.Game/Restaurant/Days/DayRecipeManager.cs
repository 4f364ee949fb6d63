using System.Diagnostics.CodeAnalysis;

namespace Skillet.Restaurants.Days;

/// <summary>The themed days, and the prize for getting through one.</summary>
public sealed class DayRecipeManager : ScriptableSingleton<DayRecipeManager>
{
    public int randomSeed;
    public List<DayEventInfo> dayEventInfos = [];

    /// <summary>The prizes of an event that has none of its own left.</summary>
    public List<ShopItemBase> defaultRewardItems = [];

    /// <summary>The prizes that never run out.</summary>
    public List<ShopItemBase> consumableRewardItems = [];

    public bool TryGetDayEvent(DayEventType type, [NotNullWhen(true)] out DayEventInfo? info) =>
        (info = dayEventInfos.Find(dayEvent => dayEvent.dayEventType == type)) is not null;

    /// <summary>Today's prize. It is seeded by the day, so what is promised in the morning is won in the evening.</summary>
    public bool TryGetShopItem(DayEventType type, [NotNullWhen(true)] out ShopItemBase? shopItemBase)
    {
        RecipeManager.Instance.CalculateCurrentRecipeData(out var day, out _, out _);
        Rng.Seed(randomSeed + day);
        shopItemBase =
            (TryGetDayEvent(type, out var info) ? DrawClosed(info.rewardItems) : null)
            ?? DrawClosed(defaultRewardItems)
            ?? DrawClosed(consumableRewardItems);
        return shopItemBase is not null;
    }

    private static ShopItemBase? DrawClosed(List<ShopItemBase> items) =>
        items.FindAll(item => !item.IsOpen).RandomObject();
}
