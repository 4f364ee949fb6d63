using R3;
using Skillet.Restaurants.Ratings;

namespace Skillet.Restaurants;

/// <summary>
/// One mini-game of an order, on its own stretch of the counter. The level enters it once and leaves it once. The player
/// may end it with the next button at any moment between the two, so whatever must not outlast play belongs in
/// <see cref="WhilePlaying"/>.
/// </summary>
public abstract partial class LevelStage : Component
{
    /// <summary>The stage reaches this far from its origin towards +x.</summary>
    public float width = 10;

    /// <summary>Where the kitchen's common table is put, if the stage stands on one.</summary>
    public Transform? tableParent;

    /// <summary>The stage's own vessel, or the one it has taken over.</summary>
    public TablewareContainer? tablewareContainer;

    /// <summary>Gets the hand that comes with the equipped knife.</summary>
    public HandPlace? handPlace;

    /// <summary>Seconds from the start of the exit to the request for an advertisement.</summary>
    public float interstitialDelay = 0.5f;

    public abstract LevelStageType StageType { get; }

    /// <summary>The placement of the advertisement after this stage, if it has one.</summary>
    public virtual string? InterstitialPlace => null;

    public Level Level { get; private set; } = null!;
    public IRecipe Recipe { get; private set; } = null!;
    public IRecipeStage RecipeStage { get; private set; } = null!;

    /// <summary>Null for a stage that judges nothing. It must be there by the end of <see cref="Initialize"/>.</summary>
    public LevelStageRating? Rating { get; protected set; }

    /// <summary>How far the mini-game has come, on the stage's own scale.</summary>
    public ReactiveProperty<float> StageProgress { get; } = new();

    protected PlayerController PlayerController { get; private set; } = null!;

    /// <summary>Runs as the level is built. Overrides call this first.</summary>
    public virtual void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    ) => (Level, Recipe, RecipeStage) = (level, recipe, recipeStage);

    public virtual void SetPlayerController(PlayerController playerController) => PlayerController = playerController;

    /// <summary>Dresses the stage in the equipped items.</summary>
    public virtual void Customize(IReadOnlyList<ShopItemBase> contentItems)
    {
        if (contentItems.OfType<KnifeShopItem>().FirstOrDefault() is { handTemplate: { } hand })
            handPlace?.CreateHand(hand);
    }

    public void TryCreateTable(Template<Table> tableTemplate)
    {
        if (tableParent is not null)
            LevelBuilder.CreateTable(tableTemplate, tableParent, 0);
    }

    /// <summary>Takes the penalty, once, if the dish holds anything that should not go through this kind of stage.</summary>
    public void CheckUnsuitableIngredientsExistence()
    {
        if (!RecipeBook.Instance.TryGetUnsuitableIngredientInfo(StageType, out var info))
            return;
        var unsuitable = Level.ratingController.UsedIngredients.Intersect(info.ingredients).ToList();
        if (unsuitable.Count == 0)
            return;
        Rating?.UnsuitableIngredients.AddRange(unsuitable);
        Rating?.NegativeRatingTypes.Add(info.ratingType);
        Level.LevelResult -= info.penalty;
    }
}

/// <summary>A stage that reads settings of its own kind from the recipe.</summary>
public abstract class LevelStage<TRecipeStage> : LevelStage
    where TRecipeStage : class, IRecipeStage
{
    public new TRecipeStage RecipeStage => (TRecipeStage)base.RecipeStage;

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        if (recipeStage is not TRecipeStage)
            throw new ArgumentException($"{this} needs a {typeof(TRecipeStage).Name}, not {recipeStage}.");
        base.Initialize(level, recipe, recipeStage, prev, next);
    }
}
