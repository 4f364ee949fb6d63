namespace Skillet.Stages.Appliances.Blenders;

/// <summary>Where the level stands among the bands on the jug.</summary>
public enum BlendVerdict
{
    Miss,
    Correct,
    Perfect,
}
