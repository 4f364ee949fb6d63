/*
 * Holds one ordered list of rules and runs it over a configuration, writing to GameSettings, the
 * managers and a few global switches. Each rule pairs a remote field's name with an action.
 * Setting copies or converts a single value, Variant does the same for an enum given as text, and
 * Table reads a JSON string and hands the result to its owner. Reflection finds the fields while
 * the list is built, when the class is first used, so Apply only reads and writes them. The order
 * counts where one rule depends on what another has set, as the recipe tables do on
 * useRandomRecipes.
 */
using System.Reflection;
using System.Text.Json;
using Skillet.Restaurants.Days;
using Skillet.Restaurants.Recipes.Offers;
using Skillet.Restaurants.Recipes.Prizes;
using Skillet.Restaurants.Recipes.Schedules;
using Skillet.Stages.Cutting;
using Skillet.Stages.Frying;
using Remote = Skillet.App.Sdk.OvletGameConfig;

namespace Skillet.App;

/// <summary>Lays the publisher's configuration over the built-in one. Whatever is missing or unreadable stays as it is.</summary>
public static class RemoteConfiguration
{
    // Every field of the configuration, once, with what becomes of it, in the order they are applied. A rule that names
    // only the field copies it into the setting of the same name.
    private static readonly Rule[] Rules =
    [
        new(nameof(Remote.needShowDebugGUI), config => CustomGUI.NeedShowDebugForced = config.needShowDebugGUI == 1),
        Setting(nameof(Remote.rateUsPopupLevel), level => (int)level! - 1),
        Setting(nameof(Remote.rouletteSeed)),
        Setting(nameof(Remote.collectXReward)),
        Setting(nameof(Remote.gemsRewardMultiplier)),
        Setting(nameof(Remote.coinsRewardMultiplier)),
        Setting(nameof(Remote.progressionPerLevel)),
        Setting(nameof(Remote.finishCuttingOnMaxProgress), NotZero),
        Setting(nameof(Remote.showHubAfterDayResult), NotZero),
        Setting(nameof(Remote.showHubButton), NotZero),
        Setting(nameof(Remote.progressionRewardSkipButtonShowDelay)),
        Setting(nameof(Remote.dayResultRewardSkipButtonShowDelay)),
        Setting(nameof(Remote.ingredientsCustomerSkipButtonShowDelay)),
        Setting(nameof(Remote.prizeCustomerSkipButtonShowDelay)),
        Setting(nameof(Remote.surpriseBoxSkipButtonShowDelay)),
        Setting(nameof(Remote.nextResultScreenStageButtonShowDelay)),
        Setting(nameof(Remote.useNewRewardIngredients), IsOne),
        Setting(nameof(Remote.useNewFridge), IsOne),
        Setting(nameof(Remote.useNewHubScreen), IsOne),
        Setting(nameof(Remote.isCurrencyPackPopupAtHubScreenAvailable), NotZero),
        Setting(nameof(Remote.isCurrencyPackPopupAtBuyFoodPopupAvailable), NotZero),
        Setting(nameof(Remote.isNoAdsPopupAvailable), NotZero),
        Setting(nameof(Remote.minLevelNumberForNoAds)),
        Setting(nameof(Remote.levelsCountBetweenNoAdsPopup)),
        new(nameof(Remote.useShadows), config => Lighting.Current.Shadows &= config.useShadows == 1),
        Variant(nameof(Remote.knifeCutMoveType)),
        Variant(nameof(Remote.knifeCleanMoveType)),
        Variant(nameof(Remote.doughBagMoveType)),
        Variant(nameof(Remote.cornPeelerControlType)),
        Variant(nameof(Remote.cuttingBoardCleanType)),
        Variant(nameof(Remote.decorationSelectionType)),
        Variant(nameof(Remote.resultScreenType)),
        Variant(nameof(Remote.dayResultScreenCurrencyType)),
        Variant(nameof(Remote.hubScreenCurrencyType)),
        new(
            nameof(Remote.startCoinsCount),
            config =>
            {
                // The configured count replaces the balance rather than adding to it, so it may
                // only be written while the first-launch flag is still set. On a later run it
                // would wipe out what the player has earned or spent.
                if (StatisticsManager.Instance.IsFirstLaunch.Value)
                    StatisticsManager.Instance.CoinsCount.Value = config.startCoinsCount;
            }
        ),
        // Each owner checks its table itself.
        Table<UnlockContentRoadSerialized>(
            nameof(Remote.unlockContentRoadSerializedString),
            table => ContentManager.Instance.ApplyRemotes(table)
        ),
        Table<ShopInfosSerializable>(
            nameof(Remote.shopInfoSerializedString),
            table => ShopManager.Instance.ApplyRemotes(table)
        ),
        Table<CostsInfosSerializable>(
            nameof(Remote.costValuesSerializedString),
            table => ShopManager.Instance.ApplyRemotes(table),
            Json.Full
        ),
        new(
            nameof(Remote.useRandomRecipes),
            config => RecipeManager.Instance.useRandomData = config.useRandomRecipes == 1
        ),
        Table<RecipeManagerRandomData>(
            nameof(Remote.randomDataSerializedString),
            table => RecipeManager.Instance.ApplyRemotes(table),
            Json.Full,
            when: () => RecipeManager.Instance.useRandomData
        ),
        Table<RecipeManagerDataNew>(
            nameof(Remote.recipesSetsSerializedString),
            table => RecipeManager.Instance.ApplyRemotes(table),
            when: () => !RecipeManager.Instance.useRandomData
        ),
        Table<CustomerRewardSettingsInfoSerialized>(
            nameof(Remote.recipeCustomerSerializedString),
            table => RewardCustomerManager.Instance.ApplyRemotes(table)
        ),
        Table<ProgressionSettingsInfo>(
            nameof(Remote.progressionSettingsInfoSerializedString),
            table => ProgressionManager.Instance.ApplyRemotes(table)
        ),
        Table<SurpriseBoxSettings>(
            nameof(Remote.surpriseBoxSettingsSerializedString),
            table => SurpriseBoxManager.Instance.ApplyRemotes(table)
        ),
        Table<DayProgressController.DayProgressSettings>(
            nameof(Remote.dayProgressSettingsSerializedString),
            table => DayProgressController.Instance.ApplyRemotes(table)
        ),
        Table<RecipeBook.RecipeBookSettings>(
            nameof(Remote.recipeBookSettingsSerializedString),
            table => RecipeBook.Instance.ApplyRemotes(table)
        ),
        Table<KnifeRageSettings>(
            nameof(Remote.knifeRageSettingsSerializedString),
            table => GameSettings.Instance.ApplyRemotes(table)
        ),
        Table<PanControllerStrategyInfo>(
            nameof(Remote.panControllerStrategyInfoSerializedString),
            table => GameSettings.Instance.ApplyRemotes(table)
        ),
        Table<RewardIngredientsData>(
            nameof(Remote.rewardIngredientsDataSerializedString),
            table => ShopManager.Instance.ApplyRemotes(table)
        ),
        Table<IngredientShopItemData>(
            nameof(Remote.ingredientsSerializedString),
            table => ShopManager.Instance.ApplyRemotes(table),
            Json.Full
        ),
        // The result screens read this one where they need it.
        new(nameof(Remote.showResultScreen), _ => { }),
        // Nothing uses this one.
        new(nameof(Remote.showNoButtonDelay), _ => { }),
    ];

    /// <summary>The fields of the configuration that have a rule, in the order they are applied.</summary>
    public static IEnumerable<string> Fields => Rules.Select(rule => rule.Field);

    /// <summary>
    /// Runs the whole list against one configuration. It may be called again, but not every rule
    /// can be undone that way: the one for useShadows combines with the present value, so it can
    /// turn shadows off and not back on.
    /// </summary>
    public static void Apply(OvletGameConfig config)
    {
        // List order matters here: useRandomRecipes must be applied before the two recipe tables,
        // since it decides which one of them is read.
        foreach (var rule in Rules)
            rule.Apply(config);
    }

    /// <summary>
    /// Any number but 0 turns the setting on, so 2 or -1 gives true here and false under IsOne. The
    /// flag must be a boxed int, as the cast does not convert other number types.
    /// </summary>
    private static object NotZero(object? flag) => (int)flag! != 0;

    /// <summary>
    /// Stricter than NotZero: only exactly 1 turns the setting on, and every other number turns it
    /// off rather than leaving the setting alone.
    /// </summary>
    private static object IsOne(object? flag) => (int)flag! == 1;

    /// <param name="read">Turns the remote value into the setting's, or into null to leave the setting as it is.</param>
    private static Rule Setting(string name, Func<object?, object?>? read = null)
    {
        // Both fields are looked up once, as the rule is built, and the closure keeps them. A name
        // with no matching setting therefore fails at the first use of this class, not when that
        // one rule is applied.
        var (from, to) = (typeof(OvletGameConfig).GetField(name)!, SettingNamed(name));
        return new(
            name,
            config =>
            {
                // The value comes boxed. Without a read function it is stored as it is, so the two
                // fields need compatible types.
                var remote = from.GetValue(config);
                // Null, whether sent or returned by read, skips the write. For rateUsPopupLevel, a
                // remote 6 passes through its read function and is stored as 5.
                if ((read is null ? remote : read(remote)) is { } value)
                    to.SetValue(GameSettings.Instance, value);
            }
        );
    }

    // Only a value's own name or number: the general parser would also take padding, lists of names and numbers
    // that stand for no value.
    private static Rule Variant(string name)
    {
        // The enum type comes from the setting itself, so this one method serves every variant.
        // For a MoverType setting, "New" and "1" both give New. "new" fails because parsing is
        // case-sensitive, and "7" parses but is not a defined value, so both leave the setting
        // unchanged.
        var type = SettingNamed(name).FieldType;
        return Setting(
            name,
            text =>
                text is string value
                && value.Trim() == value
                && !value.Contains(',')
                && Enum.TryParse(type, value, out var parsed)
                && Enum.IsDefined(type, parsed)
                    ? parsed
                    : null
        );
    }

    /// <summary>
    /// Makes a rule for a field that carries a whole table as JSON. The type argument sets what is
    /// parsed and also which ApplyRemotes overload the lambda calls, which is how ShopManager can
    /// receive several kinds of table. A table that cannot be read never reaches its owner.
    /// </summary>
    private static Rule Table<T>(
        string name,
        Action<T> apply,
        JsonSerializerOptions? mode = null,
        Func<bool>? when = null
    )
    {
        var field = typeof(OvletGameConfig).GetField(name)!;
        return new(
            name,
            config =>
            {
                // The condition is asked when the rule runs, not when it is built, so it sees what
                // earlier rules have just set. No condition counts as true, and a false one skips
                // the parsing as well.
                if ((when?.Invoke() ?? true) && Json.TryRead(field.GetValue(config) as string, out T? table, mode))
                    apply(table);
            }
        );
    }

    /// <summary>
    /// Finds public fields only. Renaming a setting without its remote counterpart, or turning it
    /// into a property, ends in this exception.
    /// </summary>
    private static FieldInfo SettingNamed(string name) =>
        typeof(GameSettings).GetField(name) ?? throw new MissingFieldException(nameof(GameSettings), name);

    /// <summary>
    /// Field is kept beside the action so that Fields can list the names without running anything.
    /// </summary>
    private sealed record Rule(string Field, Action<OvletGameConfig> Apply);
}
