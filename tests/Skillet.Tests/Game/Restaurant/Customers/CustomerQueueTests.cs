/*
 * Checks how the customer queue is built from the day's recipes, where its members stand, and how
 * it moves on. The constructor registers a RecipeManager that serves the day list, which tests may
 * change before asking for customers. ShowNewCustomer fills or advances the line, HideCustomer
 * removes its head, and the level number in StatisticsManager says which recipe of the day is due.
 * The remaining tests cover the reward and boss customers, who appear without a line.
 */
using Skillet.Content;
using Skillet.Content.Restaurants.Customers;
using Skillet.Restaurants.Customers;
using Skillet.Restaurants.Recipes.Schedules;
using static Skillet.Restaurants.Customers.Customer.CustomerState;

namespace Skillet.Tests.Game.Restaurants.Customers;

public sealed class CustomerQueueTests : IDisposable
{
    private readonly Pilot game = new();
    /// <summary>
    /// The second recipe asks for a reward customer, so these three recipes make a line of four.
    /// </summary>
    private readonly List<Recipe> day = [new(), new() { showRewardCustomer = true }, new()];
    private readonly CustomerController queue;

    public CustomerQueueTests()
    {
        GameContent.Install();
        // The manager holds this very list and not a copy, so later edits to day reach the queue.
        Resources.Register(() =>
            new RecipeManager { data = new() { cycleRecipeDaysSets = [new RecipeDaySet { recipes = day }] } }
        );
        queue = CustomerTemplates.Queue.Instantiate();
    }

    /// <summary>
    /// Each read takes a fresh snapshot, so places stored earlier keep their values while the
    /// customers move.
    /// </summary>
    private List<Vector3> Places => [.. queue.CustomersQueue.Select(customer => customer.Transform.Position)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDayLinesUpAndMovesForwardAsCustomersAreServed()
    {
        queue.ShowNewCustomer();
        // The line is copied because the queue drops its head when that customer is served, and
        // the test still needs it.
        var (line, places) = (queue.CustomersQueue.ToList(), Places);
        // The second recipe appears twice: first for its ordinary customer, then for the one who
        // carries the parcel.
        Assert.Equal([day[0], day[1], day[1], day[2]], line.Select(customer => customer.OrderedRecipe));
        Assert.Equal(
            [false, false, true, false],
            line.Select(customer => customer.bodyPartsTransform.Find("Parcel") is not null)
        );
        Assert.Equal(queue.customerTransform.Position, places[0]);
        Assert.Equal(places[0] + queue.queueStartPositionOffset, places[1]);
        Assert.Equal(25, places[2].Z - places[1].Z);
        Assert.InRange(places[2].X - places[1].X, -5, 5);
        game.WaitUntil(() => line[0].CurrentCustomerState.Value == Showed);

        // The level number moves on before the head is hidden, so the ShowNewCustomer callback
        // already finds the next recipe due.
        StatisticsManager.Instance.CurrentLevelNumber.Value++;
        queue.HideCustomer(immediately: false, queue.ShowNewCustomer);
        Assert.Null(queue.CurrentCustomer);
        game.WaitUntil(() => line[1].CurrentCustomerState.Value == Showed);
        game.Wait(1);

        Assert.True(line[0].IsDestroyed);
        Assert.Equal(line[1..], queue.CustomersQueue);
        // Everyone has moved up one place: the former second now stands at places[0], and so on.
        // The last old place stays empty.
        Assert.All(Places.Index(), place => Assert.True(Vector3.Distance(places[place.Index], place.Item) < 0.01f));
    }

    [Fact]
    public void EveryoneAfterTheSecondStandsAStepDeeperAndALittleAsideFromTheOneBefore()
    {
        // Three recipes and nine more make twelve, and the reward customer brings the line to 13.
        day.AddRange(Enumerable.Range(0, 9).Select(_ => new Recipe()));
        queue.ShowNewCustomer();
        var line = queue.CustomersQueue;
        var places = Places;

        Assert.Equal(13, places.Count);
        Assert.Equal(places[0] + queue.queueStartPositionOffset, places[1]);
        // The step from the first to the second customer has its own offset, so the regular
        // spacing is checked from index 2 on.
        Assert.All(
            Enumerable.Range(2, places.Count - 2),
            i =>
            {
                var step = places[i] - places[i - 1];
                Assert.Equal((0f, 25f), (step.Y, step.Z));
                Assert.InRange(step.X, -5, 5);
            }
        );
        Assert.All(
            line.Skip(1),
            customer =>
            {
                var turn = customer.Transform.Euler;
                Assert.Equal((0, 0), (MathF.Round(Degrees(turn.X)), MathF.Round(Degrees(turn.Z))));
                Assert.InRange(Degrees(turn.Y), -20, 20);
            }
        );
    }

    /// <summary>
    /// Maps an angle of at least -180 into the range from -180 up to 180, so small turns to either
    /// side compare alike: 350 becomes 530 % 360 - 180 = -10, and 10 stays 10.
    /// </summary>
    private static float Degrees(float angle) => (angle + 180) % 360 - 180;

    public static TheoryData<Enum> EveryHairstyle =>
        [.. Enum.GetValues<MaleCustomerHairstyleType>(), .. Enum.GetValues<FemaleCustomerHairstyleType>()];

    [Theory]
    [MemberData(nameof(EveryHairstyle))]
    public void EveryHatInTheLineStaysClearOfTheTipOfTheBubblesTail(Enum hairstyle)
    {
        var skin = CustomerLooks.Skins[0];
        // With a single look to choose from, everyone in the line wears the hairstyle under test.
        queue.customersSettings =
        [
            hairstyle is MaleCustomerHairstyleType his
                ? new MaleCustomerSettings { hairstyleType = his, material = skin }
                : new FemaleCustomerSettings
                {
                    hairstyleType = (FemaleCustomerHairstyleType)hairstyle,
                    material = skin,
                },
        ];
        queue.ShowNewCustomer();

        // The highest point of each head, hair and hat included, must stay at least 1 below the
        // bubble's anchor. The lower bound is open.
        Assert.All(
            queue.CustomersQueue,
            customer =>
                Assert.InRange(
                    customer.headTransform.Object.GetAllInChildren<MeshRenderer>().Max(part => part.Bounds.Max.Y),
                    float.MinValue,
                    customer.recipeEmojiTransform.Position.Y - 1
                )
        );
    }

    [Fact]
    public void AQueueOfTheWrongLengthIsBuiltAnew()
    {
        queue.ShowNewCustomer();
        var before = queue.CustomersQueue.ToList();
        // Level 2 leaves just the last recipe of the day, while four customers are standing. The
        // lengths disagree, so all four are destroyed and one new customer is made.
        StatisticsManager.Instance.CurrentLevelNumber.Value = 2;
        queue.ShowNewCustomer();
        game.Wait(2);

        Assert.Same(day[2], Assert.Single(queue.CustomersQueue).OrderedRecipe);
        Assert.All(before, customer => Assert.True(customer.IsDestroyed));
    }

    [Fact]
    public void AWaitingCustomerOrdersWhatTheScheduleSaysWhenItsTurnComes()
    {
        queue.ShowNewCustomer();
        var waiting = queue.CustomersQueue[1];
        queue.HideCustomer(immediately: true);
        // The replacement also asks for a reward customer, so three customers are still due and
        // three remain. The line is therefore kept, and the waiting customer must pick up the new
        // recipe.
        day[1] = new() { showRewardCustomer = true };
        StatisticsManager.Instance.CurrentLevelNumber.Value++;
        queue.ShowNewCustomer();

        Assert.Same(waiting, queue.CurrentCustomer);
        Assert.Same(day[1], waiting.OrderedRecipe);
    }

    [Fact]
    public void SomeoneBringsTheIngredientsEvenWhenNobodyIsQueuing()
    {
        var isShown = false;
        queue.ShowRewardIngredientsCustomer(() => isShown = true);
        game.WaitUntil(() => isShown);
        Assert.Equal(Showed, queue.CurrentCustomer!.CurrentCustomerState.Value);
    }

    [Fact]
    public void ABossWaitsAtItsSpotUntilItIsCalled()
    {
        queue.CreateBossCustomer();
        var boss = queue.CurrentCustomer!;
        // Neither the place nor the state may change by itself; only ShowCurrentCustomer sends the
        // boss to the counter.
        game.Wait(2);
        Assert.Equal(
            (queue.bossCustomerTransform.Position, None),
            (boss.Transform.Position, boss.CurrentCustomerState.Value)
        );

        queue.ShowCurrentCustomer();
        game.WaitUntil(() => boss.CurrentCustomerState.Value == Showed);
        Assert.Equal(queue.customerTransform.Position, boss.Transform.Position);
    }
}
