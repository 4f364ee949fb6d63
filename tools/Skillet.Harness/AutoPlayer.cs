using System.Runtime.CompilerServices;
using Skillet.Screens;

namespace Skillet.Harness;

/// <summary>
/// Plays a running game through the pointer. It looks at what is in front (a card, a popup, a screen or a stage) and lets
/// that thing's <see cref="Player"/> act until something else is.
/// </summary>
public sealed class AutoPlayer(Pilot game, PlayOptions options)
{
    private const float LongestStall = 60;
    private const float LongestOrder = 600;
    private const float SecondsToSettle = 0.9f;

    // Every player in this library, found by itself.
    private static readonly Dictionary<Type, Type> PlayerTypes = typeof(Player)
        .Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(Player)) && !type.IsAbstract)
        .Select(type => (Player)Activator.CreateInstance(type)!)
        .ToDictionary(player => player.Subject, player => player.GetType());

    private readonly ConditionalWeakTable<Component, Player> players = [];
    private Mischief mischief = null!;
    private Component? front;
    private Level? reported;
    private Func<bool> isDone = () => true;
    private bool mayInterrupt;
    private int shots;
    private float? nextShot;
    private bool isOpeningShotDue;
    private float? guideShot;
    private (float Time, float StageProgress) lastProgress;
    private float orderStart;

    /// <summary>Raised as each dish is served.</summary>
    public event Action<OrderReport>? Served;

    public static Level? CurrentLevel => GameManager.InstanceIfExist?.restaurant.CurrentLevel.CurrentValue;
    public static LevelStage? CurrentStage => CurrentLevel?.CurrentLevelStage.CurrentValue;

    public Pilot Game => game;
    public PlayOptions Options => options;
    public List<OrderReport> Reports { get; } = [];

    internal static Button? NextButton => (CurrentScreen as GameScreen)?.nextButton.button;
    internal RandomStream Random { get; } = new(options.Seed);

    private static Screen? CurrentScreen => GUIManager.InstanceIfExist?.screenManager.ActualScreen;

    /// <summary>Plays whole orders, each up to the point where the next customer can be served.</summary>
    public List<OrderReport> PlayOrders(int count)
    {
        var wanted = Reports.Count + count;
        PlayUntil(() =>
            Reports.Count >= wanted
            && front is Screen { currentScreenType: ScreenType.CustomerScreen or ScreenType.ShowdownStart }
        );
        return Reports[^count..];
    }

    /// <summary>Plays until the last stage of an order is over.</summary>
    public OrderReport Cook()
    {
        var before = Reports.Count;
        PlayUntil(() => Reports.Count > before);
        return Reports[^1];
    }

    /// <summary>Plays until a stage, screen or popup of a kind is in front, and leaves it untouched.</summary>
    public T PlayUntil<T>()
        where T : Component
    {
        PlayUntil(() => front is T);
        return (T)front!;
    }

    public void PlayUntil(Func<bool> condition)
    {
        (isDone, mischief, front) = (condition, new(game, options.Style, Random), null);
        (orderStart, lastProgress) = (Clock.UnscaledTime, (Clock.UnscaledTime, 0));
        game.Stepped += Watch;
        try
        {
            Watch();
            while (!isDone())
                TakeTurn();
        }
        // A run stopped from outside is no failure of the game.
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Shot("failure");
            throw new InvalidOperationException(
                $"At level {StatisticsManager.Instance.CurrentLevelNumber.Value}, in {NameOf(front)}: {exception.Message}",
                exception
            );
        }
        finally
        {
            game.Stepped -= Watch;
        }
    }

    internal void Shot(string name) =>
        options.Shoot?.Invoke($"{++shots:000}-L{StatisticsManager.Instance.CurrentLevelNumber.Value}-{name}");

    private static string NameOf(Component? subject) =>
        (subject as LevelStage)?.StageType.ToString() ?? subject?.GetType().Name ?? "nothing";

    private static Component? InFront()
    {
        // Cards and pages lie on canvases of their own; any of those that takes the pointer covers the rest.
        if (
            PointerDispatcher.WidgetAt(Canvas.Size / 2)?.Object.GetInParents<Canvas>() is
            { sortingOrder: >= CanvasOrder.ExitDialog } overlay
        )
            return (Component?)overlay.Object.GetInChildren<KitchenBreakCard>() ?? overlay;
        if (PopupManager.InstanceIfExist?.ActivePopups is [.., var popup])
            return popup;
        return
            CurrentScreen is GameScreen
            && CurrentStage is { CurrentState.CurrentValue: LevelBehaviourState.Started } stage
            ? stage
            : CurrentScreen;
    }

    private void TakeTurn()
    {
        if (mischief.IsDue)
            mischief.Do();
        // A stage waits for its first picture, so that the picture shows it as a newcomer finds it, hints and all.
        else if (front is not (null or GameScreen) && !(front is LevelStage && isOpeningShotDue))
            LetPlay(front);
        if (!isDone())
            game.Step();
    }

    private void LetPlay(Component subject)
    {
        mayInterrupt = true;
        try
        {
            players.GetValue(subject, Hire).Act(subject);
        }
        catch (Interruption)
        {
            // Something else is in front now, or mischief is due.
        }
        finally
        {
            mayInterrupt = false;
            game.Host.Input.Release();
        }
    }

    private Player Hire(Component subject)
    {
        var kind = subject.GetType();
        while (!PlayerTypes.ContainsKey(kind))
            kind = kind.BaseType!;
        var player = (Player)Activator.CreateInstance(PlayerTypes[kind])!;
        player.Run = this;
        return player;
    }

    private void Watch()
    {
        var now = InFront();
        var hasChanged = now != front;
        if (hasChanged)
        {
            (front, lastProgress.Time) = (now, Clock.UnscaledTime);
            nextShot = Clock.UnscaledTime + SecondsToSettle;
            isOpeningShotDue = options.Shoot is not null;
            mischief.StartOver();
        }
        TakeDueShot();
        ShootGuide();
        ReportServing();
        CheckProgress();
        if (mayInterrupt && (hasChanged || mischief.IsDue || isDone()))
            throw new Interruption();
    }

    // A stage is pictured as it begins, and then every few seconds.
    private void TakeDueShot()
    {
        if (!(Clock.UnscaledTime >= nextShot))
            return;
        Shot(NameOf(front));
        isOpeningShotDue = false;
        nextShot = front is GameScreen ? null : Clock.UnscaledTime + 3.5f;
    }

    // A first-time guide is pictured once it has popped up, unless a press has put it away by then.
    private void ShootGuide()
    {
        var isGuiding = GuiDancePanel.Instance?.bubble.Object.IsActiveInHierarchy ?? false;
        if (!isGuiding)
            guideShot = null;
        else if (guideShot is null)
            guideShot = Clock.UnscaledTime + 0.4f;
        else if (Clock.UnscaledTime >= guideShot && guideShot != float.PositiveInfinity)
        {
            Shot("guide");
            guideShot = float.PositiveInfinity;
        }
    }

    private void ReportServing()
    {
        if (CurrentLevel is not { CurrentState.CurrentValue: Level.State.Finish } level || level == reported)
            return;
        if (float.IsNaN(level.LevelResult))
            throw new InvalidOperationException("The result is not a number.");
        reported = level;
        Reports.Add(OrderReport.Of(level, Clock.UnscaledTime - orderStart));
        orderStart = Clock.UnscaledTime;
        Served?.Invoke(Reports[^1]);
    }

    private void CheckProgress()
    {
        var progress = (front as LevelStage)?.StageProgress.Value ?? 0;
        if (float.IsNaN(progress))
            throw new InvalidOperationException("The stage's progress is not a number.");
        if (progress != lastProgress.StageProgress)
            lastProgress = (Clock.UnscaledTime, progress);
        if (Clock.UnscaledTime - lastProgress.Time > LongestStall)
            throw new TimeoutException(
                $"No progress for {LongestStall} s. Input is locked by: {string.Join(", ", GUIManager.DisablesInput)}"
            );
        if (Clock.UnscaledTime - orderStart > LongestOrder)
            throw new TimeoutException($"No dish was served for {LongestOrder} s.");
    }

    private sealed class Interruption : Exception;
}
