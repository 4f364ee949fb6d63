namespace Skillet.Stages.Cutting;

/// <summary>
/// The tool of the cutting board. It chops for as long as the finger is down, ever faster, and afterwards sweeps the
/// pieces off. Its object also carries a <see cref="Mover"/> for the first job and a <see cref="MoverPosition"/> for the second.
/// </summary>
public sealed partial class Knife : Component, IInteractable
{
    /// <summary>Forward lowers the blade, backward raises it.</summary>
    public required MTweenAnimation moveAnimation;

    /// <summary>One stroke down to the board, which swings back and forth by itself.</summary>
    public required MTweenAnimation cutAnimation;
    public required TirggerCutter cutter;
    public required HandPlace handPlace;

    // Below these the slicer takes an edge or a triangle for none.
    public float smallestValidLength = 1e-5f;
    public float smallestValidRatio = 5e-5f;

    private List<RageSettings> rageSettings = [];
    private IDisposable? chopTimer;
    private MoverBase? currentMover;
    private int cutCounter;
    private bool isPointerDown;

    public enum KnifeBehaviorType
    {
        None,
        Cut,
        Clean,
    }

    /// <summary>Carries the new pieces of one chop.</summary>
    public Signal<List<Cuttable>> OnCutObjectEvent { get; } = new();
    public KnifeBehaviorType CurrentKnifeBehaviorType { get; private set; }
    public RageSettings CurrentRageSettings { get; private set; } = new();
    public Mover CutMover => field ??= Object.Require<Mover>();
    public MoverPosition CleanMover => field ??= Object.Require<MoverPosition>();

    private bool IsCutting => CurrentKnifeBehaviorType == KnifeBehaviorType.Cut;
    private float StrokeSeconds => cutAnimation.Duration / cutAnimation.timeScale;

    public void SetKnifeBehaviorType(KnifeBehaviorType type)
    {
        CurrentKnifeBehaviorType = type;
        CutMover.SetEnable(type == KnifeBehaviorType.Cut);
        CleanMover.SetEnable(type == KnifeBehaviorType.Clean);
        SetSolid(false);
        if (IsCutting)
        {
            currentMover = CutMover;
            SetNewRageSettings(rageSettings[0]);
            return;
        }

        // A finger that is down now has lost the knife, which will never hear of its release.
        isPointerDown = false;
        StopChopping();
        cutter.Disarm();
        if (type == KnifeBehaviorType.Clean)
        {
            currentMover = CleanMover;
            SetNewRageSettings(cleanSettings);
        }
    }

    public void SetNewRageSettings(RageSettings settings)
    {
        CurrentRageSettings = settings;
        cutAnimation.timeScale = 1 / settings.animationTime;
        if (chopTimer is not null)
            StartChopping();
        TurnBlade(settings);
    }

    public void MoveDown()
    {
        if (moveAnimation.CurrentState != MTweenState.PlayedForward)
            moveAnimation.PlayForward();
    }

    public void MoveUp()
    {
        if (moveAnimation.CurrentState != MTweenState.PlayedBackward)
            moveAnimation.PlayBackward();
        if (cutAnimation.CurrentState == MTweenState.Pause)
            return;
        cutAnimation.SetTime(cutAnimation.CurrentTime % StrokeSeconds);
        cutAnimation.PlayBackward();
    }

    public void Cut() =>
        cutter.Cut(
            CurrentRageSettings.pushForce,
            (hasCut, pieces) =>
            {
                if (hasCut)
                    OnCutObjectEvent.Raise(pieces);
            }
        );

    public void PointerDown(Vector2 position)
    {
        isPointerDown = true;
        MoveDown();
        currentMover?.PointerDown(position);
        if (IsCutting)
            StartChopping();
    }

    public void Drag(Vector2 position) => currentMover?.Drag(position);

    public void PointerUp(Vector2 position)
    {
        isPointerDown = false;
        MoveUp();
        StopChopping();
        currentMover?.PointerUp(position);
    }

    protected override void OnCreate()
    {
        var settings = GameSettings.Instance;
        rageSettings = settings.knifeRageSettings is { rageSettings: [_, ..] levels } ? levels : [new()];
        SetNewRageSettings(rageSettings[0]);
        CutMover.SetMover(settings.knifeCutMoveType);
        CleanMover.SetMover(settings.knifeCleanMoveType);
        SetKnifeBehaviorType(KnifeBehaviorType.None);

        TirggerCutter.OnCut.Add(TriggerCutterOnOnCut, this);
        moveAnimation.OnSetEndState.Add(() =>
        {
            if (IsCutting)
                cutAnimation.PlayForward();
        });
        (FastHull.SmallestValidLength, FastHull.SmallestValidRatio) = (smallestValidLength, smallestValidRatio);
        forwardCuttableLayer = GameLayers.IndexOf(forwardCuttableLayerName);
        backwardCuttableLayer = GameLayers.IndexOf(backwardCuttableLayerName);
    }

    protected override void Update()
    {
        if (CurrentKnifeBehaviorType == KnifeBehaviorType.Clean && isPointerDown)
            Sweep();
    }

    protected override void OnDestroy() => OnCutObjectEvent.RemoveAll();

    private void StartChopping()
    {
        StopChopping();
        chopTimer = Every(2 * StrokeSeconds, Strike);
    }

    private void StopChopping()
    {
        chopTimer?.Dispose();
        chopTimer = null;
    }

    // The timer restarts with every press and rage level while the swing runs on, so each chop puts the two back in step.
    private void Strike()
    {
        cutAnimation.SetTime(cutAnimation.Duration);
        Cut();
    }

    private void TriggerCutterOnOnCut(TirggerCutter source)
    {
        if (source != cutter || ++cutCounter < CurrentRageSettings.cutCountToNextRage || !IsCutting)
            return;
        cutCounter = 0;
        if (rageSettings.ElementAtOrDefault(rageSettings.IndexOf(CurrentRageSettings) + 1) is { } next)
            SetNewRageSettings(next);
    }
}
