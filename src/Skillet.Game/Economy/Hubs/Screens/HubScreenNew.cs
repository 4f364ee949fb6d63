/*
 * Matches the contents of a hub to buttons already laid out on the screen, instead of creating new
 * ones. The base class calls CreateHubUpgradeButton for each content, and those with a button end
 * up in buttonsInUse, the only list that Reevaluate looks at.
 */
namespace Skillet.Economy;

/// <summary>The hub screen with buttons in fixed places, matched to the contents by key. Every price is in gems.</summary>
public sealed class HubScreenNew : HubScreenBase
{
    public required UIAnimatedButtonWrapper closeButton;
    public List<HubButtonInfo> buttons = [];

    private readonly List<HubUpgradeButtonNew> buttonsInUse = [];

    public IReadOnlyList<HubUpgradeButtonNew> HubUpgradeButtons => buttonsInUse;

    protected override CurrencyType Currency => CurrencyType.Gems;

    protected override void OnCreate()
    {
        closeButton.label?.text = $"{Localization.Get("day_x")} {Today + 1}";
        SetUpCloseButton(closeButton);
        base.OnCreate();
    }

    protected override void CreateHubUpgradeButton(HubContent hubContent)
    {
        // A content whose key has no entry in buttons is left out without a message, and cannot be
        // bought here.
        if (buttons.Find(info => info.ContentKey == hubContent.itemKey)?.HubUpgradeButton is not { } button)
            return;
        button.Initialize(hubContent, this);
        button.CheckCost();
        button.OnRewardedShown.Add(Reevaluate);
        buttonsInUse.Add(button);
    }

    protected override void Reevaluate()
    {
        buttonsInUse.ForEach(button => button.CheckCost());
        var candidates = buttonsInUse.FindAll(button => button.IsOutOfReach);
        // The cheapest priced candidate wins: of none, 40 and 25, the 25. Only when no candidate
        // has a price is one picked at random.
        var cheapest = candidates.Where(button => button.Price is not null).MinBy(button => button.Price);
        (cheapest ?? candidates.RandomObject())?.ShowRewarded();
    }
}

public sealed record HubButtonInfo(string ContentKey, HubUpgradeButtonNew HubUpgradeButton);
