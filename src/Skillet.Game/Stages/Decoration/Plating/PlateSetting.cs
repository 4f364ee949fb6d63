namespace Skillet.Stages.Decoration.Plating;

public static class PlateSetting
{
    /// <summary>Makes one of the equipped pack's vessels, on its tray if the pack has one. Null if there is none to make.</summary>
    public static Plate? SetPlate(
        this LevelStage stage,
        IReadOnlyList<ShopItemBase> contentItems,
        Func<TablewarePackShopItem, Template?> vesselOf,
        Transform place
    )
    {
        if (contentItems.OfType<TablewarePackShopItem>().FirstOrDefault() is not { } pack)
            return null;
        var plate = vesselOf(pack)?.InstantiateObject(place.Position, place.Rotation, stage.Transform).Require<Plate>();
        if (plate is not null && pack.trayShopItem.template is { } tray)
        {
            plate.Tray = tray.Instantiate(place.Position, stage.Transform.Rotation, stage.Transform);
            plate.Transform.Position = plate.Tray.tablewareTransform.Position;
            plate.AttachTray();
        }
        return plate;
    }
}
