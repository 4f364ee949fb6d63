/*
 * Phases in playing order, which the stage relies on when comparing them.
 */
namespace Skillet.Stages.Appliances.Waffles;

public enum WafflemakerLevelStageState
{
    None,
    DoughBag,
    DoughBagFinished,
    BakeWaffle,
    BakeWaffleFinished,
}
