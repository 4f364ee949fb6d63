/*
 * Counts the sweets of one colour by trigger events and publishes the result as a share and a
 * state. The box set first gives a compartment its colour and capacity, then queues kinds with
 * AddSpawnObjects, activates it and calls SpawnObjects, which splits the queue over the spawners.
 * From then on Enter and Exit keep the counted set up to date, and Recount turns its size into
 * FillingProgress and CurrentState, to which the progress bar, the box and the stage subscribe.
 */
using R3;
using Skillet.App.Materials;

namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>A compartment of the box. It counts the sweets of its own colour that lie in it.</summary>
public sealed class BeadSortContainer : Component
{
    /// <summary>
    /// Stays in ObjectsId until Initialize runs; the box does not initialise its tray, so that
    /// keeps it.
    /// </summary>
    public const int NoColor = -1;

    /// <summary>A tray has no colour, and holds every sweet at the start.</summary>
    public bool isTray;
    public BeadSortProgressBar? progressBar;

    /// <summary>Where a spilled sweet is brought back to.</summary>
    public required Transform respawnTransform;
    public required TriggerHandler containerTriggerHandler;

    /// <summary>They share the compartment's sweets between them.</summary>
    public required List<BeadSortContainerObjectsSpawner> spawners;
    public required Transform objectsParent;
    public List<MeshRenderer> meshRenderers = [];
    public Feedback countFeedback = new();

    /// <summary>Tells the player that the last sweet of its colour is in.</summary>
    public Feedback fullFeedback = new();
    public ParticleSystem? fullSparkle;

    private readonly HashSet<BeadSortObject> counted = [];
    private readonly List<BeadKind> startingBeads = [];

    public enum State
    {
        FillsUp,
        Full,
    }

    public int ObjectsId { get; private set; } = NoColor;
    public MaterialProperties? CurrentColor { get; private set; }

    /// <summary>How many sweets of its colour there are.</summary>
    public int Capacity { get; private set; }
    public ReactiveProperty<float> FillingProgress { get; } = new();
    public ReactiveProperty<State> CurrentState { get; } = new();

    public void Initialize(MaterialProperties color, int objectsId, int currentObjectsCount)
    {
        (ObjectsId, Capacity) = (objectsId, currentObjectsCount);
        SetColor(color);
        // With a capacity of 0 this makes the compartment Full at once, before any trigger event.
        Recount();
    }

    public void SetColor(MaterialProperties color)
    {
        CurrentColor = color;
        meshRenderers.ForEach(renderer => renderer.Properties[Material.TintColor] = color.tintColor);
        progressBar?.Initialize(color.tintColor);
    }

    public void AddSpawnObjects(BeadKind kind, int count) => startingBeads.AddRange(Enumerable.Repeat(kind, count));

    public void SpawnObjects(Action<List<BeadSortObject>> onFinishCallback)
    {
        // Rounds up so that no sweet is left over: 10 sweets on 3 spawners give a share of 4,
        // dealt as 4, 4 and 2. A spawner with an empty slice still reports, which AfterAll relies
        // on. At least one spawner is needed.
        var share = (startingBeads.Count + spawners.Count - 1) / spawners.Count;
        var report = AfterAll(spawners.Count, onFinishCallback);
        foreach (var (i, spawner) in spawners.Index())
            spawner.SpawnAll([.. startingBeads.Skip(i * share).Take(share)], objectsParent, report);
    }

    public void Activate()
    {
        // Keeps a repeated call from registering the handlers twice.
        Deactivate();
        containerTriggerHandler.OnEnterEvent.Add(Enter);
        containerTriggerHandler.OnExitEvent.Add(Exit);
    }

    public void Deactivate()
    {
        containerTriggerHandler.OnEnterEvent.Remove(Enter);
        containerTriggerHandler.OnExitEvent.Remove(Exit);
    }

    /// <summary>A callback that gathers a number of reports, and hands them on as one.</summary>
    internal static Action<List<BeadSortObject>> AfterAll(int reports, Action<List<BeadSortObject>> onFinishCallback)
    {
        // The list and the countdown in reports belong to this one callback, so it serves a single
        // round.
        List<BeadSortObject> all = [];
        return beads =>
        {
            all.AddRange(beads);
            if (--reports == 0)
                onFinishCallback(all);
        };
    }

    protected override void OnCreate() =>
        FillingProgress.Subscribe(progress => progressBar?.SetProgress(progress)).AddTo(this);

    private void Enter(TriggerHandler trigger, Collider other)
    {
        // Add comes last, so only sweets of the own colour get into the set, and one already
        // counted changes nothing.
        if (BeadSortObject.Of(other) is not { } bead || bead.ID != ObjectsId || !counted.Add(bead))
            return;
        bead.InsideCurrentContainer = true;
        bead.Transform.SetParent(objectsParent);
        countFeedback.Play();
        Recount();
        // Recount has already told the subscribers of CurrentState, so the box may have ended the
        // puzzle before this feedback plays.
        if (CurrentState.Value == State.Full)
        {
            fullFeedback.Play();
            fullSparkle?.Play();
        }
    }

    private void Exit(TriggerHandler trigger, Collider other)
    {
        if (BeadSortObject.Of(other) is not { } bead || !counted.Remove(bead))
            return;
        bead.InsideCurrentContainer = false;
        Recount();
    }

    private void Recount()
    {
        // Progress is set before the state, so whoever reacts to Full already sees the final
        // share. 3 of 12 gives 0.25; the case for 0 avoids dividing by zero.
        FillingProgress.Value = Capacity == 0 ? 1 : (float)counted.Count / Capacity;
        CurrentState.Value = counted.Count == Capacity ? State.Full : State.FillsUp;
    }
}
