namespace Skillet.Restaurants;

/// <summary>A stretch of the counter, from its origin towards +x.</summary>
public sealed class Table : Component
{
    public float width = 10;
}
