namespace Skillet.Content.Economy;

/// <summary>The rows of Catalogue.json.</summary>
internal sealed class Catalogue
{
    public List<Skin> knives = [];
    public List<Skin> tablewarePacks = [];
    public List<Skin> kitchens = [];
    public List<Ingredient> ingredients = [];
    public List<Money> coins = [];
    public List<Money> gems = [];

    public ILookup<string, string> SkinKeysByGroup() =>
        knives.Concat(tablewarePacks).Concat(kitchens).ToLookup(row => row.Group, row => $"{row.Key}");

    /// <param name="Name">Finds its templates in <see cref="ItemLooks"/>.</param>
    /// <param name="Group">The key of its group in the shop's layout.</param>
    public sealed record Skin(int Key, string Name, string Group, bool IsDefault = false);

    /// <param name="DefaultOrder">Only those that the player starts with have one.</param>
    /// <param name="Boxes">The sizes of its fridge boxes in cells; one box of one cell if left out.</param>
    public sealed record Ingredient(int Key, IngredientType Type, int? DefaultOrder = null, Vector2Int[]? Boxes = null);

    public sealed record Money(int Key, int Count);
}
