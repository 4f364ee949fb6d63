using Skillet.Restaurants.Customers;

namespace Skillet.Economy;

/// <summary>One thing in a hub that is bought step by step, such as a stall or a terrace.</summary>
public sealed class HubContent : Component, IUpgradableShopItem
{
    /// <summary>Seconds for an advertisement to clear the screen before the building starts.</summary>
    private const float DelayAfterAdvertisement = 0.5f;

    /// <summary>Names it in the save and on the hub screen.</summary>
    public string itemKey = "";

    /// <summary>The key of the text that the player knows it by.</summary>
    public string nameKey = "";

    /// <summary>The first day, from 0, on which it can be bought.</summary>
    public int openLevel;

    /// <summary>The price on the new hub screen.</summary>
    public CostValue? costValue;

    /// <summary>The prices on the old hub screen, which the hub button's badge also goes by.</summary>
    public List<CostValueInfo> costValueInfos = [];

    /// <summary>Entry k is what is built as the level goes from k to k + 1.</summary>
    public List<UpgradeLevel> upgradeLevels = [];

    /// <summary>Where the old hub screen puts its button.</summary>
    public Transform? uiTransform;

    public Signal OnUpgrade { get; } = new();
    public int CurrentLevel { get; private set; }
    public int MaxLevel => upgradeLevels.Count;

    /// <summary>Fully built.</summary>
    public bool IsOpen => CurrentLevel >= MaxLevel;
    public bool CanPurchase => CanPay(costValue);

    /// <summary>Shows a level as built, without animations or events.</summary>
    public void Initialize(int level)
    {
        CurrentLevel = level;
        foreach (var step in Enumerable.Reverse(upgradeLevels))
            step.upgradeAnimation.SetBeginState();
        foreach (var step in upgradeLevels.Take(level))
            step.upgradeAnimation.SetEndState();
    }

    public void Open(OpenItemMethodType openMethodType, Transform? transform = null) => Upgrade(1, openMethodType);

    /// <summary>The level rises, and is saved, at once; the building follows.</summary>
    public void Upgrade(int count, OpenItemMethodType openMethodType)
    {
        var steps = upgradeLevels.Skip(CurrentLevel).Take(count).ToList();
        After(
            openMethodType == OpenItemMethodType.RewardedVideo ? DelayAfterAdvertisement : 0,
            () => steps.ForEach(Build)
        );
        CurrentLevel += count;
        OnUpgrade.Raise();
    }

    public CostValue? GetCostValue(CurrencyType currencyType) =>
        costValueInfos.Find(info => info.CurrencyType == currencyType)?.CostValue;

    /// <summary>False in a currency that it has no price in.</summary>
    public bool CanBuy(CurrencyType currencyType) => CanPay(GetCostValue(currencyType));

    public void UpdateCustomers()
    {
        DestroyCustomers();
        SpawnCustomers();
    }

    public void SpawnCustomers() =>
        upgradeLevels
            .ElementAtOrDefault(Math.Min(CurrentLevel, MaxLevel - 1))
            ?.customerSpawners.ForEach(spawner => spawner.CreateCustomer());

    public void DestroyCustomers()
    {
        foreach (var spawner in upgradeLevels.SelectMany(step => step.customerSpawners))
            spawner.DestroyCustomer();
    }

    private static void Build(UpgradeLevel step)
    {
        step.upgradeAnimation.PlayForwardFromStart();
        step.OnUpgradeEvent.Raise();
    }

    private bool CanPay(CostValue? price) => price is not null && ShopManager.Instance.CanPurchase(price, this);

    public sealed record CostValueInfo(CurrencyType CurrencyType, CostValue CostValue);

    public sealed class UpgradeLevel
    {
        /// <summary>Unbuilt at its begin, built at its end.</summary>
        public required MTweenAnimation upgradeAnimation;

        /// <summary>The guests who are there while this is the next step to build, or the last.</summary>
        public List<CustomerSpawner> customerSpawners = [];

        public Signal OnUpgradeEvent { get; } = new();
    }
}
