namespace Skillet.Content.Economy;

public static class ItemSprites
{
    /// <summary>Stands for any item that the player has yet to win.</summary>
    public static Sprite Mystery { get; } = Drawing.File("Economy/Sprites/Mystery.svg");
}
