namespace Skillet.Restaurants;

/// <summary>Where a stage is in its life. Input is locked while it is starting and while it is finishing.</summary>
public enum LevelBehaviourState
{
    None,
    Starting,
    Started,
    Finishing,
    Finished,
}
