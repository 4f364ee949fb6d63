namespace Skillet.Restaurants.Ratings;

/// <summary>The bands that turn a level's result, from 0 to 1, into a reaction and a share of the payout.</summary>
public sealed class LevelResultSettings : ScriptableSingleton<LevelResultSettings>
{
    public List<ResultInfo> resultInfos = [];

    /// <summary>The customer's whim: a value from this range is added to every result.</summary>
    public MinMaxFloat levelResultFault;

    /// <summary>The lowest band that reaches up to the result.</summary>
    public ResultInfo? GetResultInfo(float levelResult) =>
        resultInfos.Where(band => band.maxLevelResult >= levelResult).MinBy(band => band.maxLevelResult);

    public ResultInfo? GetResultInfo(CustomerReactionType customerReactionType) =>
        resultInfos.Find(band => band.customerReactionType == customerReactionType);

    public sealed class ResultInfo
    {
        /// <summary>The band's upper bound, inclusive.</summary>
        public float maxLevelResult;
        public CustomerReactionType customerReactionType;
        public float coinsRewardMultiplier = 1;
    }
}
