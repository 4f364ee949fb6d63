namespace Skillet.Economy;

/// <summary>A price that grows with the level of what is bought.</summary>
public abstract class UpgradableCostValue(CostType costType) : CostValue
{
    /// <summary>The level that costs <see cref="finalCost"/>.</summary>
    public int maxLevel = 50;
    public int startCost = 10;
    public int finalCost = 1000;

    /// <summary>Prices are rounded down to a multiple of this.</summary>
    public int roundValue = 5;

    /// <summary>From the share of <see cref="maxLevel"/> to the share of the way from the first price to the last.</summary>
    public Curve growCostCurve = Curve.Linear;

    public override CostType CostType => costType;

    public int GetCost(int level)
    {
        // Without the nudge, a price that the curve hits exactly could come out a hair short and lose a whole step.
        const float nudge = 0.01f;
        var cost = startCost + (finalCost - startCost) * growCostCurve.Evaluate(level / (float)maxLevel);
        return Maths.RoundToInt(CommonUtility.RoundDown(cost + nudge, roundValue));
    }
}

public sealed class CoinsUpgradableCostValue() : UpgradableCostValue(CostType.CoinsUpgradable)
{
    /// <summary>The price at the level's distance from 5, for a shop check that asks for this shifted price.</summary>
    public int GetCost1(int level) => GetCost(Math.Abs(level - 5));
}

public sealed class GemsUpgradableCostValue() : UpgradableCostValue(CostType.GemsUpgradable);
