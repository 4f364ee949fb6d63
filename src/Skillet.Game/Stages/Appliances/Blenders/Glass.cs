using Skillet.Stages.Appliances.Liquids;

namespace Skillet.Stages.Appliances.Blenders;

/// <summary>The glass that a blended drink is poured into and served in.</summary>
public sealed class Glass : LiquidContainer, IObjectDecorable
{
    public FoodDrag foodDrag = new();

    public required Transform DecorationObjectTransform { get; init; }
    public override EatingStyle EatingStyle => EatingStyle.Drink;

    public override void Consume() => liquidController.Object.SetActive(false);
}
