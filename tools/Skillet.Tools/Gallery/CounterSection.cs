/*
 * Photographs customers one at a time at a shared counter, then the remark bubbles on a canvas of
 * their own, and last a sheet of related pictures. A local helper in Shoot spawns a customer,
 * applies the action it is given, waits and takes the shot, so the cases differ only in look,
 * camera, delay and action. The table stays up through the customer shots and is hidden before the
 * remarks. Meals also need a dish, which is spawned before the customer and destroyed after.
 */
using Skillet.Content.Restaurants.Customers;
using Skillet.Content.Restaurants.Kitchens;
using Skillet.Kitchen.Fridges;
using Skillet.Restaurants.Customers;
using Skillet.Stages.Decoration;
using static Skillet.Restaurants.IngredientType;

namespace Skillet.Tools.Gallery;

/// <summary>Customers at the counter as the player sees them: with each bubble, eating and reacting.</summary>
internal sealed class CounterSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        var queue = CustomerTemplates.Queue.Instantiate();
        var table = KitchenStyles.Home.Customer.InstantiateObject();
        // The action runs after the customer is shown and before the wait, so the seconds choose
        // which moment of the resulting animation is caught. Destroying the customer afterwards
        // keeps it out of the next picture, since they share one parent transform.
        void Scene(string name, ICustomerSettings look, Transform view, float seconds, Action<Customer> act)
        {
            var customer = queue.customerDirector.GetCustomer(look)!;
            customer.Object.Spawn(queue.customerTransform);
            customer.ShowImmediately();
            act(customer);
            studio.Game.Wait(seconds);
            studio.Shot($"counter-{name}", view);
            customer.Object.Destroy();
        }

        var (looks, view) = (queue.customersSettings, queue.defaultCameraTransform);
        Scene(
            "order",
            looks[4],
            view,
            1.5f,
            customer =>
                Order(
                    customer,
                    RecipeResultType.Salad,
                    isEvent: false,
                    Tomato,
                    Cucumber,
                    Cheese,
                    Carrot,
                    Mushroom,
                    Onion
                )
        );
        Scene(
            "event-order",
            looks[15],
            view,
            1.5f,
            customer => Order(customer, RecipeResultType.Waffle, isEvent: true)
        );
        Scene("gift", queue.rewardCustomerSettings, view, 1, customer => customer.ShowRewardCustomer());
        Scene(
            "new-ingredients",
            queue.rewardCustomerSettings,
            view,
            1,
            customer => customer.ShowRewardIngredientsCustomer()
        );
        // Enum values come sorted, so Skip(1) drops the lowest. The index picks odd looks: value 1
        // takes look 1, value 2 look 3, value 3 look 5. A reaction of value 0 would ask for look
        // -1, and a new reaction needs a look at its index.
        foreach (var reaction in Enum.GetValues<CustomerReactionType>().Skip(1))
            Scene(
                $"{reaction}",
                looks[2 * (int)reaction - 1],
                queue.resultCameraTransform,
                1.3f,
                customer =>
                {
                    // The same reaction drives the body and the emoji, so the two agree in the
                    // picture.
                    customer.PlayReaction(reaction);
                    customer.ShowCommentEmoji(reaction);
                }
            );
        (EatingStyle, RecipeResultType)[] meals =
        [
            (EatingStyle.Bite, RecipeResultType.Salad),
            (EatingStyle.Drink, RecipeResultType.Drink),
            (EatingStyle.Lick, RecipeResultType.IceCream),
            (EatingStyle.Snack, RecipeResultType.Popcorn),
        ];
        // Pairs a way of eating with a recipe result that suits it; the style builds the dish and
        // picks an even-numbered look, while the result goes into the recipe. A new style needs a
        // row here to be photographed.
        foreach (var (style, result) in meals)
        {
            var dish = DemoDish.Build(style);
            dish.Object.At(CustomerTemplates.ServingPoint).Spawn();
            Scene(
                $"{style}",
                looks[2 * (int)style],
                queue.resultCameraTransform,
                1.12f,
                customer =>
                {
                    // The recipe carries just its result type, as no order bubble is shown here;
                    // it is set before the eating animation starts.
                    customer.Initialize(new Recipe { resultType = result }, isEvent: false);
                    customer.PlayEatingAnimation(dish);
                }
            );
            dish.Object.Destroy();
        }
        // The remarks are shot without a customer, so the counter's table is put away first.
        table.SetActive(false);
        ShootRemarks(studio);
    }

    /// <summary>The last ingredient is the forbidden one.</summary>
    private static void Order(
        Customer customer,
        RecipeResultType dish,
        bool isEvent,
        params IngredientType[] ingredients
    )
    {
        // Compares by value with the last entry: of Tomato, Cucumber, Cheese, Carrot, Mushroom and
        // Onion, only Onion is marked incorrect. An earlier duplicate of the last type would be
        // marked too. The query is lazy, so with no ingredients, as in the waffle order, the last
        // entry is never looked up.
        var infos = ingredients.Select(type => new RecipeIngredientInfo
        {
            type = type,
            isCorrect = type != ingredients[^1],
        });
        customer.Initialize(
            new Recipe
            {
                recipeName = $"{dish}",
                resultType = dish,
                ingredientInfos = [.. infos],
            },
            isEvent
        );
        customer.Show();
    }

    private static void ShootRemarks(Studio studio)
    {
        var canvas = Widgets.ScreenCanvas("Remarks").Spawn();
        var row = 0;
        // Stacks bubbles downwards, advancing the row once per call: the six made below land at
        // 460, 285, 110, -65, -240 and -415. A further bubble would go to -590.
        T Next<T>(Template<T> template)
            where T : Component => template.Instantiate(canvas.Transform).At(0, 460 - 175 * row++);

        // One rating holds an example of all three faults, so the loop can pass the same object
        // each time and vary only the fault to report. A fault added to the loop needs its example
        // here.
        var fridge = new FridgeLevelStageRating(LevelStageType.Fridge)
        {
            IncompatiblePairs = { new(Fish, Banana) },
            UnsuitableIngredients = { Steak },
            IncorrectIngredients = { Onion, Carrot },
        };
        foreach (
            var fault in (LevelStageNegativeRatingType[])
                [
                    LevelStageNegativeRatingType.IncompatiblePairs,
                    LevelStageNegativeRatingType.UnsuitableBlenderIngredient,
                    LevelStageNegativeRatingType.IncorrectIngredients,
                ]
        )
        {
            var feedback = Next(BubbleTemplates.Feedback);
            feedback.Initialize(fault, fridge);
            feedback.Show();
        }

        var premium = Next(BubbleTemplates.PremiumFeedback);
        premium.Initialize(
            new FoodDecorationLevelStageRating(LevelStageType.None) { UsedPremiumDecorations = { Strawberry } },
            out _
        );
        premium.Show();

        // The array is cast because the collection expression has no type of its own to loop over.
        foreach (var style in (TextEmoji.TextType[])[TextEmoji.TextType.Positive, TextEmoji.TextType.Negative])
        {
            var speech = Next(BubbleTemplates.Speech);
            speech.Initialize(style, $"{style} speech");
            speech.Show();
        }
        // One wait serves all the bubbles, which were shown without any pause between them, so
        // they are caught together in one shot.
        studio.Game.Wait(1.5f);
        studio.Shot("counter-remarks");
        studio.Sheet(
            "counter-pictures",
            [
                .. DishSprites.All.Select(dish => new Exhibit($"{dish.Key}", dish.Value)),
                .. BubbleTemplates.ReactionIcon.Sample.iconDatas.Select(icon => new Exhibit(
                    $"{icon.CustomerReactionType}",
                    icon.IconSprite
                )),
                .. CustomerPortraits.All.Select(portrait => new Exhibit($"{portrait.Key}", portrait.Value)),
            ],
            columns: 5
        );
    }
}
