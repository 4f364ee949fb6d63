namespace Skillet.Kitchen;

/// <summary>How a customer goes about what is served in a vessel.</summary>
public enum EatingStyle
{
    /// <summary>Off a plate or out of a bowl.</summary>
    Bite,

    /// <summary>From a glass.</summary>
    Drink,

    /// <summary>An ice cream.</summary>
    Lick,

    /// <summary>Popcorn, out of its box.</summary>
    Snack,
}
