/*
 * Runs the sorting puzzle from the draw of a variant to the serving of the shut box. Initialize
 * picks a variant and its box, and StartStateInternal applies the stage's physics, brings the
 * camera and fills the box. When the sweets have been dropped, BringBottle hands the bottle to the
 * player; when the compartments are full, the box raises its signal and Complete stops play, shuts
 * the lid and asks for the next stage. PuzzleState tells the UI when play may begin, and
 * hasOwnPhysics records whether the physics settings still have to be put back.
 */
using R3;

namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>Sweets lie mixed in a gift box; the player moves each colour to its own compartment, and the box is served.</summary>
public sealed class BeadSortLevelStage : LevelStage<BeadSortRecipeStage>, ITakeawayStage
{
    private const float BottleLeavingDistance = 300;

    /// <summary>One box of each layout.</summary>
    public List<BeadSortContainersSet> containerSet = [];
    public required BeadSortBottle bottle;

    /// <summary>Where the bottle comes to once the sweets are in.</summary>
    public required Transform finishBottleTransform;
    public PhysicsHandler physicsHandler = new();

    // Seconds from the solution to the lid and to the bottle's leaving, and from the shut lid to the serving.
    public float closeBoxDelay = 0.5f;
    public float removeBottleDelay = 0.5f;
    public float finishDelay = 0.5f;

    /// <summary>
    /// True from the moment the stage applies its settings until they are returned.
    /// </summary>
    private bool hasOwnPhysics;

    public enum State
    {
        None,
        Prepare,
        Prepared,
    }

    public override LevelStageType StageType => LevelStageType.BeadSort;
    public override string InterstitialPlace => "ad_interstitial_baker_stage_completed";

    /// <summary>Prepared once the sweets are in and the bottle is the player's.</summary>
    public ReactiveProperty<State> PuzzleState { get; } = new();

    /// <summary>The box in use. It is not the stage's vessel, as nobody eats from it.</summary>
    public BeadSortContainersSet ContainersSet { get; private set; } = null!;

    TablewareContainer ITakeawayStage.Takeaway => ContainersSet;

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        Rating = new(StageType);
        var variant = DrawVariant();
        var colorCount = Rng.Shared.Pick(variant.infos).ingredientsTypesCount;
        // DrawVariant returns only variants that have a box, so the result is not null here.
        ContainersSet = BoxFor(variant)!;
        ContainersSet.HideProgressBars(immediately: true);
        ContainersSet.Initialize(variant, DrawShapes(variant, colorCount));
        containerSet.ForEach(box => box.Object.SetActive(box == ContainersSet));
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        physicsHandler.SetDefaultSettings(PhysicsHandler.PhysicsSettings.Current);
        physicsHandler.ApplySettings();
        hasOwnPhysics = true;
        PuzzleState.Value = State.Prepare;
        BringCamera(() =>
        {
            FillBox();
            NextFrame(onFinishCallback);
        });
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        // Also covers a stage that ends before the puzzle is solved.
        StopPlay();
        RestorePhysics();
        onFinishCallback();
    }

    protected override void OnDestroy()
    {
        // Covers a stage destroyed in mid-play, which would otherwise leave its physics settings
        // in force.
        RestorePhysics();
        base.OnDestroy();
    }

    private BeadSortContainersSet? BoxFor(BeadSortRecipeSettings variant) =>
        containerSet.Find(box => box.containersSetType == variant.type);

    private BeadSortRecipeSettings DrawVariant()
    {
        var drawn = RecipeManager.Instance.randomData.beadSortTypes.types.RandomObject();
        // Variants without a box are dropped first, so both the match and the fallback can be
        // shown. At least one must remain, as the fallback takes the first.
        var playable = RecipeStage.settings.FindAll(variant => BoxFor(variant) is not null);
        if (
            playable.Find(variant => variant.type == drawn?.beadSortContainersSetType && variant.key == drawn.key) is
            { } match
        )
            return match;
        Log.Error($"There is no puzzle {drawn?.beadSortContainersSetType} \"{drawn?.key}\" with a box.");
        return playable[0];
    }

    private List<Template> DrawShapes(BeadSortRecipeSettings variant, int count)
    {
        // The pool is a new list, so drawing from it leaves the recipe's own lists whole. If no
        // set is drawn, the stage's general ingredients serve instead.
        List<Template> pool = [.. variant.objectsSets.RandomObject()?.ingredients ?? RecipeStage.ingredients];
        return [.. Enumerable.Range(0, count).Select(_ => pool.TakeRandom())];
    }

    private void FillBox()
    {
        var compartments = ContainersSet.ActiveContainers;
        // Must be added before Activate, since the box raises this once and then drops its
        // listeners.
        ContainersSet.OnFinishCallback.Add(Complete);
        ContainersSet.ShowProgressBar(immediately: false);
        // Each compartment weighs the same, whatever its capacity: shares of 1, 0.5 and 0 give
        // 0.5. Subscribing also delivers the current value, so the progress is set right away.
        foreach (var compartment in compartments)
            compartment
                .FillingProgress.Subscribe(_ =>
                    StageProgress.Value = compartments.Average(each => each.FillingProgress.Value)
                )
                .AddTo(this);

        var first = Rng.Shared.Pick(compartments);
        bottle.Initialize(ContainersSet.Transform);
        bottle.SetActiveObjectsID(first.ObjectsId, first.CurrentColor);

        // Only now does the box count, as a box with nothing to sort is solved the moment it counts.
        ContainersSet.Activate();
        ContainersSet.SpawnAllObjects(_ => BringBottle());
    }

    private void BringBottle()
    {
        // Sweets can drop straight into their own compartments and solve the puzzle before the
        // bottle comes. Complete is then already under way, and handing over control would undo
        // its StopPlay.
        if (IsFinished || ContainersSet.CheckIsContainersFull())
            return;
        bottle.MoveTo(
            finishBottleTransform,
            () =>
            {
                // The UI waits for this state to show the colour buttons.
                PuzzleState.Value = State.Prepared;
                GiveControlTo(bottle);
                bottle.StartInteract();
            }
        );
    }

    private void Complete()
    {
        StopPlay();
        // Measured now, from where the bottle is at the solution, not when the delay is over.
        var away = bottle.Transform.Position + Vector3.Back * BottleLeavingDistance;
        After(removeBottleDelay, () => bottle.MoveTo(away));
        // Both delays start at the solution and run side by side. The next stage is requested only
        // after closeBoxDelay, the lid's animation and finishDelay, one after another.
        After(
            closeBoxDelay,
            () =>
                ContainersSet.CloseBox(() =>
                {
                    RestorePhysics();
                    RequestNextStageAfter(finishDelay);
                })
        );
    }

    /// <summary>
    /// Runs at the solution and again when the stage finishes, so each step here has to bear being
    /// repeated.
    /// </summary>
    private void StopPlay()
    {
        PlayerController.RemoveAllListeners();
        // Takes the trigger handlers away, so sweets that still roll no longer change the counts.
        ContainersSet.Deactivate();
        ContainersSet.HideProgressBars(immediately: false);
        bottle.StopInteract();
        bottle.Deactivate();
    }

    private void RestorePhysics()
    {
        // Complete, FinishStateInternal and OnDestroy all come here; the flag lets only the first
        // of them after a start return the settings.
        if (hasOwnPhysics)
            physicsHandler.ReturnDefaultSettings();
        hasOwnPhysics = false;
    }
}
