namespace Skillet.Restaurants;

/// <summary>A last stage whose dish is not eaten off the counter but handed to the customer, who leaves with it.</summary>
public interface ITakeawayStage
{
    TablewareContainer Takeaway { get; }
}
