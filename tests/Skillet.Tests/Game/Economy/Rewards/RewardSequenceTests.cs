/*
 * Checks the order in which the surprise box offers gifts and the way the progression bar unlocks
 * skins. Each test replaces the shipped tables through ApplyRemotes, with rows made by Rows, and
 * then takes, skips or fills as a player would. The managers are reached through their Instance,
 * and a real game is started for each test so that these have the shipped items to look keys up
 * in.
 */
namespace Skillet.Tests.Game.Economy;

public sealed class RewardSequenceTests : IDisposable
{
    /// <summary>
    /// Keys of items that the game knows; "77", used below, is one that it does not.
    /// </summary>
    private const string A = "4003";
    private const string B = "4011";
    private const string C = "4014";
    private const string Coins = "50100";

    private readonly Pilot game = RealGame.Start();

    private static SurpriseBoxManager Boxes => SurpriseBoxManager.Instance;
    private static ProgressionManager Progression => ProgressionManager.Instance;
    private static string? Gift => Boxes.TryGetCurrentRewardInfo(out var gift) ? gift.ShopItem.contentKey : null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SkippedGiftsComeRoundAgainBeforeTheCycleBegins()
    {
        Boxes.ApplyRemotes(new() { mainRewards = Rows(A, B, C), cycleRewards = Rows(Coins) });
        List<string?> offered = [];

        // The offer is noted before it is answered. A is skipped, B and C are taken, A returns and
        // is taken, and only then do the coins of the cycle begin. They are offered again even
        // after being taken.
        foreach (var takes in (bool[])[false, true, true, true, true, false])
        {
            offered.Add(Gift);
            if (takes)
                Boxes.TryPurchaseCurrentReward(Assert.True);
            else
                Boxes.SkipCurrentRewardPurchase();
        }

        Assert.Equal([A, B, C, A, Coins, Coins], offered);
    }

    [Fact]
    public void AGiftTableThatNamesAnUnknownItemIsRefusedWhole()
    {
        var shipped = Gift;

        // The main row is good here and only the cycle row is unknown, yet nothing of the table
        // may be used. The next table, which gives no cycle rewards, must not change the gift
        // either.
        Boxes.ApplyRemotes(new() { mainRewards = Rows(A), cycleRewards = Rows("77") });
        Boxes.ApplyRemotes(new() { mainRewards = Rows(A) });

        Assert.Equal(shipped, Gift);
    }

    [Fact]
    public void ASkinNeedsAFullBarAndItsFillFollowsTheRewardNumber()
    {
        Progression.ApplyRemotes(
            new()
            {
                progressionSettings =
                [
                    new() { startRewardNumber = 1, progressionPerLevel = 0.7f },
                    new() { progressionPerLevel = 0.99f },
                ],
                mainItems = Rows(A, "77", B),
            }
        );
        // The unknown "77" is dropped from the list, so index 1 is B.
        var second = Progression.mainItemInfos[1];

        // One increase does not fill the bar, so the purchase is refused. After the skip, two
        // increases of 0.7 would make 1.4, but the value stops at 1.
        Progression.IncreaseProgression();
        Progression.TryPurchaseItem(second, Assert.False);
        Progression.SkipCurrentItemPurchase();
        Progression.IncreaseProgression();
        Progression.IncreaseProgression();
        Assert.Equal(
            (0.7f, 1, false),
            (Progression.PreviousProgressionValue, Progression.CurrentProgressionValue, second.ShopItem.IsOpen)
        );
        Progression.TryPurchaseItem(second, Assert.True);

        // Buying also equips the skin and empties the bar for the next one.
        StatisticsManager.Instance.CurrentShopEquippedItems.TryGetEquippedItem(ItemType.Ingredient, out var equipped);
        Assert.Equal((0, true, B), (Progression.CurrentProgressionValue, second.ShopItem.IsOpen, equipped));
    }

    private static List<PricedRewardSerialized?> Rows(params string[] keys) =>
        [.. keys.Select(key => new PricedRewardSerialized { itemKey = key, costKey = "201" })];
}
