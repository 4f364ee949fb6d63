using System.Diagnostics.CodeAnalysis;

namespace Skillet.Restaurants.Recipes.Prizes;

/// <summary>All the tables of prizes, and the seed of their draws.</summary>
public sealed class CustomerRewardSettingsInfo
{
    public int seed;
    public List<CustomerRewardSettings> settings = [];

    public bool TryGetRewardSettings(int indexNumber, [NotNullWhen(true)] out CustomerRewardSettings? outSettings) =>
        (outSettings = settings.TierInForce(indexNumber, table => table.startRewardNumber)) is not null;
}
