namespace Skillet.Economy;

/// <summary>Says what a prize is: its name, and under it the sort of thing it is.</summary>
public sealed class PrizeName : Component
{
    public required Text nameLabel;
    public required Text kindLabel;

    public void Show(ShopItemBase item) => Show(item.DisplayName, item.KindName);

    public void Show(string name, string kind) => (nameLabel.text, kindLabel.text) = (name, kind);
}
