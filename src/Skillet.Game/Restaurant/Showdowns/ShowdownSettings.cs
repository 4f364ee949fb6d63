namespace Skillet.Restaurants.Showdowns;

/// <summary>How the referees rate the player against one boss. The winner is settled first; the votes only dress it up.</summary>
public sealed class ShowdownSettings : Asset
{
    public const int TopRating = 10;

    /// <summary>Part of a key in the save, so it must never change.</summary>
    public string prefsKey = "";
    public MinMaxFloat playerRatingRange = new(3, TopRating);
    public int minRatingForWin = 5;

    /// <summary>After so many losses the player wins with any dish.</summary>
    public int maxLoseCount = 1;

    /// <summary>How far the boss's rating lands from the player's: 0 is one point, 1 the end of the scale.</summary>
    public Curve bossRatingDistanceCurve = Curve.Linear;
    public Curve ratingCurve = Curve.Linear;
    public int randomSeed;

    public int CurrentLoseCount
    {
        get => CustomPlayerPrefs.GetInt(LoseCountKey, 0, StatisticsManager.Counts, out _);
        set => CustomPlayerPrefs.SetInt(LoseCountKey, value);
    }

    private string LoseCountKey => $"showdown_lose_count_{prefsKey}";

    /// <summary>Reseeds the shared generator, so the same dish gets the same votes. It takes two referees or more.</summary>
    public ShowdownResult CalculateResult(float levelResult, int refereeCount, int loseCount)
    {
        Rng.Seed(randomSeed);
        var player = CalculatePlayerResult(levelResult, refereeCount);
        return new(player, CalculateBossResult(player, loseCount));
    }

    private CookResult CalculatePlayerResult(float levelResult, int refereeCount) =>
        new(GetRatings(Maths.RoundToInt(playerRatingRange.Clamp(levelResult * TopRating)), refereeCount));

    private CookResult CalculateBossResult(CookResult playerResult, int loseCount)
    {
        var (player, distance) = (playerResult.AvgRating, bossRatingDistanceCurve.Evaluate(Rng.Value()));
        var rating =
            player < minRatingForWin && loseCount < maxLoseCount
                ? Maths.LerpClamped(player + 1, TopRating, distance)
                : Maths.LerpClamped(player - 1, 0, distance);
        return new(GetRatings(Maths.RoundToInt(rating), playerResult.Ratings.Count));
    }

    private List<int> GetRatings(int avgRating, int count)
    {
        var (exact, slack) = (avgRating * count, count / 2);
        var total = Math.Clamp(Rng.Range(exact - slack, exact + slack + 1), 0, TopRating * count);
        List<int> ratings = [avgRating];
        var rest = total - avgRating;
        for (var others = count - 2; others > 0; others--)
        {
            // The others must be able to make up the rest without leaving the scale.
            var (least, most) = (Math.Max(0, rest - TopRating * others), Math.Min(TopRating, rest));
            ratings.Add(Maths.RoundToInt(Maths.LerpClamped(least, most, ratingCurve.Evaluate(Rng.Value()))));
            rest -= ratings[^1];
        }
        ratings.Add(rest);
        return [.. ratings.InRandomOrder()];
    }

    /// <param name="Ratings">One for each referee.</param>
    public sealed record CookResult(List<int> Ratings)
    {
        public int AvgRating => (int)Math.Round(Ratings.Average());

        public override string ToString() => $"[{string.Join(", ", Ratings)}] = {AvgRating}";
    }

    public sealed record ShowdownResult(CookResult PlayerResult, CookResult BossResult)
    {
        /// <summary>A tie goes to the boss.</summary>
        public bool IsPlayerWon => BossResult.AvgRating < PlayerResult.AvgRating;

        public override string ToString() =>
            $"Player: {PlayerResult}\nBoss:   {BossResult}\nWinner: {(IsPlayerWon ? "Player" : "Boss")}";
    }
}
