namespace Skillet.Restaurants;

/// <summary>The anchor of a tableware container that a move aims for.</summary>
public enum TransformType
{
    Unload = 0,
    Default = 1,
    Current = 2,
}
