/*
 * Follows a kebab from the fridge through breading and roasting to the plate, and checks the
 * pieces, their coats and the buttons on the way. Most tests stop at the fridge, take the skewer
 * from the following stage with SkewerAfter and put chosen pieces on it with Thread, then let
 * AutoPlayer coat them. The coats are followed through the pieces' materials, where a roast has to
 * keep the food's own look and the crumbs laid before it. OnlyCrumbsLieUnderANewCoat checks that
 * rule on bare materials, without a game.
 */
using Skillet.Content.Ingredients;
using Skillet.Content.Stages.Frying.Skewers;
using Skillet.Kitchen.Fridges;
using Skillet.Screens;
using Skillet.Stages.Cutting;
using Skillet.Stages.Frying.Skewers;

namespace Skillet.Tests.Game.Stages.Frying;

public sealed class SkewerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKebabIsCoatedAndLaidOnThePlateEvenIfItIsBare(bool isFilled)
    {
        using var game = Order();
        var player = new AutoPlayer(game, new());
        var fridge = player.PlayUntil<FridgeLevelStage>();
        var skewer = SkewerAfter(fridge);
        // Skipping the fridge at once sends the skewer on with nothing on it, and the later stages
        // still have to finish.
        if (!isFilled)
            fridge.Skip();

        var stage = player.PlayUntil<SkewerPlateLevelStage>();

        // A bare skewer has a fill of 0 but a coat of 1: with no skin to cover, the coating counts
        // as complete, so it cannot hold up the stages that wait for it.
        Assert.Equal((isFilled ? 1 : 0, 1), (skewer.FillProgress.Value, skewer.GetPaintProgress()));
        var plate = stage.tablewareContainer!.objectParentTransform;
        Assert.All(skewer.Ingredients, piece => Assert.Equal(plate, piece.Transform.Parent));
        Assert.InRange(Vector3.Distance(plate.Position, skewer.Transform.Position), 0, 1.5f);
    }

    [Fact]
    public void TheSprayersOfferDoneWhereAndAsLargeAsTheDecorationDoes()
    {
        using var game = Order();
        var player = new AutoPlayer(game, new());
        player.PlayUntil<FridgeLevelStage>();
        var shown = new Dictionary<LevelStageType, Rect>();
        // Notes where each button stands once its show animation has ended, since its bounds are
        // still changing before that. The callbacks have to be in place before play goes on, and
        // if a button is shown more than once the last place counts.
        foreach (var panel in game.WaitForScreen<GameScreen>().uiLevelStages)
        foreach (
            var done in panel
                .Object.GetAllInChildren<UIAnimatedButtonWrapper>()
                .Where(button => button.Object.Name == "Skip")
        )
            done.showTween.OnSetEndState.Add(() => shown[panel.StageType] = done.button.Rect.ScreenBounds);

        player.PlayUntil<CustomerScreen>();

        var decoration = shown[LevelStageType.KebabDecoration];
        Assert.Equal(decoration, shown[LevelStageType.SkewerBreading]);
        Assert.Equal(decoration, shown[LevelStageType.SkewerRoasting]);
    }

    /// <summary>
    /// Removing a piece leaves a gap, and the others stay put until the next piece is added. That
    /// closing move must finish even if the skewer leaves the fridge meanwhile.
    /// </summary>
    [Fact]
    public void AGapClosesAtTheNextAddEvenAsTheSkewerIsCarriedOff()
    {
        using var game = Order();
        var fridge = new AutoPlayer(game, new()).PlayUntil<FridgeLevelStage>();
        var skewer = SkewerAfter(fridge);
        var (first, second) = (Thread(skewer, IngredientType.Tomato), Thread(skewer, IngredientType.Tomato));
        game.Wait(1);
        // The two resting places serve as the slots that the pieces are expected in later on.
        Vector3[] places = [first.Transform.LocalPosition, second.Transform.LocalPosition];
        Assert.InRange(places[1].X - places[0].X, 1.5f, 2.3f);

        skewer.RemoveIngredient(first);
        game.Wait(1);
        // Compared exactly, because the second piece must not have moved at all after the first
        // was taken off.
        Assert.Equal(places[1], second.Transform.LocalPosition);

        // The third piece makes the second slide into the first place and takes the second place
        // itself. The skip follows at once, while both are still moving.
        var third = Thread(skewer, IngredientType.Tomato);
        fridge.Skip();
        game.Wait(2);
        Assert.InRange(Vector3.Distance(places[0], second.Transform.LocalPosition), 0, 0.01f);
        Assert.InRange(Vector3.Distance(places[1], third.Transform.LocalPosition), 0, 0.01f);
    }

    [Fact]
    public void EveryIngredientCanBeCoatedToTheEnd()
    {
        // Four kinds share a skewer, which saves starting a game for each. The game is disposed at
        // the end of each round, so the next group starts afresh.
        foreach (var types in IngredientTemplates.Types.Where(type => type != IngredientType.Pie).Chunk(4))
        {
            using var game = Order();
            var player = new AutoPlayer(game, new());
            var fridge = player.PlayUntil<FridgeLevelStage>();
            foreach (var type in types)
                Thread(SkewerAfter(fridge), type);
            fridge.Skip();

            var breading = player.PlayUntil<SkewerBreadingLevelStage>();
            // The coat has to start at 0, or the full progress at the end could have been there
            // all along.
            Assert.Equal(0, breading.StageProgress.Value);
            player.PlayUntil(() => breading.IsFinished);

            Assert.Equal(1, breading.StageProgress.Value);
        }
    }

    [Fact]
    public void UnderTheRoastEachPieceKeepsItsOwnColours()
    {
        using var game = Order();
        var player = new AutoPlayer(game, new());
        var fridge = player.PlayUntil<FridgeLevelStage>();
        var skewer = SkewerAfter(fridge);
        var pieces = new[] { IngredientType.Tomato, IngredientType.Onion, IngredientType.Sausage }
            .Select(type => Thread(skewer, type))
            .ToList();
        // Kept before any coat goes on, because the pieces wear other materials once they are
        // coated.
        var own = pieces.ConvertAll(piece => piece.MeshRenderer!.material!);
        fridge.Skip();

        var roasting = player.PlayUntil<SkewerRoastingLevelStage>();
        player.PlayUntil(() => roasting.IsFinished);

        Assert.All(
            pieces.Zip(own),
            pair =>
            {
                var coat = pair.First.MeshRenderer!.material!;
                Assert.Equal(1, coat.Properties.GetFloat("_Roasted"));
                // Texture and tint are compared piece by piece: a coat shared by the whole skewer
                // would give them all the same look.
                Assert.Equal(pair.Second[Material.MainTexture], coat[Material.MainTexture]);
                Assert.Equal(pair.Second[Material.TintColor], coat[Material.TintColor]);
            }
        );
    }

    [Fact]
    public void TheRoastBrownsTheCrumbsUnderIt()
    {
        using var game = Order();
        var player = new AutoPlayer(game, new());
        var fridge = player.PlayUntil<FridgeLevelStage>();
        var skewer = SkewerAfter(fridge);
        var pieces = new[] { IngredientType.Tomato, IngredientType.Sausage }
            .Select(type => Thread(skewer, type))
            .ToList();
        fridge.Skip();
        var breading = player.PlayUntil<SkewerBreadingLevelStage>();
        player.PlayUntil(() => breading.IsFinished);
        // The map of where the crumbs landed has to be taken between breading and roasting, as the
        // roast brings a splat map of its own.
        var crumbs = pieces.ConvertAll(piece => piece.MeshRenderer!.material!["_SplatMap"].Texture);

        var roasting = player.PlayUntil<SkewerRoastingLevelStage>();
        player.PlayUntil(() => roasting.IsFinished);

        Assert.All(
            pieces.Zip(crumbs),
            pair =>
            {
                var coat = pair.First.MeshRenderer!.material!;
                Assert.Equal((1, 1), (coat.Properties.GetFloat("_Roasted"), coat.Properties.GetFloat("_Crumbed")));
                Assert.NotNull(pair.Second);
                // The crumbs' map moves to the slot for what lies beneath, and the roast paints
                // into a new one. If both used one texture, roasting would change where the crumbs
                // are.
                Assert.Same(pair.Second, coat["_CrumbMap"].Texture);
                Assert.NotSame(pair.Second, coat["_SplatMap"].Texture);
            }
        );
    }

    /// <summary>Only a coat of crumbs counts as crumbs under the next one, and a roast over crumbs passes them on.</summary>
    [Fact]
    public void OnlyCrumbsLieUnderANewCoat()
    {
        // Builds the coats by hand with one-pixel textures, which are told apart by identity and
        // not by what is in them.
        var food = IngredientTemplates.Of(IngredientType.Tomato).Sample.MeshRenderer!.material!;
        var (crumbMap, roastMap) = (new PixelTexture(1, 1), new PixelTexture(1, 1));
        var crumbs = Skewer.CoatOf(SprayerTemplates.Crumbs, food).With("_SplatMap", crumbMap);
        var roastOverCrumbs = Skewer.CoatOf(SprayerTemplates.Roast, crumbs).With("_SplatMap", roastMap);

        Assert.False(Skewer.CoatOf(SprayerTemplates.Roast, food).Properties.Has("_CrumbMap"));
        // A splat map alone is not enough: here it belongs to a roast, so it must not be taken for
        // crumbs.
        Assert.False(
            Skewer
                .CoatOf(SprayerTemplates.Roast, food.With("_SplatMap", roastMap).With("_Roasted", 1))
                .Properties.Has("_CrumbMap")
        );
        Assert.Same(crumbMap, roastOverCrumbs["_CrumbMap"].Texture);
        // A roast over a roast has no crumbs directly beneath it, but must still hand on the map
        // that the first roast carried.
        Assert.Same(crumbMap, Skewer.CoatOf(SprayerTemplates.Roast, roastOverCrumbs)["_CrumbMap"].Texture);
        Assert.Equal(1, roastOverCrumbs.Properties.GetFloat("_Zoned"));
    }

    // The same tomato at twice the size has four times the skin to coat.
    [Theory]
    [InlineData(true, 0.8f)]
    [InlineData(false, 0.2f)]
    public void APieceCountsTowardsTheCoatByTheSizeOfItsSkin(bool coatsTheLargeOne, float progress)
    {
        using var game = Order();
        var fridge = new AutoPlayer(game, new()).PlayUntil<FridgeLevelStage>();
        var skewer = SkewerAfter(fridge);
        // At scales 2 and 1 the skins are as 4 to 1. Coating the large piece alone gives 4 / 5 =
        // 0.8, and the small one alone 1 / 5 = 0.2; counting by pieces would give 0.5 for both.
        var (large, small) = (Thread(skewer, IngredientType.Tomato, 2), Thread(skewer, IngredientType.Tomato, 1));
        game.Wait(1);
        skewer.SetIngredientsPaintable(new Material("Coat"));

        var (coated, bare) = coatsTheLargeOne ? (large, small) : (small, large);
        // Moves the other piece 100 away, well outside the brush's radius of 20, which is itself
        // large enough to cover the whole of the piece being painted.
        bare.Transform.Position += new Vector3(0, 100, 0);
        skewer.Paint(coated.Transform.Position, radius: 20, opacity: 1);

        Assert.Equal(progress, skewer.GetPaintProgress(), 0.01f);
    }

    private static Pilot Order() => RealGame.Start(prepare: () => Orders.Force(RecipeResultType.Kebab));

    /// <summary>
    /// The skewer belongs to the stage after the fridge, so it can be had before anything is put on
    /// it. The cast throws if that stage has another kind of vessel.
    /// </summary>
    private static Skewer SkewerAfter(LevelStage fridge) => (Skewer)fridge.NextStage!.tablewareContainer!;

    /// <summary>
    /// Puts a piece on the skewer without the player picking it. It starts at the tip with its
    /// physics off, at its largest skewer size times the given scale. It still has to slide into
    /// place afterwards, so callers that read positions wait first.
    /// </summary>
    private static Cuttable Thread(Skewer skewer, IngredientType type, float scale = 1)
    {
        var piece = IngredientTemplates.Of(type).Instantiate(skewer.tipTransform.Position, Quaternion.Identity);
        piece.IsPhysical = false;
        piece.Transform.LocalScale = piece.skewerTargetScale.max * scale;
        skewer.AddIngredient(piece);
        return piece;
    }
}
