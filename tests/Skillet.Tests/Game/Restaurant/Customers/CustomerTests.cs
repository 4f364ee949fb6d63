/*
 * Follows a single customer through showing, ordering, eating, reacting and leaving. The
 * constructor takes the customer from a queue template and initializes it with a salad recipe,
 * which must happen before a test shows it. Tests then call one action, let the Pilot advance
 * time, and compare the customer's state and child objects at chosen moments. Dish and Intro are
 * minimal partners that let a test see what the customer does to them.
 */
using Skillet.Content;
using Skillet.Content.Restaurants.Customers;
using Skillet.Restaurants.Customers;
using static Skillet.Restaurants.Customers.Customer.CustomerState;

namespace Skillet.Tests.Game.Restaurants.Customers;

public sealed class CustomerTests : IDisposable
{
    private readonly Pilot game = new();
    private readonly Customer customer;

    public CustomerTests()
    {
        GameContent.Install();
        var queue = CustomerTemplates.Queue.Instantiate();
        customer = queue.CreateCustomer(CustomerType.Default, queue.customerTransform);
        customer.Initialize(new Recipe { resultType = RecipeResultType.Salad }, isEvent: false);
    }

    private Customer.CustomerState State => customer.CurrentCustomerState.Value;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnceTheOrderIsHiddenItStaysHidden()
    {
        customer.Show();
        Assert.Equal(Showing, State);
        game.WaitUntil(() => State == Showed);
        var isHidden = false;
        customer.HideRecipeEmoji(fromStart: true, () => isHidden = true);
        game.WaitUntil(() => isHidden);

        // Showing the customer again must not bring the order back: it is in state Showed within
        // two frames and has no bubble.
        customer.Show();
        game.Step(2);
        Assert.Equal(Showed, State);
        Assert.Null(customer.Object.GetInChildren<RecipeEmoji>());
    }

    [Fact]
    public void AnIntroTakesThePlaceOfTheOrderBubble()
    {
        // The intro has to be on the customer before Show, which then turns to it in place of the
        // order.
        var intro = customer.Object.Add(new Intro());
        customer.Show();
        Assert.True(intro.IsShown);
        customer.HideRecipeEmoji(fromStart: true);
        customer.Show();

        Assert.Equal((false, Showed), (intro.IsShown, State));
        // Inactive objects are searched too, so a bubble that was created but kept hidden would
        // also fail.
        Assert.Null(customer.Object.GetInChildren<RecipeEmoji>(includeInactive: true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACustomerLeavesAfterAMomentOrAtOnce(bool immediately)
    {
        var calls = 0;
        customer.Hide(immediately, fromStart: true, () => calls++);
        // An immediate leave calls back before Hide returns; otherwise the callback waits until
        // the customer has gone.
        Assert.Equal(immediately ? 1 : 0, calls);
        // The two looks, at 0.45 and 0.55 seconds, bracket the moment at which a delayed leave
        // begins. Until then the state is still None, as this customer was never shown.
        game.Wait(0.45f);
        Assert.Equal(immediately ? Hided : None, State);
        game.Wait(0.1f);
        Assert.Equal(immediately ? Hided : Hiding, State);
        game.Wait(2);
        // In both cases the callback must have run exactly once by the end.
        Assert.Equal((Hided, 1), (State, calls));
    }

    [Theory]
    [InlineData(EatingStyle.Bite, "Gobble")]
    [InlineData(EatingStyle.Drink, "Drink")]
    [InlineData(EatingStyle.Lick, "Lick")]
    [InlineData(EatingStyle.Snack, "Snack")]
    public void ADishIsEatenInItsOwnWayPutBackAndSentAway(EatingStyle style, string clip)
    {
        var dish = Serve(style);
        var isDone = false;
        customer.PlayEatingAnimation(dish, () => isDone = true);
        game.Wait(1);
        Assert.Equal(clip, customer.animator.Current!.Name);
        // All styles but Bite lift the dish into the left hand; a bitten dish stays out of it.
        Assert.Equal(style != EatingStyle.Bite, dish.Transform.IsUnder(customer.leftHandTransform));

        // One second of the meal has already passed, so only the rest of the eating time is
        // allowed.
        game.WaitUntil(() => isDone, CustomerRig.EatingSeconds - 1);
        Assert.Null(dish.Transform.Parent);
        Assert.True(Vector3.Distance(CustomerTemplates.ServingPoint, dish.Transform.Position) < 0.1f);
        Assert.False(dish.objectParentTransform.Object.IsActive);
        // The dish leaves by its removeOffset of 30 along X, so passing 29 shows that it has all
        // but arrived.
        game.WaitUntil(() => dish.Transform.Position.X > CustomerTemplates.ServingPoint.X + 29);
    }

    [Fact]
    public void TheFoodGoesHalfWayThroughTheEatEffect()
    {
        // With a delay of 1 and a duration of 2 the effect runs from second 1 to 3, and its middle
        // is at 2. The looks fall at 0.9, 1.9, 2.1, 3.1 and 5.1 seconds, on either side of those
        // moments.
        var info = customer.eatEffectInfos.Single(info => info.recipeResultType == RecipeResultType.Salad);
        (info.delay, info.duration) = (1, 2);
        var dish = Serve(EatingStyle.Bite);
        customer.PlayEatingAnimation(dish);
        (bool? IsPlaying, bool HasFood) After(float seconds)
        {
            game.Wait(seconds);
            return (
                customer.Object.GetInChildren<ParticleSystem>()?.IsPlaying,
                dish.objectParentTransform.Object.IsActive
            );
        }

        // Null means there is no particle system at all, while false means it exists but has
        // stopped. The effect thus appears late, stops, and is finally removed.
        Assert.Equal((null, true), After(0.9f));
        Assert.Equal((true, true), After(1));
        Assert.Equal((true, false), After(0.2f));
        Assert.Equal((false, false), After(1));
        Assert.Equal((null, false), After(2));
    }

    [Fact]
    public void AReactionChangesTheFaceAndItsEmojiRemovesItself()
    {
        customer.PlayReaction(CustomerReactionType.VerySad);
        game.Wait(0.5f);
        // Single also demands that the new face replaces the old one, so that two are not found
        // together.
        Assert.Equal(
            CustomerEmotionType.Angry,
            Assert.Single(customer.Object.GetAllInChildren<CustomerEmotion>()).Type
        );
        Assert.True(customer.Object.GetInChildren<ParticleSystem>()!.IsAlive);
        game.WaitUntil(() => customer.emojiEffectTransform.Children.Count == 0, 4);
    }

    private static Dish Serve(EatingStyle style)
    {
        var root = new SceneObject("Dish");
        root.Transform.Position = CustomerTemplates.ServingPoint;
        // The Food child stands for the meal: tests tell whether it has been eaten by whether this
        // object is active.
        var dish = root.Add(
            new Dish(style) { objectParentTransform = root.Child("Food").Transform, removeOffset = new(30, 0, 0) }
        );
        root.Spawn();
        return dish;
    }

    /// <summary>
    /// Eating must not unload the dish, so a call to UnloadCookedObjects throws and fails the test.
    /// </summary>
    private sealed class Dish(EatingStyle style) : TablewareContainer
    {
        public override EatingStyle EatingStyle => style;

        public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null) =>
            throw new NotSupportedException();
    }

    /// <summary>
    /// Records only whether it is shown. It does not invoke the callbacks, so the customer has to
    /// reach Showed without them.
    /// </summary>
    private sealed class Intro : Component, ICustomerIntro
    {
        public bool IsShown { get; private set; }

        public void ShowIntroEmoji(bool fromStart, Action? callback = null) => IsShown = true;

        public void HideIntroEmoji(bool fromStart, Action? callback = null) => IsShown = false;
    }
}
