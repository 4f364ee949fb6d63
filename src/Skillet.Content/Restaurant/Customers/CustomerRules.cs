/*
 * Checks that the customer content is complete. Check builds the queue once, then walks the enums,
 * the looks, the order levels and the sample comment keys, asking for each whether its counterpart
 * exists. One customer is built per look and handed to CheckCustomer, which compares what it
 * carries with the dishes, reactions, faces and animation tracks it must support. Findings go
 * through the inherited Require and Try.
 */
using Skillet.Content.Checks;
using Skillet.Restaurants.Customers;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>Customers skip what their tables lack without a word, so the gaps are looked for here.</summary>
public sealed class CustomerRules : ContentRules
{
    /// <summary>
    /// Orders 0 to 119 are looked at; a gap at a later level goes unnoticed.
    /// </summary>
    private const int LevelsToCheck = 120;
    private const int MostIconsOnScreen = 6;

    protected override void Check()
    {
        var queue = CustomerTemplates.Queue.Build();
        // The reward customer's settings are kept apart from the list, so they are added here to
        // count as a look and be built like the others.
        List<ICustomerSettings> looks = [.. queue.customersSettings, queue.rewardCustomerSettings];
        foreach (var type in Enum.GetValues<CustomerType>())
        {
            Require(looks.Exists(look => look.CustomerType == type), type, "has no look");
            Require(ResourceManager.Instance.TryGetCustomerSprite(type, out _), type, "has no portrait");
        }
        foreach (var look in looks)
            Try(
                $"{look.CustomerType} customer",
                () => CheckCustomer(look.CustomerType, queue.customerDirector.GetCustomer(look)!)
            );
        foreach (var dish in Enum.GetValues<RecipeResultType>().Except([RecipeResultType.None]))
            Require(
                ResourceManager.Instance.TryGetRecipeSprite(dish, out _),
                dish,
                "has no picture for the order bubble"
            );
        for (var level = 0; level < LevelsToCheck; level++)
        {
            RecipeManager.Instance.CalculateRecipeData(level, out _, out _, out var recipe);
            // Require also returns whether the condition held. Without a recipe there are no
            // ingredients to count, so the loop moves on to the next level.
            if (!Require(recipe is not null, $"Order {level}", "has no recipe"))
                continue;
            Require(
                recipe!.IngredientInfos.Count <= MostIconsOnScreen,
                $"Order {level}",
                $"names {recipe.IngredientInfos.Count} ingredients, too many for its bubble"
            );
        }
        // A key that comes back unchanged counts as missing, so a text identical to its own key
        // would be reported as well.
        foreach (var key in BubbleTemplates.Comment.Sample.commentInfos.SelectMany(info => info.commentTexts))
            Require(Localization.Get(key) != key, key, "is not in the string table");
    }

    private void CheckCustomer(CustomerType type, Customer customer)
    {
        var entry = $"{type} customer";
        foreach (var dish in Enum.GetValues<RecipeResultType>().Except([RecipeResultType.None]))
            Require(
                customer.eatEffectInfos.Exists(info => info.recipeResultType == dish),
                entry,
                $"has no eat effect for {dish}, so that it would never be eaten"
            );
        foreach (var reaction in Enum.GetValues<CustomerReactionType>().Except([CustomerReactionType.None]))
            Require(
                customer.reactionDatas.Exists(data => data.reactionType == reaction),
                entry,
                $"cannot react {reaction}"
            );
        // The idle face belongs to no reaction, so it is appended. A customer without a head gives
        // null here, which "== true" turns into a failed requirement.
        foreach (
            var emotion in customer.reactionDatas.Select(data => data.emotionData).Append(customer.idleEmotionData)
        )
            Require(
                customer.head?.emotions.Exists(face => face.Type == emotion?.emotionType) == true,
                entry,
                $"has no {emotion?.emotionType} face"
            );
        // An empty path names no child to find, so those tracks are passed over.
        foreach (var track in customer.animator.clips.SelectMany(clip => clip.Tracks).Where(track => track.Path != ""))
            Require(customer.animator.Transform.Find(track.Path) is not null, entry, $"has no {track.Path} to animate");
    }
}
