namespace Skillet.Content.Kit;

/// <summary>The sorting orders of the screen canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Screens = 0;
    public const int Guides = 10;
    public const int Hints = 20;
    public const int ExitDialog = 30;
    public const int SaveNotice = 35;
    public const int TipCard = 40;
    public const int InfoPage = 50;
    public const int KitchenBreak = 60;
    public const int DebugPanel = 70;
}
