using Skillet.Kitchen.Fridges;
using Skillet.Stages.Cutting;

namespace Skillet.Economy;

/// <summary>The right to cook with an ingredient. The default ones stock the first fridge.</summary>
public sealed class IngredientShopItem : ShopItemBase
{
    public IngredientType ingredientType;
    public Template<Cuttable>? template;

    /// <summary>Its place among the ingredients that the player starts with.</summary>
    public int defaultOrder;

    /// <summary>The boxes that it comes in. The fridge knows each one's template by this.</summary>
    public List<FridgeContainer.FridgeContainerData> fridgeContainers = [];

    /// <summary>How full its boxes are. Orders count on this, and the boxes are filled by it.</summary>
    public int piecesPerCell = 3;

    public override ItemType CurrentItemType => ItemType.Ingredient;

    public override string DisplayName => Localization.Get($"ingredient_{ingredientType}");

    public int PiecesIn(FridgeContainer.FridgeContainerData container) =>
        piecesPerCell * container.size.X * container.size.Y;

    protected override void OpenInternal(OpenItemMethodType openMethodType, Transform? transform)
    {
        base.OpenInternal(openMethodType, transform);
        LastIngredients.AddIngredient(ingredientType);
        if (!SerializedIngredientsQueue.TryDeserialize(out var queue))
            return;
        queue.Append(ingredientType);
        SerializedIngredientsQueue.Serialize(queue);
    }
}
