namespace Skillet.Restaurants;

/// <summary>How a served customer reacts. Apart from None, lower is better.</summary>
public enum CustomerReactionType
{
    None = 0,
    VeryHappy = 1,
    Happy = 2,
    Sad = 3,
    VerySad = 4,
}
