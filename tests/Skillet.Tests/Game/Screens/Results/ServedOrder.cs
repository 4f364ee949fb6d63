/*
 * Plays one rushed salad order up to its result screen and gives a test the live game, the
 * player's report and that screen. While the game starts, Prepare forces the salad, adds a second
 * recipe to the day and registers a progression with fixed prizes; the caller's own hook runs
 * after these, so it can still change the recipe or the resources. The static properties read the
 * global managers, so they describe whichever game is running at that moment. Dispose ends the
 * game that the constructor started.
 */
using Skillet.Content.Economy;
using Skillet.Content.Economy.Rewards;
using Skillet.Content.Restaurants.Recipes;
using Skillet.Screens;
using static Skillet.Economy.ContentItem;

namespace Skillet.Tests.Game.Screens;

/// <summary>A game at the result screen of a salad that was rushed through, the first of a day of two.</summary>
internal sealed class ServedOrder : IDisposable
{
    public ServedOrder(string? settings = null, Action<Recipe>? prepare = null, int level = 0)
    {
        Game = RealGame.Start(level, settings, prepare: () => Prepare(prepare));
        Report = new AutoPlayer(Game, new() { Style = PlayStyle.Skip }).Cook();
        Screen = Game.WaitForScreen<DefaultResultScreen>();
    }

    public static int Coins => StatisticsManager.Instance.CoinsCount.Value;
    /// <summary>
    /// Read from the counter on the screen, not from the balance, so a test can catch the two
    /// drifting apart.
    /// </summary>
    public static int CoinsOnShow => GUIManager.Instance.screenManager.uiSharedObjects.coinsCounter!.Value;
    public static int LevelNumber => StatisticsManager.Instance.CurrentLevelNumber.Value;

    public Pilot Game { get; }
    public OrderReport Report { get; }
    public DefaultResultScreen Screen { get; }

    /// <summary>Two ingredients that are closed at first, to stand in for skins.</summary>
    public static List<PricedReward> Prizes(string costKey) =>
        [
            .. ((string[])["4003", "4011"]).Select(key =>
                new PricedRewardSerialized { itemKey = key, costKey = costKey }.Resolve()!
            ),
        ];

    public static void Deliver(Recipe recipe, Template? box)
    {
        recipe.unlockedItem = ContentItemType.Blender;
        var item = new ContentItem
        {
            itemType = recipe.unlockedItem,
            itemName = "appliance_Blender",
            template = CurrencyTemplates.Gems,
            iconSprite = ItemSprites.Mystery,
        };
        // The manager holds this one item, so the blender is the only thing it can describe. A
        // null box is accepted and passed on to the description.
        Resources.Register(() => new ContentManager { contentItems = [item], contentItemsDescs = [new(item, box)] });
    }

    /// <summary>
    /// Single throws unless exactly one button is running, so call this when the screen has settled
    /// on one choice.
    /// </summary>
    public void Collect() => DoubleClick(Screen.nextScreenStageButtons.Single(button => button.IsRunning).button);

    public void DoubleClick(Button button)
    {
        Game.Click(button);
        // The second click goes to where the pointer already is, so it does not depend on the
        // button surviving the first.
        Game.Click(Game.Position);
    }

    public void CloseAdEarly()
    {
        Game.Click(World.Find<KitchenBreakCard>()!.closeButton);
        Game.WaitUntil(() => World.Find<KitchenBreakCard>() is null);
    }

    /// <summary>Whatever happened on the way, exactly one order has gone by and the counter shows the balance.</summary>
    public void AssertNextOrderComes(int coins)
    {
        Game.WaitForScreen<CustomerScreen>();
        Game.Wait(2);
        Assert.Equal((1, coins, coins), (LevelNumber, Coins, CoinsOnShow));
        Assert.Null(World.Find<TipCard>());
        var view = RealGame.Restaurant.customerController.defaultCameraTransform;
        Assert.InRange(Vector3.Distance(Camera.Main.Transform.Position, view.Position), 0, 0.01f);
    }

    public void Dispose() => Game.Dispose();

    private static void Prepare(Action<Recipe>? prepare)
    {
        var recipe = Orders.Force(RecipeResultType.Salad);
        var day = RecipeManager.Instance.data.cycleRecipeDaysSets[0];
        day.recipes.Add(RecipeContent.Book().FindRecipeInfo(RecipeResultType.Salad)!.recipe);
        Resources.Register(() =>
        {
            var progression = RewardContent.Progression();
            (progression.mainItemInfos, progression.cycleItemInfos) = (Prizes("202"), []);
            return progression;
        });
        prepare?.Invoke(recipe);
    }
}
