using Skillet.Restaurants.Ratings;

namespace Skillet.Content.Restaurants.Ratings;

public static class RatingContent
{
    public static LevelResultSettings Results() =>
        ContentFiles.Table<LevelResultSettings>("Restaurant/Ratings/Results.json");

    /// <summary>A new controller that knows which mistakes matter most.</summary>
    public static LevelStageRatingController Controller() =>
        ContentFiles.Table<LevelStageRatingController>("Restaurant/Ratings/Complaints.json");
}
