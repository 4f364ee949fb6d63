namespace Skillet.Content.Economy;

/// <summary>Money in quantity. The single coin and gem are in <see cref="Icons"/>.</summary>
public static class CurrencySprites
{
    public static Sprite CoinHeap { get; } = Drawing.File("Economy/Sprites/CoinHeap.svg");
    public static Sprite CoinChest { get; } = Drawing.File("Economy/Sprites/CoinChest.svg");
    public static Sprite GemHeap { get; } = Drawing.File("Economy/Sprites/GemHeap.svg");
    public static Sprite GemChest { get; } = Drawing.File("Economy/Sprites/GemChest.svg");
}
