namespace Skillet.Restaurants;

/// <summary>The theme of a special day.</summary>
public enum DayEventType
{
    None = 0,
    SweetDay = 1,
    ExoticTreats = 2,
    FishDay = 3,
    TropicThunder = 4,
}
