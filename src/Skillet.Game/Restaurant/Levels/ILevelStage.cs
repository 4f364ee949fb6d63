using R3;
using Skillet.Restaurants.Ratings;

namespace Skillet.Restaurants;

/// <summary>A stage as the level, its neighbours and the screens may see it.</summary>
public interface ILevelStage
{
    /// <summary>The stage's own vessel, or the one it has taken over.</summary>
    TablewareContainer? TablewareContainer { get; set; }

    ILevelStage? PrevStage { get; }
    ILevelStage? NextStage { get; }
    IRecipe Recipe { get; }
    IRecipeStage RecipeStage { get; }
    LevelStageType StageType { get; }
    ReadOnlyReactiveProperty<LevelBehaviourState> CurrentState { get; }
    ReactiveProperty<float> StageProgress { get; }
    LevelStageRating? Rating { get; }

    void Initialize(Level level, IRecipe recipe, IRecipeStage recipeStage, ILevelStage? prev, ILevelStage? next);

    void SetPlayerController(PlayerController playerController);

    void StartStage(ILevelStage? prevStage, ILevelStage? nextStage, Action? onFinishCallback);

    void FinishStage(ILevelStage? nextStage, Action? onFinishCallback);

    void TranslateCameraToLoad(bool immediately, Action? onFinishCallback);

    void TranslateCamera(bool immediately, Action? onFinishCallback);

    void SetInitialCameraTransform();

    void Customize(IReadOnlyList<ShopItemBase> contentItems);
}

// Every stage in the game is a LevelStage, so its neighbours given as the interface are taken as LevelStages.
public abstract partial class LevelStage : ILevelStage
{
    TablewareContainer? ILevelStage.TablewareContainer
    {
        get => tablewareContainer;
        set => tablewareContainer = value;
    }

    ILevelStage? ILevelStage.PrevStage => PrevStage;
    ILevelStage? ILevelStage.NextStage => NextStage;

    void ILevelStage.Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        ILevelStage? prev,
        ILevelStage? next
    ) => Initialize(level, recipe, recipeStage, prev as LevelStage, next as LevelStage);

    void ILevelStage.StartStage(ILevelStage? prevStage, ILevelStage? nextStage, Action? onFinishCallback) =>
        StartStage(prevStage as LevelStage, nextStage as LevelStage, onFinishCallback);

    void ILevelStage.FinishStage(ILevelStage? nextStage, Action? onFinishCallback) =>
        FinishStage(nextStage as LevelStage, onFinishCallback);
}
