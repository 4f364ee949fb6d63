namespace Skillet.Restaurants;

/// <summary>How a change of screen is covered.</summary>
public enum TransitionType
{
    None = 0,
    Fade = 1,
    Boss = 2,
}
