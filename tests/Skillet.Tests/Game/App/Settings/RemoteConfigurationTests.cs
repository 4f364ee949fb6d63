using Skillet.Content;

namespace Skillet.Tests.Game.App.Settings;

public sealed class RemoteConfigurationTests : IDisposable
{
    private readonly Pilot game = new();

    public RemoteConfigurationTests() => GameContent.Install();

    private static GameSettings Settings => GameSettings.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Numbers_and_switches_are_read_each_by_its_own_rule()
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

        Assert.Equal((4, false, true), (Settings.rateUsPopupLevel, Settings.useNewFridge, Settings.showHubButton));
        Assert.False(Lighting.Current.Shadows);
        Assert.Equal(500, StatisticsManager.Instance.CoinsCount.Value);
    }

    [Theory]
    [InlineData("Coins", CurrencyType.Coins)]
    [InlineData("1", CurrencyType.Coins)]
    [InlineData("coins", CurrencyType.Gems)]
    [InlineData("", CurrencyType.Gems)]
    [InlineData("99", CurrencyType.Gems)]
    [InlineData(" Coins", CurrencyType.Gems)]
    [InlineData("Coins, Gems", CurrencyType.Gems)]
    public void A_variant_is_taken_by_its_exact_name_or_its_number(string name, CurrencyType expected)
    {
        RemoteConfiguration.Apply(new() { hubScreenCurrencyType = name });

        Assert.Equal(expected, Settings.hubScreenCurrencyType);
    }

    [Theory]
    [InlineData("""{"rageSettings":[{"pushForce":9}]}""", true)]
    [InlineData("""{"rageSettings":[]}""", false)]
    [InlineData("{broken", false)]
    public void Only_a_whole_table_replaces_the_built_in_one(string text, bool isTaken)
    {
        RemoteConfiguration.Apply(new() { knifeRageSettingsSerializedString = text });

        Assert.Equal(isTaken, Settings.knifeRageSettings.rageSettings[0].pushForce == 9);
    }
}
