using System.Diagnostics.CodeAnalysis;

namespace Skillet.Stages.Frying;

/// <summary>The timings of the hold-to-fry gauge, in tiers by how often the player has fried.</summary>
public sealed class PanControllerStrategyInfo
{
    public int seed;
    public List<PanControllerStrategyDescInfo> descInfos = [];

    /// <summary>Whether there is a tier, and a timing in every tier.</summary>
    public bool IsComplete => descInfos is { Count: > 0 } && descInfos.All(tier => tier is { descs.Count: > 0 });

    /// <summary>Draws a timing from the last tier that has begun, or from the first when none has.</summary>
    public bool TryGetDesc(int indexNumber, [NotNullWhen(true)] out PanControllerStrategy5TimerDesc? desc)
    {
        var reached = descInfos.TierInForce(indexNumber, tier => tier.startNumber);
        desc = reached is null ? null : Rng.Shared.Pick(reached.descs);
        return desc is not null;
    }
}

public sealed class PanControllerStrategyDescInfo
{
    public int startNumber;
    public List<PanControllerStrategy5TimerDesc> descs = [];
}

/// <summary>One timing of the gauge. Its length and its windows are in seconds of heat.</summary>
public sealed class PanControllerStrategy5TimerDesc
{
    public float generalDuration = 3;
    public float correctTimeDelay = 1;
    public float correctTimeDuration = 1;
    public float perfectTimeDelay = 1.2f;
    public float perfectTimeDuration = 0.6f;

    // Seconds of heat gained each second while held, and lost while released
    public float increaseProgressSpeed = 1;
    public float decreaseProgressSpeed = 1;

    // Seconds that the gauge must spend in a zone for its outcome
    public float correctConditionDuration = 1;
    public float incorrectConditionDuration = 1;
    public float perfectConditionDuration = 1;

    // How quickly the speed follows the finger, per second
    public float increaseSpeedDamping = 10;
    public float decreaseSpeedDamping = 10;
}
