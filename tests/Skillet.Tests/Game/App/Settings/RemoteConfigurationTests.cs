/*
 * Checks how values from the remote configuration are carried over into the game's settings,
 * lighting and starting balance. Each test fills an OvletGameConfig, passes it to
 * RemoteConfiguration.Apply and reads the result from the shared instances. Reflection over the
 * fields of both classes supplies the cases for the general rule, and hand-picked values cover the
 * fields with rules of their own. The content is installed first, because it provides the settings
 * that Apply writes to.
 */
using Skillet.Content;

namespace Skillet.Tests.Game.App.Settings;

public sealed class RemoteConfigurationTests : IDisposable
{
    private readonly Pilot game = new();

    public RemoteConfigurationTests() => GameContent.Install();

    private static GameSettings Settings => GameSettings.Instance;

    // The fields that the remote configuration shares with the settings, apart from the settings' own authoring texts.
    public static TheoryData<string> SharedFields =>
        [
            .. typeof(OvletGameConfig)
                .GetFields()
                .Where(remote =>
                    typeof(GameSettings).GetField(remote.Name) is { FieldType: var type } && type != typeof(string)
                )
                .Select(remote => remote.Name),
        ];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both lists are sorted but not made distinct, so a field without a rule fails here, and so
    /// does one with two.
    /// </summary>
    [Fact]
    public void EveryFieldOfTheConfigurationHasOneRule() =>
        Assert.Equal(
            typeof(OvletGameConfig).GetFields().Select(field => field.Name).Order(),
            RemoteConfiguration.Fields.Order()
        );

    [Theory]
    [MemberData(nameof(SharedFields))]
    public void ARemoteValueLandsInTheSettingOfItsName(string name)
    {
        var setting = typeof(GameSettings).GetField(name)!;
        var before = setting.GetValue(Settings);
        var config = new OvletGameConfig();
        // The configuration carries switches as 0 or 1 and variants as names, so Unlike converts
        // the value. Numbers go up by ten, which still shows as a change where a rule shifts them
        // by one.
        typeof(OvletGameConfig).GetField(name)!.SetValue(config, Unlike(before));

        RemoteConfiguration.Apply(config);

        Assert.NotEqual(before, setting.GetValue(Settings));
    }

    [Fact]
    public void NumbersAndSwitchesAreReadEachByItsOwnRule()
    {
        StatisticsManager.Instance.CoinsCount.Value = 40;

        RemoteConfiguration.Apply(
            new()
            {
                rateUsPopupLevel = 5,
                useNewFridge = 2,
                showHubButton = 2,
                useShadows = 2,
                startCoinsCount = 500,
            }
        );

        // The level lands one lower, 5 becoming 4. The value 2 tells the switches apart: it counts
        // as off for useNewFridge and useShadows, but as on for showHubButton.
        Assert.Equal((4, false, true), (Settings.rateUsPopupLevel, Settings.useNewFridge, Settings.showHubButton));
        Assert.False(Lighting.Current.Shadows);
        // The starting amount replaces the 40 coins already held; it is not added to them.
        Assert.Equal(500, StatisticsManager.Instance.CoinsCount.Value);
    }

    /// <summary>
    /// "99", " Coins" and "Coins, Gems" are texts that Enum.TryParse would accept, as an undefined
    /// number, with its space trimmed and as combined values. The rule has to be stricter than that
    /// parser, and all of them end as Gems.
    /// </summary>
    [Theory]
    [InlineData("Coins", CurrencyType.Coins)]
    [InlineData("1", CurrencyType.Coins)]
    [InlineData("coins", CurrencyType.Gems)]
    [InlineData("", CurrencyType.Gems)]
    [InlineData("99", CurrencyType.Gems)]
    [InlineData(" Coins", CurrencyType.Gems)]
    [InlineData("Coins, Gems", CurrencyType.Gems)]
    public void AVariantIsTakenByItsExactNameOrItsNumber(string name, CurrencyType expected)
    {
        RemoteConfiguration.Apply(new() { hubScreenCurrencyType = name });

        Assert.Equal(expected, Settings.hubScreenCurrencyType);
    }

    /// <summary>
    /// An empty list is valid JSON but must not replace the table, since code that reads its first
    /// entry, as the assertion does, would fail.
    /// </summary>
    [Theory]
    [InlineData("""{"rageSettings":[{"pushForce":9}]}""", true)]
    [InlineData("""{"rageSettings":[]}""", false)]
    [InlineData("{broken", false)]
    public void OnlyAWholeTableReplacesTheBuiltInOne(string text, bool isTaken)
    {
        RemoteConfiguration.Apply(new() { knifeRageSettingsSerializedString = text });

        Assert.Equal(isTaken, Settings.knifeRageSettings.rageSettings[0].pushForce == 9);
    }

    // A remote value that the setting does not hold yet, in the form the configuration carries it.
    private static object Unlike(object? value) =>
        value switch
        {
            int number => number + 10,
            float number => number + 10,
            bool on => on ? 0 : 1,
            Enum variant => Enum.GetValues(variant.GetType())
                .Cast<Enum>()
                .First(other => !other.Equals(variant))
                .ToString(),
            _ => throw new NotSupportedException($"A setting of {value?.GetType().Name ?? "null"}"),
        };
}
