namespace Skillet.Screens;

/// <summary>Sums up a day's orders.</summary>
public class DayResultScreen : Screen
{
    private static readonly HostLocal<bool> WasShown = new(() => false);

    /// <summary>Set from a day's result until the player is back from the hub. It holds the next day's event popup back.</summary>
    public static bool isDayResultScreenShown
    {
        get => WasShown.Value;
        set => WasShown.Value = value;
    }
}
