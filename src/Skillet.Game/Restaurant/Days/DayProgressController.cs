namespace Skillet.Restaurants.Days;

/// <summary>Keeps the saved record of today's orders, and says what their reactions earn when the day ends.</summary>
public sealed class DayProgressController : ScriptableSingleton<DayProgressController>
{
    public const string DayProgressDataPrefsKey = "day_progress_data";

    public List<LevelRewardInfo> levelRewardInfos = [];

    /// <summary>The reward table as JSON, for editing by hand.</summary>
    public string? dayProgressSettingsSerializedString;

    public static DayProgressData GetDayProgressData() => LoadDayProgressData() ?? new();

    public static LevelResultData? GetLastLevelResultData() => GetDayProgressData().levelResultDatas.LastObject();

    /// <summary>Records the order at its position in the day. Earlier positions without a record count as well served.</summary>
    public static void SetLevelResultData(int levelResultIndex, LevelResultData levelResultData)
    {
        var data = GetDayProgressData();
        while (data.levelResultDatas.Count <= levelResultIndex)
            data.levelResultDatas.Add(LevelResultData.Default);
        data.levelResultDatas[levelResultIndex] = levelResultData;
        SaveDayProgressData(data);
    }

    /// <summary>Whether the order at this position is the last one recorded, that is, it has been served and paid.</summary>
    public static bool IsLastRecorded(int levelResultIndex) =>
        levelResultIndex >= 0 && GetDayProgressData().levelResultDatas.Count == levelResultIndex + 1;

    public static void ClearData() => SaveDayProgressData(null);

    public static void SaveDayProgressData(DayProgressData? data) =>
        CustomPlayerPrefs.SetString(DayProgressDataPrefsKey, data is null ? "" : Json.Write(data));

    /// <summary>Null when nothing is saved, or what is saved is damaged.</summary>
    public static DayProgressData? LoadDayProgressData() =>
        CustomPlayerPrefs.GetRecord<DayProgressData>(
            DayProgressDataPrefsKey,
            data => data.levelResultDatas?.TrueForAll(order => order is not null) == true
        );

    public int GetTotalReward(IEnumerable<CustomerReactionType> customerReactionTypes, CurrencyType currencyType) =>
        customerReactionTypes.Sum(reaction =>
            levelRewardInfos
                .Find(row => row.customerReactionType == reaction)
                ?.rewardInfos.Find(reward => reward.currencyType == currencyType)
                ?.count
            ?? 0
        );

    /// <summary>Takes over the table, unless anything is missing from it.</summary>
    public void ApplyRemotes(DayProgressSettings? settings)
    {
        if (settings?.levelRewardInfos is { } table && table.TrueForAll(row => row is not null))
            levelRewardInfos = table;
    }

    /// <summary>The reward table as JSON, kept for editing as well.</summary>
    public string Serialize() =>
        dayProgressSettingsSerializedString = Json.Write(
            new DayProgressSettings { levelRewardInfos = levelRewardInfos }
        );

    /// <summary>Takes over the edited text.</summary>
    public void Deserialize() => Deserialize(dayProgressSettingsSerializedString ?? "");

    public void Deserialize(string json)
    {
        if (Json.TryRead(json, out DayProgressSettings? settings))
            ApplyRemotes(settings);
    }

    /// <summary>What one customer with this reaction adds to the day's reward.</summary>
    public sealed class LevelRewardInfo
    {
        public CustomerReactionType customerReactionType;
        public List<RewardInfo> rewardInfos = [];
    }

    public sealed class RewardInfo
    {
        public CurrencyType currencyType;
        public int count;
    }

    public sealed class DayProgressSettings
    {
        public List<LevelRewardInfo>? levelRewardInfos;
    }

    public sealed class DayProgressData
    {
        /// <summary>By the order's position in its day.</summary>
        public List<LevelResultData> levelResultDatas = [];
    }

    public sealed class LevelResultData
    {
        public CustomerReactionType customerReactionType;
        public int coinsReward;

        public static LevelResultData Default => new() { customerReactionType = CustomerReactionType.VeryHappy };
    }
}
