/*
 * Checks what follows a served order: the payout, the spoken verdict, the progress towards a skin,
 * the surprise box and the delivery of a new appliance. ServedOrder brings the game to the result
 * screen, taking settings and a prepare step that can alter the recipe or the managers beforehand.
 * A test then collects, answers whatever is offered and ends with AssertNextOrderComes, which is
 * given the coins to expect. The last test builds the result scale alone from widgets.
 */
using Skillet.Content.Economy.Delivery;
using Skillet.Screens;
using static Skillet.Tests.Game.Screens.ServedOrder;

namespace Skillet.Tests.Game.Screens;

public class ResultScreenTests
{
    /// <summary>
    /// With this setting the player leaves the screen by the next-level button, so tests that use
    /// it press that button or follow another offered way out.
    /// </summary>
    private const string WithButtons = """{ "showResultScreen": 1 }""";

    private static ProgressionManager Progression => ProgressionManager.Instance;

    /// <summary>
    /// Covers both layouts, each with and without the button that has to be pressed to go on.
    /// </summary>
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("New", 0)]
    [InlineData("Default", 1)]
    [InlineData("New", 1)]
    public void CollectingPaysOnceAndLeadsToTheNextOrder(string layout, int buttons)
    {
        using var order = new ServedOrder(
            $$"""{ "resultScreenType": "{{layout}}", "showResultScreen": {{buttons}} }"""
        );
        // Read once the order has been served, as the basis for the expected balance at the end.
        var coins = Coins;

        order.Collect();
        if (buttons == 1)
            order.DoubleClick(order.Screen.nextLevelButton.button);

        order.AssertNextOrderComes(coins);
        // One order's share exactly; collecting twice would have added it twice.
        Assert.Equal(Progression.ProgressionPerLevel, Progression.CurrentProgressionValue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAWatchedAdvertisementTriplesThePayout(bool watches)
    {
        using var order = new ServedOrder();
        // Both values are held before the click, since the balance changes afterwards.
        var (coins, payout) = (Coins, order.Screen.CoinsPanel.CollectCoinsCount);
        Assert.Equal($"+{3 * payout}", order.Screen.CoinsPanel.coinsCountLabel.text);

        // The label promises three payouts, of which the ordinary one makes up the first, so a
        // watched advertisement adds two more: with a payout of 50, 100 on top.
        order.DoubleClick(order.Screen.collectXButton.button);
        if (!watches)
        {
            // After an aborted advertisement the plain collect must still work and give no more
            // than the ordinary payout.
            order.CloseAdEarly();
            order.Collect();
        }

        order.AssertNextOrderComes(watches ? coins + 2 * payout : coins);
    }

    [Theory]
    [InlineData(LevelStageType.Fridge, LevelStageNegativeRatingType.MissedIngredients, 1)]
    [InlineData(LevelStageType.CuttingBoardStage, LevelStageNegativeRatingType.Cutting, 0)]
    [InlineData(LevelStageType.Clean, LevelStageNegativeRatingType.UnsuitableSaladIngredient, 0)]
    public void AComplaintIsPutInWordsAndInABubbleWhereThereIsOne(
        LevelStageType stage,
        LevelStageNegativeRatingType complaint,
        int bubbles
    )
    {
        using var order = new ServedOrder();
        var rating = new Skillet.Kitchen.Fridges.FridgeLevelStageRating(stage);
        rating.NegativeRatingTypes.Add(complaint);
        rating.MissedIngredients.Add(IngredientType.Tomato);
        var ratings = RealGame.Restaurant.CurrentLevel.Value!.ratingController;
        // Drops the ratings the served order earned, so the feedback panel has just the two added
        // below: a faultless Bowl and the complaint.
        ratings.Clear();
        ratings.AddRating(new(LevelStageType.Bowl));
        ratings.AddRating(rating);

        order.Game.Wait(5);

        // The Bowl gives a mark that is right and the complaint one that is wrong, but a complaint
        // about the Clean stage gets no mark at all, so its row expects a single true.
        var panel = order.Screen.levelStagesFeedbackPanel;
        Assert.Equal(
            stage == LevelStageType.Clean ? [true] : [true, false],
            panel.Items.Select(item => item.correctRoot.IsActive)
        );
        // A bubble may use either kind of emoji, so either one running counts as one bubble.
        Assert.Equal(bubbles, panel.Items.Count(item => item.emoji.IsRunning || item.premiumEmoji.IsRunning));
        // The text is looked up by the complaint's own name, for example under verdict_Cutting.
        Assert.Equal(Localization.Get($"verdict_{complaint}"), panel.verdictLabel.Object.Require<Text>().text);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(null, false)]
    [InlineData(WithButtons, true)]
    [InlineData(WithButtons, false)]
    public void AFullBarOffersTheSkinAndAnAbortedAdvertisementDeclinesIt(string? settings, bool watches)
    {
        // Set before the screen appears. From 0.8, this order's share is enough to fill the bar
        // and bring up the skin offer.
        using var order = new ServedOrder(settings, _ => Progression.CurrentProgressionValue = 0.8f);
        var coins = Coins;

        order.Collect();
        // Pressed whether or not the advertisement is watched to the end. Closing it early counts
        // as turning the skin down, without a press on the refusal button.
        order.DoubleClick(order.Screen.newSkinProgress.getItButton.button);
        if (!watches)
            order.CloseAdEarly();
        if (settings == WithButtons)
            order.Game.Click(order.Screen.nextLevelButton.button);

        order.AssertNextOrderComes(coins);
        // There are two prizes in the list, and the first opens only for a watched advertisement.
        // Either way the bar returns to 0 and the second prize is next, so a declined skin is not
        // offered again straight away.
        Assert.Equal([watches, false], Progression.mainItemInfos.Select(prize => prize.ShopItem.IsOpen));
        Assert.Equal(0, Progression.CurrentProgressionValue);
        Assert.True(Progression.TryGetCurrentItemInfo(out var next) && next == Progression.mainItemInfos[1]);
        // A loss naming the skin is reported just when it was declined.
        Assert.Equal(
            !watches,
            order.Game.Analytics().Exists(line => line.StartsWith("item_lose") && line.Contains("Orange"))
        );
    }

    [Fact]
    public void TheChefsTipHidesWhileTheSkinIsOfferedOverTheScreen()
    {
        using var order = new ServedOrder(WithButtons, _ => Progression.CurrentProgressionValue = 0.8f);
        var skin = order.Screen.newSkinProgress;
        // Looks the card up again at each call, and a missing card counts as not showing.
        bool TipShows() => World.Find<TipCard>() is { } tip && tip.card.Object.IsActiveInHierarchy;

        order.Collect();
        order.Game.WaitUntil(() => Pilot.CanClick(skin.noThanksButton.button));
        // Makes sure the card exists, so that the next check means hidden and not merely absent.
        Assert.NotNull(World.Find<TipCard>());
        Assert.False(TipShows());

        order.Game.Click(skin.noThanksButton.button);
        order.Game.WaitUntil(TipShows);
    }

    // The get-it button stands where the way out comes once the offer is over: shown late, it would hide it for good.
    [Fact]
    public void ADeclinedSkinIsNotOfferedLate()
    {
        using var order = new ServedOrder(WithButtons, _ => Progression.CurrentProgressionValue = 0.8f);
        var skin = order.Screen.newSkinProgress;
        // Puts the get-it button one second behind the refusal, which leaves time to decline
        // before it has appeared.
        skin.getItButtonShowDelay = GameSettings.Instance.progressionRewardSkipButtonShowDelay + 1;

        order.Collect();
        order.Game.Click(skin.noThanksButton.button);

        // Waits 3 seconds, longer than the one second the button lags behind, and expects the wait
        // to fail. A show that was still pending would have come up by then.
        Assert.False(order.Game.TryWaitUntil(() => skin.getItButton.button.Enabled, 3));
        Assert.True(Pilot.CanClick(order.Screen.nextLevelButton.button));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASurpriseBoxPaysOnceOrIsSkipped(bool opens)
    {
        using var order = new ServedOrder(prepare: recipe =>
        {
            recipe.showSurpriseBox = true;
            // With no main rewards configured, the box has to pay from its other rewards.
            SurpriseBoxManager.Instance.mainRewardInfos = [];
        });
        var coins = Coins;

        order.Collect();
        order.Game.WaitUntil(() => World.Find<SurpriseBoxPopup>() is not null);
        var box = World.Find<SurpriseBoxPopup>()!;
        // Claiming starts an advertisement, and closing that early leaves the box open with its
        // remaining choices, an additional claim or the skip.
        order.Game.Click(box.claimButton.button);
        order.CloseAdEarly();
        order.DoubleClick(opens ? box.additionalClaimButtons[0] : box.skipButton.button);

        // The reward is 500 coins, given once in spite of the double click; skipping leaves the
        // balance as it was.
        order.AssertNextOrderComes(opens ? coins + 500 : coins);
        // Skipping moves the reward index on to 1, while claiming leaves it at 0.
        Assert.Equal(opens ? 0 : 1, StatisticsManager.Instance.CurrentSurpriseBoxRewardIndex.Value);
    }

    [Fact]
    public void TheOpenedBoxAndTheSkinOnOfferSayWhatTheyAre()
    {
        // Turns on both the box and the nearly full bar, so one order leads through the two offers
        // in turn.
        using var order = new ServedOrder(prepare: recipe =>
        {
            recipe.showSurpriseBox = true;
            Progression.CurrentProgressionValue = 0.8f;
        });
        static (string, string) Words(PrizeName name) => (name.nameLabel.text, name.kindLabel.text);

        order.Collect();
        order.Game.WaitUntil(() => World.Find<SurpriseBoxPopup>() is not null);
        var box = World.Find<SurpriseBoxPopup>()!;
        order.Game.Click(box.claimButton.button);
        // The name is empty until the reward is revealed, so text in it is the sign to go on; the
        // same holds for the skin below.
        order.Game.WaitUntil(() => box.rewardName.nameLabel.text != "");
        Assert.Equal(("Blossom", "Knife"), Words(box.rewardName));

        var skin = order.Screen.newSkinProgress.rewardName;
        order.Game.WaitUntil(() => skin.nameLabel.text != "");
        Assert.Equal(("Eggplant", "Ingredient"), Words(skin));
    }

    [Fact]
    public void WithoutAdvertisementsTheBoxIsSkippedUnseenAndTheSkinCanOnlyBeDeclined()
    {
        using var order = new ServedOrder(prepare: recipe =>
        {
            recipe.showSurpriseBox = true;
            Progression.CurrentProgressionValue = 0.8f;
            // Without this template no advertisement can be shown. It is removed in the prepare
            // step, before the screen decides which buttons to bring up.
            ChannelSdk.Instance.rewardedCardTemplate = null;
        });
        var (coins, skin) = (Coins, order.Screen.newSkinProgress);

        order.Collect();
        // The refusal is the first thing clicked after collecting, so a surprise box waiting for
        // an answer would hold the test up here.
        order.DoubleClick(skin.noThanksButton.button);

        Assert.False(order.Screen.collectXButton.IsRunning || skin.getItButton.IsRunning);
        order.AssertNextOrderComes(coins);
        // The same value as after a skip by hand: a box that is passed over still moves the index
        // on.
        Assert.Equal(1, StatisticsManager.Instance.CurrentSurpriseBoxRewardIndex.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnApplianceIsUnboxedEvenByABoxWithoutAnimations(bool isAnimated)
    {
        var stiffBox = new Template<ContentBox>(
            "StiffBox",
            () =>
            {
                var box = DeliveryTemplates.Box.Build();
                // A normal box is built anew and loses both animations, so the unboxing has to go
                // on without one to wait for.
                box.openBoxAnimation = box.collectContentItemAnimation = null;
                return box;
            }
        );
        using var order = new ServedOrder(
            WithButtons,
            recipe => Deliver(recipe, isAnimated ? DeliveryTemplates.Box : stiffBox)
        );
        var coins = Coins;

        order.Collect();
        order.DoubleClick(order.Screen.deliveryButton.button);
        var screen = order.Game.WaitForScreen<ContentUnlockScreen>();
        order.DoubleClick(screen.openGiftButton);
        // The name is read between opening and collecting, before the second button takes the
        // player away from the screen.
        Assert.Equal("Blender", screen.itemNameLabel.text);
        order.DoubleClick(screen.collectRewardButton.button);

        order.AssertNextOrderComes(coins);
        // The room set up for the unboxing must be gone once the next order is there.
        Assert.Null(World.Find<ContentRoom>());
    }

    // Takes the order's delivery, opens the parcel and waits until the appliance in it can be collected.
    private static ContentUnlockScreen Unbox(ServedOrder order)
    {
        order.Collect();
        order.DoubleClick(order.Screen.deliveryButton.button);
        var screen = order.Game.WaitForScreen<ContentUnlockScreen>();
        order.DoubleClick(screen.openGiftButton);
        order.Game.WaitUntil(() => screen.collectRewardButton.button.Enabled);
        return screen;
    }

    [Theory]
    [InlineData(ContentItem.ContentItemType.FryingPan)]
    [InlineData(ContentItem.ContentItemType.Baker)]
    [InlineData(ContentItem.ContentItemType.IceCream)]
    public void TheChefsTipHidesNoPartOfAnUnboxedAppliance(ContentItem.ContentItemType appliance)
    {
        using var order = new ServedOrder(WithButtons, recipe => recipe.unlockedItem = appliance);
        var screen = Unbox(order);
        // Gives the opened box and the tip a second to come to rest before they are measured.
        order.Game.Wait(1);

        var tip = World.Find<TipCard>()!.card.ScreenBounds;
        var looks = World.Find<ContentBox>()!.Object.GetAllInChildren<MeshRenderer>().Select(look => look.Bounds);
        // A box in the world has no simple outline on the screen, so the eight corners of each
        // part are projected and the smallest rectangle around them is taken. It is at least as
        // large as what is seen, which makes the check strict.
        var points = looks.SelectMany(Corners).Select(corner => Camera.Main.WorldToScreen(corner).XY).ToList();
        var room = new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        // The overlap is measured as an area, so touching edges give 0 and pass. The var pattern
        // matches anything and merely names the result, so the -1 is never chosen.
        foreach (var shown in new[] { room, screen.collectRewardButton.button.Rect.ScreenBounds })
            Assert.Equal(0, tip.Intersection(shown) is var both ? both.Width * both.Height : -1);
    }

    [Theory]
    [InlineData(ContentItem.ContentItemType.FryingPan)]
    [InlineData(ContentItem.ContentItemType.Blender)]
    [InlineData(ContentItem.ContentItemType.Baker)]
    [InlineData(ContentItem.ContentItemType.Wafflemaker)]
    [InlineData(ContentItem.ContentItemType.IceCream)]
    public void AnUnboxedApplianceSwaysClearOfTheOpenFlaps(ContentItem.ContentItemType appliance)
    {
        using var order = new ServedOrder(WithButtons, recipe => recipe.unlockedItem = appliance);
        var screen = Unbox(order);

        var box = World.Find<ContentBox>()!;
        // The flaps are recognised by their object name.
        var flaps = box.Object.GetAllInChildren<MeshRenderer>().Where(look => look.Object.Name == "Side").ToList();
        var exhibit = box.contentItemStand.Exhibit!.GetAllInChildren<MeshRenderer>();
        // Guards the loop below: if the flaps were renamed, the list would be empty and each
        // comparison would pass without testing anything. The loop then takes 40 samples, one
        // every 4 frames, with the flap bounds grown by 1.
        Assert.Equal(4, flaps.Count);
        // Over a whole sway of its stand, the appliance floats clear above the flaps, with room to see between.
        for (var frame = 0; frame < 160; frame += 4, order.Game.Step(4))
            foreach (var part in exhibit)
                Assert.DoesNotContain(flaps, flap => flap.Bounds.Grown(1).Intersects(part.Bounds));
    }

    /// <summary>
    /// The three bits of i choose the low or high end on each axis. For i = 5, binary 101, the
    /// factors are (1, 0, 1), which gives Min plus the size along X and Z.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * box.Size + box.Min);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeliveryWithoutAnItemOrABoxIsPassedOver(bool hasItem)
    {
        using var order = new ServedOrder(prepare: recipe =>
        {
            // The box is missing in both cases; the second also empties the content items, so the
            // unlocked appliance cannot be found either.
            Deliver(recipe, box: null);
            if (!hasItem)
                ContentManager.Instance.contentItems.Clear();
        });
        var coins = Coins;

        order.Collect();

        // No delivery button is pressed before this, so the next order has to come after
        // collecting alone.
        order.AssertNextOrderComes(coins);
    }

    [Fact]
    public void TheResultScaleMarksEachBandAndPlaysTheEarnedIcon()
    {
        using var game = RealGame.Start();
        var root = Widgets.Root("Scale");
        var icons = new[] { CustomerReactionType.VerySad, CustomerReactionType.Happy }
            .Select(reaction =>
            {
                var icon = root.Widget("Icon");
                return icon.Add(
                    new ResultEmojiPanelIcon
                    {
                        reactionType = reaction,
                        showAnimation = Motion.Of(icon).PopIn(),
                        selectAnimation = Motion.Of(icon).Wiggle(),
                        rewardLabel = icon.Label("Reward", ""),
                    }
                );
            })
            .ToList();
        var (show, hide) = root.ShowAndHide(startsShown: true);
        var panel = root.Add(
            new ResultEmojiPanel
            {
                showAnimation = show,
                hideAnimation = hide,
                icons = icons,
                progressBar = root.ProgressBar("Bar"),
                progressBarFillDuration = 0.5f,
                levelResultLabel = root.Label("Result", ""),
            }
        );
        // Spawned under the screen manager so that it is laid out as part of the interface. The
        // bar's width is read only after that.
        root.Spawn(GUIManager.Instance.screenManager.Transform);
        var width = panel.progressBar.progressBar.Object.Rect.Size.X;

        panel.Initialize(CustomerReactionType.Happy);
        // The label stays off until the fill starts, so no result shows ahead of the animation.
        Assert.False(panel.levelResultLabel.Enabled);
        panel.PlayFillAnimation(0, 0.75f, playIconAnimation: true);
        // One second covers the fill duration of 0.5 set above.
        game.Wait(1);

        Assert.Equal((true, "75%"), (panel.levelResultLabel.Enabled, panel.levelResultLabel.text));
        // Positions are measured from the middle of the bar, so 75% lies 0.75 - 0.5 = 0.25 of the
        // width to the right: 100 on a bar 400 wide.
        Assert.Equal(0.25f * width, panel.levelResultLabel.Transform.LocalPosition.X, 0.1f);
        Assert.Equal(0.12f * width, icons[1].Transform.LocalPosition.X, 0.1f);
        // The icon that was not earned stays at scale 0 and the earned one has grown to full size.
        Assert.Equal([0, 1], icons.Select(icon => icon.Transform.LocalScale.X));
    }
}
