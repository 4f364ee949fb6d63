namespace Skillet.Stages.Appliances.Drinks;

/// <summary>One of the drink machine's taps.</summary>
public enum DrinkMachinePartType
{
    Left = 0,
    Center = 1,
    Right = 2,
}
