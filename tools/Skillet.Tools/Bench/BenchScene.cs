using Skillet.Harness;

namespace Skillet.Tools.Bench;

/// <summary>A busy moment of the game to time. Every class of this kind is found and run in an empty host.</summary>
internal abstract class BenchScene
{
    public abstract string Name { get; }

    public virtual int Frames => 600;

    /// <summary>Builds the scene and plays it up to its busiest.</summary>
    public abstract void SetUp(Pilot game);

    /// <summary>Readies a frame, untimed. Move the pointer through <c>game.Host.Input</c>, which does not step the game.</summary>
    public virtual void Prepare(Pilot game, int frame) { }

    /// <summary>What is timed: a whole step of the game, unless the scene is about one operation.</summary>
    public virtual void Measure(Pilot game) => game.Step();

    /// <summary>Throws if the scene did not do what it is meant to time.</summary>
    public virtual void Verify(Pilot game) { }
}
