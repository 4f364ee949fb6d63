/*
 * Plays the fridge stage of a running game through simulated touches and checks coins, rating,
 * panel state and where the food ends up. All but the paged test start in OpenFridge, which
 * rewrites the Salad order and the fridge contents before cooking starts. Take then turns an
 * ingredient into a screen point and taps it, so picks go through the pointer and not through a
 * call on the stage. Stage and Panel search the world on each read, so they are usable only once
 * the game has reached the fridge.
 */
using Skillet.Content.App;
using Skillet.Kitchen.Fridges;
using Skillet.Restaurants.Customers;
using Skillet.Stages.Cutting;
using static Skillet.Restaurants.IngredientType;
using static Skillet.Restaurants.LevelStageNegativeRatingType;

namespace Skillet.Tests.Game.Kitchen.Fridges;

public class FridgeStageTests
{
    private const string Paged = """{ "useNewFridge": true }""";

    private static FridgeLevelStage Stage => World.Find<FridgeLevelStage>()!;
    private static UIFridgeLevelStage Panel => World.Find<UIFridgeLevelStage>()!;
    private static int TakenCount => Stage.ingredientsSpawnController.CurrentIngredientsCount.Value;

    // The order wants tomato and cucumber and forbids onion. It pays 5, 10 and 20 coins for 2, 3 and 5 pieces.
    [Theory]
    [InlineData(new[] { Tomato, Cucumber, Tomato, Carrot, Cucumber }, 1, 20, new LevelStageNegativeRatingType[0])]
    [InlineData(new[] { Tomato, Tomato }, 0.8f, 5, new[] { MissedIngredients })]
    [InlineData(new[] { Tomato, Cucumber, Onion, Onion }, 0.75f, 10, new[] { IncorrectIngredients })]
    [InlineData(
        new[] { Choco, Onion, Tomato },
        0.15f,
        10,
        new[] { IncompatiblePairs, MissedIngredients, IncorrectIngredients }
    )]
    public void PicksDecideResultCoinsAndRating(
        IngredientType[] picks,
        float result,
        int coins,
        LevelStageNegativeRatingType[] complaints
    )
    {
        using var game = OpenFridge();
        foreach (var pick in picks)
            Take(game, pick);

        // With fewer picks than RequiredCount the stage waits for the player to move on, so the
        // button is pressed. A full order gets no press and has to finish by itself within the two
        // seconds below.
        if (picks.Length < Stage.RequiredCount)
            game.Click(Panel.nextStageButton!.button);
        game.WaitUntil(() => Stage.IsFinished, seconds: 2);

        Assert.Equal(result, Stage.Level.LevelResult, 1e-4f);
        // Coins follow the highest step reached: four pieces still earn the 10 of the three-piece
        // step. Wrong picks lower the result but not the coins, as Choco, Onion, Tomato shows with
        // 0.15 and 10.
        Assert.Equal(coins, Stage.Level.CoinsReward);
        Assert.Equal(complaints, Stage.Rating!.NegativeRatingTypes);
    }

    [Fact]
    public void APickIsTickedOffAndASecondTapSendsItBackToItsPlace()
    {
        using var game = OpenFridge();
        // Position and scale are recorded now because the tap moves these same piece objects.
        var tomatoes = Box(Tomato)
            .ingredients.ConvertAll(piece => (Piece: piece, piece.Transform.Position, piece.Transform.LocalScale));
        var tick = Panel.Object.GetAllInChildren<RecipeEmojiIngredient>()[0].readyAnimation;
        Assert.True(GuiDancePanel.IsShowing.CurrentValue);
        Assert.False(Panel.tutorialHand.IsShown);
        // This touch takes no food, as the count of 1 after the tomato proves. It is spent on the
        // introduction, after which the tutorial hand appears.
        game.Click(new Vector2(360, 1000));
        game.Wait(0.5f);
        Assert.True(Panel.tutorialHand.IsShown);

        Take(game, Tomato);
        game.Wait(2);
        Assert.Equal((1, MTweenState.EndState), (TakenCount, tick.CurrentState));
        Assert.True(StatisticsManager.Instance.WasFridgeTutorialShown.Value);
        Assert.False(Pilot.CanClick(Panel.nextStageButton!.button));

        // Assert.Single checks that exactly one piece is out and also returns it as the target of
        // the second tap.
        game.Click(Pilot.ScreenPoint(Assert.Single(CuttablesController.Cuttables).Transform));
        game.Wait(1.5f);

        Assert.Equal((0, MTweenState.BeginState), (TakenCount, tick.CurrentState));
        Assert.Empty(CuttablesController.Cuttables);
        // All tomatoes of the box are compared because the test does not know which one was taken.
        // The match is exact, with no tolerance.
        Assert.All(
            tomatoes,
            home =>
                Assert.Equal(
                    (home.Position, home.LocalScale),
                    (home.Piece.Transform.Position, home.Piece.Transform.LocalScale)
                )
        );
    }

    /// <summary>
    /// Carrot is neither wanted nor forbidden, yet it is refused just like the forbidden onion.
    /// </summary>
    [Theory]
    [InlineData(Tomato, false)]
    [InlineData(Onion, true)]
    [InlineData(Carrot, true)]
    public void APickThatTheOrderDoesNotWantIsAnsweredAsItLeavesTheBox(IngredientType pick, bool isRefused)
    {
        using var game = OpenFridge();
        var shake = Panel.ribbonRecipe.refusalAnimation!;

        Take(game, pick);
        // Looking after just two steps ties the refusal to the tap and not to the landing on the
        // board.
        game.Step(2);

        Assert.Equal(isRefused, shake.CurrentState == MTweenState.PlayedForward);
        Assert.Equal(
            isRefused,
            World.FindAll<AudioSource>().Exists(sound => sound.IsPlaying && sound.clip == CommonSounds.Refusal)
        );
    }

    [Fact]
    public void FoodStillInTheAirWhenThePlayerMovesOnReachesTheBoard()
    {
        using var game = OpenFridge();
        Take(game, Tomato);
        Take(game, Cucumber);

        // Follows the taps without a wait, so the pieces are still flying when the stage ends.
        Stage.Skip();
        game.Wait(4);

        Assert.Equal(2, Stage.NextStage!.tablewareContainer!.CookedObjects.Count);
    }

    [Fact]
    public void ThePagedFridgeTakesOnATapAndTurnsItsPageOnASwipe()
    {
        // OpenFridge will not do here: its Salad has no pages and gets the classic fridge even
        // with this setting.
        using var game = RealGame.Start(level: 7, Paged, prepare: () => Orders.SkipTo(RecipeResultType.Pie));
        new AutoPlayer(game, new()).PlayUntil<FridgeLevelStage>();
        game.Wait(1);
        var pages = Stage.fridgeNew.CreatedCells;
        // Both points are taken while the first page is in front, and box is reused below as a
        // fixed screen point.
        var (firstPlace, box) = (pages[0].Transform.Position, Pilot.ScreenPoint(pages[0].AllContainers[0].Transform));

        // Starts right on a box, so it also proves that a press which turns into a drag takes
        // nothing.
        game.Drag(box, box + new Vector2(-200, 0));
        game.Wait(1);
        Assert.Equal(0, TakenCount);
        Assert.Equal(firstPlace.X, pages[1].Transform.Position.X, 0.01f);

        game.Click(Panel.fridgeAdditional.previousPageButton.button);
        game.Wait(1);
        // Food is taken on release. If the press took it, the swipe above would have picked a
        // piece too.
        game.Press(box);
        Assert.Equal(0, TakenCount);
        game.Release();
        Assert.Equal(1, TakenCount);
    }

    [Fact]
    public void ARecipeWithoutPagesGetsTheClassicFridgeEvenWhenThePagedOneIsSet()
    {
        using var game = OpenFridge(Paged);

        Take(game, Tomato);

        Assert.Equal((Stage.fridge, 1), (Stage.CurrentFridge, TakenCount));
    }

    [Theory]
    [InlineData(FridgeOpeningType.OneRow)]
    [InlineData(FridgeOpeningType.TwoRows)]
    [InlineData(FridgeOpeningType.ThreeRows)]
    public void TheDrawerBringsOutJustItsRowsAndEachCanBeTapped(FridgeOpeningType opening)
    {
        using var game = OpenFridge(opening: opening);

        // A box is in reach when the touch at its point goes to the joystick, so no other widget
        // covers it, and the target found there belongs to this same box.
        var inReach = Stage.fridge.AllContainers.Where(box =>
            Pilot.ScreenPoint(box.Transform) is var point
            && PointerDispatcher.HandlerAt(point)?.Get<Joystick>() is not null
            && BaseIngredientsSpawnController.TargetAt(point)?.Object.GetInParents<FridgeContainer>() == box
        );

        // The enum's number serves as the row count, with three boxes to a row. Empty boxes count
        // too, since OpenFridge fills just five.
        Assert.Equal(3 * (int)opening, inReach.Count());
    }

    // A later order may have more ingredients than the first, one, or none at all.
    [Theory]
    [InlineData(4)]
    [InlineData(1)]
    [InlineData(0)]
    public void TheRibbonGrowsWithTheIngredientsAndKeepsItsWidthWithoutThem(int count)
    {
        using var game = OpenFridge();
        var ribbon = Panel.ribbonRecipe;
        var before = ribbon.ingredientsView.Rect.Size.X;
        // This Take is the LINQ method, not the tapping helper below.
        var types = new[] { Tomato, Cucumber, Onion, Carrot }.Take(count);

        ribbon.Init(Stage, RecipeResultType.Salad, [.. types.Select(type => new RecipeIngredientInfo { type = type })]);

        // Four ingredients give the single width plus three additions, one gives the single width
        // alone. For none the formula would subtract an addition, so the earlier width is
        // expected.
        var width =
            count == 0
                ? before
                : ribbon.singleIngredientViewWidth + ribbon.additionalViewWidthPerIngredient * (count - 1);
        Assert.Equal(width, ribbon.ingredientsView.Rect.Size.X);
        Assert.Equal(count == 0, ribbon.noIngredientsView.IsActive);
    }

    private static Pilot OpenFridge(string? settings = null, FridgeOpeningType opening = FridgeOpeningType.ThreeRows)
    {
        var game = RealGame.Start(
            settings: settings,
            prepare: () =>
            {
                var recipe = Orders.Force(RecipeResultType.Salad);
                recipe.ingredientInfos.Add(new() { type = Onion, isCorrect = false });
                var fridge = (FridgeRecipeStage)recipe.stages[0];
                fridge.fridgeOpeningType = opening;
                // Fills three columns from row 2 downwards: tomato, cucumber and onion at (0,2),
                // (1,2) and (2,2), then carrot and choco at (0,1) and (1,1).
                fridge.fridgeContainerDatas =
                [
                    .. new[] { Tomato, Cucumber, Onion, Carrot, Choco }.Select(
                        (type, i) => new FridgeContainerData(new(type, new(1, 1)), new(i % 3, 2 - i / 3))
                    ),
                ];
            }
        );
        game.StartCooking();
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Throws when no container of the current fridge holds the type, so a test can tap only what
    /// OpenFridge put in.
    /// </summary>
    private static FridgeContainer Box(IngredientType type) =>
        Stage.CurrentFridge.Containers.First(box => box.IngredientType == type);

    private static void Take(Pilot game, IngredientType type) => game.Click(Pilot.ScreenPoint(Box(type).Transform));
}
