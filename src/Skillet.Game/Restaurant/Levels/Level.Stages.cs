/*
 * Walks the level through its stages, one current at a time. StartNextStage lets the current stage
 * finish and passes the entry of the next as its callback, while the first stage is entered
 * directly. A subscription to the current stage's state turns its changes into the static signals
 * and the level's own state. The index, the current stage and that subscription move together in
 * StartStage.
 */
using System.Diagnostics.CodeAnalysis;
using R3;

namespace Skillet.Restaurants;

// Running the stages one after another.
public sealed partial class Level
{
    private static readonly HostLocal<Signal<LevelStage>> StageStarted = new(() => new());
    private static readonly HostLocal<Signal<LevelStage>> StageFinished = new(() => new());

    private readonly ReactiveProperty<LevelStage?> currentStage = new();
    private IDisposable? stageSubscription;
    private int nextStageIndex;

    public static Signal<LevelStage> OnLevelStageStarted => StageStarted.Value;
    public static Signal<LevelStage> OnLevelStageFinished => StageFinished.Value;

    /// <summary>A stage becomes current when its entry has been set going, so an instant entry is over by then.</summary>
    public ReadOnlyReactiveProperty<LevelStage?> CurrentLevelStage => currentStage;

    public void StartLevel()
    {
        StartNextStage();
        state.Value = State.GamePlay;
    }

    /// <summary>Leaves the current stage and enters the next, if any. Refused while a stage is being entered or left.</summary>
    public void StartNextStage()
    {
        // Past the last stage this gives null: the current stage still finishes, and StartStage
        // then ignores the null.
        TyrGetLevelStage(nextStageIndex, out var next);
        if (currentStage.Value is not { } current)
            StartStage(next);
        else if (current.CurrentState.CurrentValue == LevelBehaviourState.Started)
            current.FinishStage(next, () => StartStage(next));
    }

    public bool TyrGetLevelStage(int index, [NotNullWhen(true)] out LevelStage? levelStage) =>
        (levelStage = CurrentLevelStages.ElementAtOrDefault(index)) is not null;

    private void StartStage(LevelStage? stage)
    {
        if (stage is null or { IsStarted: true })
            return;
        // The index moves on only when a stage is really entered. Entering stage 0 makes it 1, so
        // the stage after it is looked up here and is the next one to start.
        TyrGetLevelStage(++nextStageIndex, out var following);
        // Must run before the assignment below, since currentStage still holds the stage being
        // left.
        stage.StartStage(currentStage.Value, following);
        currentStage.Value = stage;
        stageSubscription?.Dispose();
        // Subscribing delivers the present state at once, so a stage that was already Started by
        // the end of its entry is still announced.
        stageSubscription = stage.CurrentState.Subscribe(stageState => OnStageStateChanged(stage, stageState));
    }

    private void OnStageStateChanged(LevelStage stage, LevelBehaviourState stageState)
    {
        var isLast = stage.NextStage is null;
        switch (stageState)
        {
            case LevelBehaviourState.Started:
                OnLevelStageStarted.Raise(stage);
                break;
            case LevelBehaviourState.Finishing when isLast:
                state.Value = State.LastStageFinishing;
                break;
            case LevelBehaviourState.Finished:
                OnLevelStageFinished.Raise(stage);
                LastIngredients.Clear();
                OpenRecipeIngredient();
                // Set last, so that whoever reacts to Finish finds the ingredients cleared and the
                // recipe's free ingredient dealt with.
                if (isLast)
                    state.Value = State.Finish;
                break;
        }
    }

    /// <summary>Some recipes give the player an ingredient for cooking with it.</summary>
    private void OpenRecipeIngredient()
    {
        if (CurrentRecipe is RecipeNew recipe)
            ShopManager
                .Instance.ingredientsShopItems.Find(item => item.ingredientType == recipe.unlockIngredient)
                ?.Open(OpenItemMethodType.Free);
    }
}
