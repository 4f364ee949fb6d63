/*
 * Plays an ice cream order from the stage where the ball is rolled in toppings up to the customer.
 * The tests follow the ball and its toppings through the later stages and check where they sit,
 * which way the coated side faces, and that an order without toppings can still be finished.
 * AutoPlayer moves the game along, while the tests keep references to objects from the rolling
 * stage to inspect later.
 */
using Skillet.Screens;
using Skillet.Stages.Appliances.IceCreams;

namespace Skillet.Tests.Game.Stages.Appliances.IceCreams;

public sealed class IceCreamTests
{
    private const int FirstIceCreamOrder = 17;

    [Fact]
    public void ToppingsStayOnTheBallAllTheWayToTheCustomer()
    {
        using var game = RealGame.Start(level: FirstIceCreamOrder);
        var player = new AutoPlayer(game, new());
        var stage = player.PlayUntil<RotatingBallLevelStage>();
        // Copied to a list before the order goes on, because the container's own collection may
        // change by the time the toppings are checked.
        var (ball, toppings) = (stage.Ball, stage.tablewareContainer!.CookedObjects.ToList());

        player.Cook();

        Assert.NotEmpty(toppings);
        Assert.Same(World.Find<IceCream>()!.ballParentAfterDecoration, ball.Transform.Parent);
        Assert.All(
            toppings,
            piece => Assert.InRange(Vector3.Distance(piece.Transform.Position, ball.Transform.Position), 1, 3)
        );
    }

    [Fact]
    public void EachToppingThatTheBallPicksUpLandsInSightAndTheToppedSideFacesFrontOnTheCone()
    {
        using var game = RealGame.Start(level: FirstIceCreamOrder);
        var player = new AutoPlayer(game, new());
        var stage = player.PlayUntil<RotatingBallLevelStage>();
        var (ball, toppings) = (stage.Ball, stage.Ball.particlesParent);
        List<float> sights = [];
        ball.OnParticleSelected.Add(() =>
        {
            // The newest piece is taken to be the last child, so this relies on the event coming
            // after the piece has been attached.
            var outward = (toppings.Children[^1].Position - toppings.Position).Normalized;
            sights.Add(Vector3.Dot(outward, (Camera.Main.Transform.Position - toppings.Position).Normalized));
        });

        player.PlayUntil(() => AutoPlayer.CurrentStage != stage);

        Assert.True(sights.Count > 20);
        // A dot product of 1 means straight towards the camera and 0 means side on. More than 0.3
        // keeps a piece within about 72 degrees of the line to the camera.
        Assert.All(sights, sight => Assert.True(sight > 0.3f));
        var cream = ball.Object.Get<MeshRenderer>()!.mesh!.Positions;
        Assert.All(
            toppings.Children,
            piece =>
                Assert.True(
                    piece.LocalPosition.Length()
                        > cream.MaxBy(point => Vector3.Dot(point.Normalized, piece.LocalPosition.Normalized)).Length()
                )
        );

        var seat = World.Find<IceCream>()!.ballParentAfterDecoration;
        player.PlayUntil(() => ball.Transform.Parent == seat);
        // Adding up unit directions gives the middle of the coated side, whatever the distance of
        // the single pieces.
        var coated = Vector3.Zero;
        foreach (var piece in toppings.Children)
            coated += (piece.Position - toppings.Position).Normalized;
        // More than 0.9 allows about 26 degrees between the coated side and the direction the
        // stage asks for.
        Assert.True(Vector3.Dot(coated.Normalized, stage.toppingsFacing.Normalized) > 0.9f);
    }

    [Fact]
    public void AnEmptyTrayStillOffersAWayOn()
    {
        using var game = RealGame.Start(level: FirstIceCreamOrder);
        var player = new AutoPlayer(game, new());
        player.PlayUntil(() => AutoPlayer.CurrentStage?.CurrentState.CurrentValue == LevelBehaviourState.Started);
        game.Wait(1);
        // Skips the first stage as soon as it has started, so nothing reaches the tray and the
        // ball has no toppings to pick up.
        game.Click(World.Find<GameScreen>()!.nextButton.button);
        var stage = player.PlayUntil<RotatingBallLevelStage>();
        Assert.Empty(stage.tablewareContainer!.CookedObjects);

        Assert.Equal(RecipeResultType.IceCream, player.Cook().Dish);
    }
}
