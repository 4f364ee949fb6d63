/*
 * Cuts food in a bare Pilot scene, without a level, and checks what the pieces inherit, when a cut
 * is refused, and how pieces enter and leave the shared CuttablesController list. Solids.Food
 * builds the food, game.Ready prepares it, and CutAt takes a world X and returns the pieces, the
 * one on the higher X side first, or an empty list when nothing was cut. The standard food spans
 * −1 to 1 on each axis, so expected sizes follow from the position of the blade.
 */
using Skillet.Stages.Cutting;
using Skillet.Stages.Frying;

namespace Skillet.Tests.Game.Stages.Cutting;

public class CuttableTests
{
    [Fact]
    public void PiecesTakeOverTheMassMotionIdentityAndBrowning()
    {
        using var game = new Pilot();
        var food = Solids.Food(new Cuttable { maxCuts = 3 });
        food.MeshRenderer!.material = new("lit") { [Grillable.GrillPower] = 0f };
        var grillable = food.Object.Add(new Grillable());
        game.Ready(food).SetIngredientID(7);
        grillable.SetGrill(0.6f);
        (food.CachedRigidbody.Velocity, food.CachedRigidbody.AngularVelocity) = (new(1, 0, 0), new(0, 0, 2));

        var pieces = food.CutAt(0.5f);

        // The cut at 0.5 leaves 0.5 × 2 × 2 = 2 on the right and 6 on the left, and the three
        // allowed cuts come out as 2 and 1.
        Assert.Equal(
            [(2, 2, 7), (6, 1, 7)],
            pieces.Select(piece => (Maths.RoundToInt(piece.CachedRigidbody.mass), piece.maxCuts, piece.IngredientID))
        );
        // The right piece's centre is at x = 0.75. A spin of 2 about Z adds 2 × 0.75 = 1.5 upwards
        // to the food's own speed of 1 along X.
        Assert.InRange(Vector3.Distance(new(1, 1.5f, 0), pieces[0].CachedRigidbody.Velocity), 0, 0.2f);
        Assert.All(pieces, piece => Assert.Equal(0.6f, piece.Object.Require<Grillable>().CurrentGrillPower));
        game.Step();
        // After a step the list holds the two pieces and no longer the food they came from.
        Assert.Equal(pieces, CuttablesController.Cuttables);
    }

    [Fact]
    public void ItsWorthVolumeAndListingFollowTheGameAndItsFirstMeasure()
    {
        using var game = new Pilot();
        GameManager.coeff = 1.5f;
        // 3 × 1.5 = 4.5, which comes out as 5.
        Assert.Equal(5, new Cuttable { maxCuts = 3 }.MaxCuts);
        // The coefficient is static, so it is put back for the code that follows.
        GameManager.coeff = 1;

        var inner = new SceneObject("Inner");
        inner.Add(new MeshRenderer { mesh = Solids.Box(1, 2, 3) });
        inner.Transform.LocalScale = new(0.5f, 1, 1);
        var food = new SceneObject("Food");
        inner.Transform.SetParent(food.Transform);
        var (measured, bare) = (food.Add(new Cuttable()), new SceneObject("Bare").Add(new Cuttable()));
        // The box holds 6, halved by the child's scale. Undoing the scale would make it 6 again,
        // but the first measure is kept.
        Assert.Equal(3, measured.Volume, 1e-4f);
        inner.Transform.LocalScale = Vector3.One;
        Assert.Equal(3, measured.Volume, 1e-4f);
        // Food without a mesh falls back to this volume.
        Assert.Equal(0.2f, bare.Volume);

        List<bool> listedWhenCreated = [];
        // Records whether the food is already listed when the event is raised, which fixes the
        // order: list first, then tell.
        Cuttable.OnCreateEvent.Add(created => listedWhenCreated.Add(CuttablesController.Cuttables.Contains(created)));
        food.Spawn();
        // Registering the food a second time must not list it twice.
        CuttablesController.Register(measured);
        Assert.Equal([true], listedWhenCreated);
        Assert.Single(CuttablesController.Cuttables, measured);
        CuttablesController.Clear();
        Assert.Empty(CuttablesController.Cuttables);
        // Clearing the list does not destroy the food in it.
        Assert.False(measured.IsDestroyed);
    }

    [Fact]
    public void TheCutLandsOnTheWorldPlaneHoweverTheFoodIsPosed()
    {
        using var game = new Pilot();
        var food = Solids.Food(new Cuttable(), position: new(4, 1, 2));
        (food.Transform.LocalEuler, food.Transform.LocalScale) = (new(20, 50, 10), new(1, 2, 0.5f));

        var piece = game.Ready(food).CutAt(4.2f)[0];

        // The first piece lies beyond the blade, so its lowest world X is the cut itself. Rotation
        // and uneven scale would shift it if the plane were carried into local space wrongly.
        Assert.Equal(
            4.2f,
            piece.MeshRenderer!.mesh!.Positions.Min(point => piece.Transform.TransformPoint(point).X),
            1e-3f
        );
    }

    [Fact]
    public void ACutThroughBothArmsOfAHookLeavesEachPieceInOneLump()
    {
        using var game = new Pilot();
        var hook = Shapes.Extrude(
            Outlines.Points(-2, -1.5f, 2, -1.5f, 2, -0.5f, -1, -0.5f, -1, 0.5f, 2, 0.5f, 2, 1.5f, -2, 1.5f),
            1,
            bevel: 0
        );

        var pieces = game.Ready(Solids.Food(new Cuttable(), hook))
            .CutAt(1)
            .ConvertAll(piece => piece.MeshRenderer!.mesh!);

        // The tip of one arm comes off; the other stays on as if the blade had missed it.
        Assert.Equal([1, 1], pieces.Select(Solids.Lumps));
        // The hook holds 9: a spine of 3 and two arms of 3. Each arm tip past x = 1 is 1, so a
        // plain cut would give 2 and 7, with the first piece in two lumps.
        Assert.Equal([1, 8], pieces.Select(piece => MathF.Round(piece.Volume, 3)));
        Assert.All(pieces, piece => Assert.True(Solids.IsClosed(piece)));
    }

    [Theory]
    [InlineData(HullType.FastHull)]
    [InlineData(HullType.LegacyHull)]
    public void MissesAndThinSlicesLeaveItWholeAndStillCuttable(HullType type)
    {
        using var game = new Pilot();
        var food = game.Ready(Solids.Food(new Cuttable { internalHullType = type, minSize = 0.3f }));

        // At 5 the blade misses, and at 0.8 the slice would be 0.2 thick, under the minimum of
        // 0.3. Neither may use the food up, as the cut at 0 shows.
        Assert.Empty(food.CutAt(5));
        Assert.Empty(food.CutAt(0.8f));
        var piece = food.CutAt(0)[0];
        // The food has been cut already and refuses another cut.
        Assert.Empty(food.CutAt(-0.5f));
        // Both halves would be 0.5 thick, so it is not thinness that refuses this cut. The forced
        // one goes through even with a slice of 0.2.
        Assert.Empty(piece.CutAt(0.5f));
        Assert.NotEmpty(piece.CutAt(0.8f, forced: true));
    }

    [Fact]
    public void APieceFreesItsMeshButAWholeIngredientLeavesTheSharedOne()
    {
        using var game = new Pilot();
        var food = game.Ready(Solids.Food(new Cuttable()));
        var pieces = food.CutAt(0);
        List<bool> listedWhenDeleted = [];
        Cuttable.OnDeleteEvent.Add(deleted => listedWhenDeleted.Add(CuttablesController.Cuttables.Contains(deleted)));

        pieces[0].Object.Destroy();
        game.Step();

        // In order: the whole food, the destroyed piece and the surviving piece. Only the
        // destroyed piece takes its mesh with it.
        Assert.Equal([false, true, false], pieces.Prepend(food).Select(each => each.MeshRenderer!.mesh!.IsDestroyed));
        // Two deletions are heard, and by then the deleted food has left the list.
        Assert.Equal([false, false], listedWhenDeleted);
    }

    [Fact]
    public void TheJuiceSplashesAtTheCutAndIsUsedAgain()
    {
        using var game = new Pilot();
        List<ParticleSystem> made = [];
        ParticleSystem Splash()
        {
            made.Add(new SceneObject("Juice").Add(new ParticleSystem { burst = 3 }));
            return made[^1];
        }

        var piece = game.Ready(Solids.Food(new Cuttable { cutEffect = new("Juice", Splash) })).CutAt(0.5f)[1];
        var splash = Assert.Single(made);
        Assert.Equal(0.5f, splash.Transform.Position.X, 1e-4f);
        // Waits for the first splash to die down, so that playing again can only come from the
        // second cut.
        game.WaitUntil(() => !splash.IsRunning);
        piece.CutAt(0);
        Assert.True(splash.IsPlaying);
    }

    [Fact]
    public void APieSharesOutItsToppingsAndCutsThoseAcrossTheBlade()
    {
        using var game = new Pilot();
        // The toppings are 1 wide. The one at 0.1 spans −0.4 to 0.6 and is split into 0.6 and 0.4
        // by the blade at 0; the one at 3 goes whole to the right half.
        var pie = Solids.Food(new CuttablePie(), Solids.Box(8, 1, 8));
        foreach (var x in new[] { 0.1f, 3 })
        {
            var topping = Solids.Food(new Cuttable(), Solids.Box(1, 1, 1), new(x, 1, 0));
            (topping.IsPhysical, topping.CachedCollider.Enabled) = (false, false);
            pie.Object.Attach(topping.Object);
        }

        var halves = game.Ready(pie).CutAt(0);
        // The pie is still there until a step passes, but must not be cut again.
        Assert.Empty(pie.CutAt(2));
        game.Step(2);

        static IEnumerable<float> Toppings(Cuttable half) =>
            half.Transform.Children.Select(child => MathF.Round(child.Object.Require<Cuttable>().Volume, 2));
        Assert.False(pie.Exists());
        Assert.Equal([1, 0.6f], Toppings(halves[0]));
        Assert.Equal([0.4f], Toppings(halves[1]));
        // Two halves and three pieces of topping.
        Assert.Equal(5, CuttablesController.Cuttables.Count);
    }
}
