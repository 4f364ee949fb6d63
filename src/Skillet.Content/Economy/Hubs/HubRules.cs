/*
 * Checks every location that can be built up against the campaign, the new hub screen and the
 * prices. Buttons and contents are matched by key alone, so a key changed on one side only is
 * reported here.
 */
using Skillet.Content.Checks;

namespace Skillet.Content.Economy.Hubs;

/// <summary>A content without a button or a price would silently be impossible to build.</summary>
public sealed class HubRules : ContentRules
{
    protected override void Check()
    {
        var buttons = HubScreenTemplates.New.Sample.buttons.ConvertAll(button => button.ContentKey);
        foreach (var location in HubTemplates.Locations)
        {
            Require(
                RecipeManager.Instance.GetRecipeDaySet(location.FirstDay).HubType == location.Type,
                location.Type,
                "is not where the campaign is on its first day"
            );
            foreach (var content in location.Template.Sample.hubContents2)
            {
                // Names the hub and the content, so that a message points to one plot. The type
                // tests below also fail on null, which makes a missing price and one of the wrong
                // kind the same error.
                var entry = $"{location.Type} {content.itemKey}";
                Require(buttons.Contains(content.itemKey), entry, "has no button on the hub screen");
                Require(content.costValue is GemsUpgradableCostValue, entry, "has no price in gems");
                Require(
                    content.GetCostValue(CurrencyType.Coins) is CoinsUpgradableCostValue,
                    entry,
                    "has no price in coins"
                );
                RequireText(content.nameKey, entry);
            }
        }
    }
}
