namespace Skillet.Restaurants;

/// <summary>The popups that open over a screen.</summary>
public enum PopupType
{
    None = 0,
    Shop = 1,
    Settings = 2,
    SurpriseBox = 3,
    Hub = 4,
    HubNew = 5,
    Event = 6,
    NoAds = 7,
    CurrencyPack = 8,
    Message = 9,
}
