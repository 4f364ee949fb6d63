/*
 * Checks how vessels collect food, carry it, hand it to one another and switch the objects that
 * belong to their state. The tests use TestVessel pans, boards and bowls with small physical
 * pieces, and run the simulation long enough for the food to settle. Moves and transfers report
 * through callbacks, so the tests also count how often and when these arrive.
 */
using Skillet.Tests.Engine.Physics;

namespace Skillet.Tests.Game.Kitchen;

public class TablewareContainerTests
{
    /// <summary>
    /// Linear, so that half the time is also half the way, which the arc test relies on.
    /// </summary>
    private static readonly TranslateSettings OneSecond = new() { duration = 1, curve = Curve.Linear };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(200)]
    public void APourLosesNothingAndEndsOnceEvenIfTheNextStageStartsAtOnce(int count)
    {
        using var game = new Pilot();
        var (pan, bowl) = (TestVessel.SpawnAt(Vector3.Zero, 9, 7), TestVessel.SpawnAt(new(30, 0, 0), 26, 8));
        var food = pan.DropPieces(count);
        // The pieces must come to rest inside before the trigger collects them.
        game.Wait(3);
        pan.PutCookedObjectsInsideTrigger();
        game.Step(2);
        Assert.Equal(count, pan.CookedObjects.Count);

        var ends = 0;
        // Acts as a next stage that starts inside the callback and drops the bowl's listeners at
        // once. Food still on its way must arrive all the same.
        void End()
        {
            ends++;
            bowl.RemoveTriggerEventsListeners();
        }

        pan.TranslateTo(
            bowl.unloadContainerTransform!,
            TransformType.Unload,
            OneSecond,
            () => bowl.PutObjectsFromTablewareContainer(pan, End)
        );
        game.Wait(6);

        Assert.Equal(1, ends);
        Assert.Empty(pan.CookedObjects);
        Assert.Equal(count, bowl.CookedObjects.Count);
        // Moves the bowl 50 units away; pieces that were merely counted and not really carried
        // would be left behind.
        bowl.TranslateTo(new Vector3(80, 5, 0), TransformType.Default, OneSecond);
        game.Wait(2);
        Assert.All(food, piece => Assert.True(bowl.Surrounds(piece)));
    }

    /// <summary>
    /// The transfer has to end whether the board was empty from the start, lost its piece earlier,
    /// or loses it while the bowl waits.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("destroyed before")]
    [InlineData("destroyed during")]
    [InlineData("knocked off before")]
    [InlineData("swept off")]
    public void ASweptVesselIsDoneWhenNoFoodIsLeftOnIt(string food)
    {
        using var game = new Pilot();
        var (board, bowl) = (TestVessel.SpawnAt(Vector3.Zero), TestVessel.SpawnAt(new(30, 0, 0)));
        board.isSwept = true;
        board.PutCookedObjectsInside(board.DropPieces(food == "nothing" ? 0 : 1));
        var piece = board.CookedObjects.FirstOrDefault();
        // With "nothing" there is no piece, and the conditional assignment does nothing. The two
        // steps let the loss be noticed.
        void Lose()
        {
            if (food.StartsWith("destroyed"))
                piece!.Object.Destroy();
            else
                piece?.Transform.Position = new(-20, 0, 0);
            game.Step(2);
        }

        var (ends, isEmptyAtFirst) = (0, food == "nothing" || food.EndsWith("before"));
        if (isEmptyAtFirst)
            Lose();
        bowl.PutObjectsFromTablewareContainer(board, () => ends++);
        game.Wait(1);
        // While a piece still lies on the board, a whole second of waiting must not end the sweep.
        Assert.Equal(isEmptyAtFirst ? 1 : 0, ends);

        if (!isEmptyAtFirst)
            Lose();
        Assert.Equal(1, ends);
        Assert.Empty(bowl.CookedObjects);
        // A swept piece must also be detached, or it would go on moving with the board.
        if (food == "swept off")
            Assert.False(piece!.Transform.IsUnder(board.Transform));
    }

    [Fact]
    public void CollectingTakesOnlyLooseFoodInsideEvenIfTheTriggerWasOn()
    {
        using var game = new Pilot();
        var pan = TestVessel.SpawnAt(Vector3.Zero);
        // With the trigger already on, the food enters it before collecting starts, and the loose
        // piece must be found even so.
        pan.detectObjectsTriggerHandler!.Object.SetActive(true);
        var food = pan.DropPieces(2);
        food[1].IsKinematic = true;
        // Lies outside the pan. This cube and the kinematic piece are the two that must be left
        // out.
        Props.Cube(new(20, 0, 0));
        game.Wait(2);

        var isCollected = false;
        pan.PutCookedObjectsInsideTrigger(() => isCollected = true);
        game.Step(2);

        Assert.True(isCollected);
        Assert.Equal([food[0]], pan.CookedObjects);
        Assert.False(pan.detectObjectsTriggerHandler.Object.IsActive);
    }

    [Fact]
    public void AnArcCarriesTheChosenAnchorExactlyToTheLastPose()
    {
        using var game = new Pilot();
        var pan = TestVessel.SpawnAt(Vector3.Zero);
        var rim = pan.unloadTransform!;
        // The rim's own start is the first control point, so the three transforms complete a cubic
        // curve. It is stored now because the rim moves.
        Vector3[] points = [rim.Position, new(0, 20, 0), new(20, 20, 0), new(20, 5, 0)];
        var path = points.Skip(1).Select(point => Props.Box(point, Vector3.One).Transform).ToList();
        // Only the last transform is turned, and the rim has to end with the same up direction.
        path[2].Euler = new(0, 90, -30);

        pan.TranslateTo(path, TransformType.Unload, OneSecond);
        game.Step(29);
        Counter.AssertNear(Bezier.GetPoint(points[0], points[1], points[2], points[3], 0.5f), rim.Position);

        game.Wait(1);
        Counter.AssertNear(points[3], rim.Position);
        Counter.AssertNear(path[2].Up, rim.Up);
        Assert.Equal(pan.Transform.Position, pan.Position);
    }

    [Fact]
    public void ANewMoveDropsTheOldOneAndAnInstantMoveCallsBackAtOnce()
    {
        using var game = new Pilot();
        var pan = TestVessel.SpawnAt(Vector3.Zero);
        List<string> arrived = [];
        pan.TranslateTo(new Vector3(50, 0, 0), TransformType.Default, OneSecond, () => arrived.Add("first"));
        game.Wait(0.5f);

        pan.TranslateTo(Vector3.One, TransformType.Default, new() { duration = 0 }, () => arrived.Add("second"));
        // Checked without a step in between, so a move of zero duration must call back before
        // TranslateTo returns.
        Assert.Equal(["second"], arrived);
        // Long enough for the dropped move to have arrived, had it still been running.
        game.Wait(1);

        Assert.Equal(["second"], arrived);
        Counter.AssertNear(Vector3.One, pan.Position);
    }

    [Fact]
    public void EachStateShowsOnlyItsOwnObjects()
    {
        using var game = new Pilot();
        // Built but not spawned, so the state list is in place when spawning applies the Loading
        // state.
        var pan = TestVessel.Build();
        var (funnel, lid) = (pan.Object.Child("Funnel"), pan.Object.Child("Lid"));
        pan.tablewareContainerStateInfo =
        [
            new() { state = TablewareContainerState.Loading, activateObjects = [funnel] },
            new() { state = TablewareContainerState.Default, activateObjects = [funnel, lid] },
        ];

        pan.Object.Spawn();
        Assert.Equal((true, false), (funnel.IsActive, lid.IsActive));
        pan.SetState(TablewareContainerState.Default);
        Assert.Equal((true, true), (funnel.IsActive, lid.IsActive));
        // Free has no entry, so everything listed under other states is switched off. The funnel
        // is listed twice and must stay on from Loading to Default.
        pan.SetState(TablewareContainerState.Free);
        Assert.Equal((false, false), (funnel.IsActive, lid.IsActive));
    }
}
