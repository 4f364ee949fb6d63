namespace Skillet.Screens;

/// <summary>A line of text about the day's event.</summary>
public sealed class DayEventPanel : BasePanel
{
    public required Text text;
}
