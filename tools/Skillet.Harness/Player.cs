namespace Skillet.Harness;

/// <summary>
/// Knows how to play one stage, screen or popup. Every class of this kind is found by itself. It may read the scene to aim,
/// but acts only through the pointer.
/// </summary>
public abstract class Player
{
    internal AutoPlayer Run { get; set; } = null!;

    internal abstract Type Subject { get; }

    protected Pilot Game => Run.Game;
    protected PlayStyle Style => Run.Options.Style;
    protected bool IsSloppy => Style == PlayStyle.Sloppy;

    /// <summary>The player's own whims, apart from the game's draws.</summary>
    protected RandomStream Random => Run.Random;

    internal abstract void Act(Component subject);

    /// <summary>Saves a picture of this moment, if pictures were asked for.</summary>
    protected void Shot(string name) => Run.Shot(name);

    /// <summary>Clicks a button if it can be clicked right now.</summary>
    protected bool TryClick(Button? button)
    {
        if (!Pilot.CanClick(button))
            return false;
        Game.Click(Pilot.ScreenPoint(button!.Transform));
        return true;
    }

    protected bool TryClick(UIAnimatedButtonWrapper? wrapper) => TryClick(wrapper?.button);
}

/// <summary>The player of a kind of component. There is one for each such component that comes before the player.</summary>
public abstract class Player<T> : Player
    where T : Component
{
    internal sealed override Type Subject => typeof(T);

    internal sealed override void Act(Component subject) => Play((T)subject);

    /// <summary>
    /// Does the next sensible thing, or all there is to do. It is broken off in mid-gesture as soon as something else comes to
    /// the front, and is called again, with the pointer up, for as long as its subject is there.
    /// </summary>
    protected abstract void Play(T subject);
}

/// <summary>Is called only between the stage's entry and its exit.</summary>
public abstract class StagePlayer<TStage> : Player<TStage>
    where TStage : LevelStage
{
    /// <summary>The stage's panel on the in-game screen.</summary>
    protected static TPanel Panel<TPanel>()
        where TPanel : UILevelStage =>
        World.FindAll<TPanel>().Find(panel => panel.StageType == AutoPlayer.CurrentStage?.StageType)
        ?? throw new InvalidOperationException($"There is no {typeof(TPanel).Name} on the screen.");
}

/// <summary>For a screen or a popup.</summary>
public abstract class ScreenPlayer<TScreen> : Player<TScreen>
    where TScreen : Component;
