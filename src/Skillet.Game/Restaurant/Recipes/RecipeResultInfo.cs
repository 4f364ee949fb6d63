namespace Skillet.Restaurants.Recipes;

/// <summary>How a day event presents one of its dishes.</summary>
public sealed class RecipeResultInfo
{
    /// <summary>A localisation key.</summary>
    public string name = "";
    public Sprite? icon;

    public string LocalizationName => Localization.Get(name);
}
