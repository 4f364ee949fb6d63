namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>A layout of the box, with the number of compartments in play.</summary>
public enum BeadSortContainersSetType
{
    Containers3 = 0,
    Containers4 = 1,
    Containers5 = 2,
    ContainersWithTray4 = 3,
    ContainersWithTray3 = 4,
    ContainersWithTray2 = 5,
}
