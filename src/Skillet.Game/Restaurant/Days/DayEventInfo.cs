namespace Skillet.Restaurants.Days;

/// <summary>A themed day: its look, the dishes it features and its prizes.</summary>
public sealed class DayEventInfo
{
    public DayEventType dayEventType;

    /// <summary>A localisation key.</summary>
    public string eventName = "";
    public Sprite? icon;
    public Sprite? locationMapIcon;

    /// <summary>The dishes as the event's popup presents them.</summary>
    public List<RecipeResultInfo> recipeResultInfos = [];

    /// <summary>Whoever orders one of these on the day is an event customer.</summary>
    public List<RecipeResultType> recipeResultTypes = [];
    public Color headerColor = Color.White;
    public Color headerColorBack = Color.White;
    public Color progressColor = Color.White;
    public Color popupHeaderColor = Color.White;
    public Color popupHeaderColorBack = Color.White;
    public Color popupHeaderColorLabel = Color.White;
    public List<ShopItemBase> rewardItems = [];

    public string LocalizationName => Localization.Get(eventName);
}
