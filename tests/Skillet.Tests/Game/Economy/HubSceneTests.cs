/*
 * Checks how a hub content's level travels between the saved text and the steps that stand built
 * in the scene. SpawnStall makes a hub with one stall of three steps, and Built turns the steps
 * into a string such as "##-", one sign for each step in child order. A test writes the save first
 * if it needs one, then spawns, acts on the stall, and compares the string or the stored text.
 */
namespace Skillet.Tests.Game.Economy;

public sealed class HubSceneTests : IDisposable
{
    private readonly Pilot game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A known level builds that many steps, and level 5 on a stall of three simply builds them
    /// all. When a key is listed twice, the later entry wins. Empty or broken text builds nothing,
    /// while readable text without the stall leaves all three standing.
    /// </summary>
    [Theory]
    [InlineData("", "---")]
    [InlineData("{broken", "---")]
    [InlineData(
        """{"contentsData":[{"contentKey":"gone","contentLevel":3},{"contentKey":"stall","contentLevel":2}]}""",
        "##-"
    )]
    [InlineData("""{"contentsData":[{"contentKey":"stall","contentLevel":5}]}""", "###")]
    [InlineData(
        """{"contentsData":[{"contentKey":"stall","contentLevel":1},{"contentKey":"stall","contentLevel":2}]}""",
        "##-"
    )]
    [InlineData("""{"contentsData":[{"contentKey":"gone","contentLevel":3}]}""", "###")]
    [InlineData("{}", "###")]
    public void AHubIsBuiltAsFarAsTheSaveSays(string saved, string steps)
    {
        game.Host.Store.SetString("hub_scene_yard", saved);

        // The steps stand built as they are made, so a content that the save does not name keeps that look.
        Assert.Equal(steps, Built(SpawnStall()));
    }

    [Theory]
    [InlineData(OpenItemMethodType.HardMoney, "##-")]
    [InlineData(OpenItemMethodType.RewardedVideo, "---")]
    public void AnUpgradeIsSavedAtOnceButWaitsForAnAdvertisementToClear(OpenItemMethodType method, string stepsSoon)
    {
        var stall = SpawnStall();

        stall.Upgrade(2, method);

        Assert.Equal(
            """{"contentsData":[{"contentKey":"stall","contentLevel":2}]}""",
            game.Host.Store.GetString("hub_scene_yard")
        );
        // The two waits add up to 0.95 seconds. A paid step must have popped in by 0.45, whereas
        // one from an advertisement is still hidden then, though its level is already stored.
        game.Wait(0.45f);
        Assert.Equal(stepsSoon, Built(stall));
        game.Wait(0.5f);
        Assert.Equal("##-", Built(stall));
    }

    [Fact]
    public void SavingWritesTheContentsInUseAndNothingElse()
    {
        game.Host.Store.SetString("hub_scene_yard", """{"contentsData":[{"contentKey":"sign","contentLevel":3}]}""");

        SpawnStall().Open(OpenItemMethodType.SoftMoney);

        Assert.Equal(
            """{"contentsData":[{"contentKey":"stall","contentLevel":1}]}""",
            game.Host.Store.GetString("hub_scene_yard")
        );
    }

    [Fact]
    public void AContentWithoutAPriceInACurrencyCannotBeBoughtInIt()
    {
        var stall = SpawnStall();

        Assert.False(stall.CanBuy(CurrencyType.Coins));
        Assert.False(stall.CanPurchase);
    }

    /// <summary>
    /// A step counts as built only near its full scale, so one that is still popping in reads as
    /// '-'.
    /// </summary>
    private static string Built(HubContent content) =>
        string.Concat(content.Transform.Children.Select(step => step.LocalScale.X > 0.99f ? '#' : '-'));

    private static HubContent SpawnStall()
    {
        var hub = new SceneObject("Hub");
        var stall = hub.Child("Stall").Add(new HubContent { itemKey = "stall" });
        for (var i = 0; i < 3; i++)
            stall.upgradeLevels.Add(new() { upgradeAnimation = Motion.Of(stall.Object.Child("Step")).PopIn() });
        hub.Add(new HubScene { sceneKey = "yard", hubContents2 = [stall] });
        hub.Spawn();
        return stall;
    }
}
