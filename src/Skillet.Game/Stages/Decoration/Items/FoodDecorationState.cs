namespace Skillet.Stages.Decoration.Items;

/// <summary>Only dispensers leave <see cref="None"/>: they are active from being picked until they are back in their place.</summary>
public enum FoodDecorationState
{
    None,
    Inactive,
    Active,
}
