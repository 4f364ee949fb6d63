using Skillet.Content.Checks;
using Skillet.Content.Restaurants.Customers;
using Skillet.Restaurants.Showdowns;

namespace Skillet.Content.Restaurants.Showdowns;

/// <summary>A boss's texts are found by keys made from his type, so a missing one would show only in his duel.</summary>
public sealed class BossRules : ContentRules
{
    protected override void Check()
    {
        foreach (var look in CustomerLooks.All())
        {
            if (look.overridenCustomerTemplate?.Sample.Object.Get<BossCustomer>() is not { } boss)
                continue;
            string[] keys =
            [
                boss.nameKey,
                .. boss.introEmojiInfo.textKeys,
                .. boss.winEmojiInfo.textKeys,
                .. boss.loseEmojiInfo.textKeys,
            ];
            foreach (var key in keys)
                RequireText(key, $"{look.customerType}");
        }
    }
}
