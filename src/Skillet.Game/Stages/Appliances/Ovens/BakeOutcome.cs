/*
 * Grades the moment at which a bake ends, from worst to best.
 */
namespace Skillet.Stages.Appliances.Ovens;

public enum BakeOutcome
{
    Missed,
    Correct,
    Perfect,
}
