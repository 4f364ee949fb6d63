using Skillet.Stages.Cutting;

namespace Skillet.Kitchen.Fridges;

public enum IngredientEmotion
{
    Good,
    NoMatter,
    Bad,
}

/// <param name="IsAdded">True when the first piece of the type arrives, false when the last one leaves.</param>
public readonly record struct IngredientChange(IngredientType Type, IngredientEmotion Emotion, bool IsAdded);

/// <summary>Sits on the vessel that follows the fridge: says where picked food lands, and what kinds lie there.</summary>
public sealed class KitchenScalesContainer : Component
{
    /// <summary>Where flights end, as an offset from this object along the world's axes.</summary>
    public Bounds ingredientsTargetAreaBounds;

    private readonly List<Cuttable> onScales = [];
    private IRecipe recipe = null!;
    private TriggerHandler detector = null!;

    public Signal<IngredientChange> IngredientEvent { get; } = new();

    /// <summary>An offset that keeps an ingredient inside the area, or anywhere in it when the area is too small for that.</summary>
    public static float CalculateAreaAxisValue(float areaExtent, float ingredientExtent)
    {
        var room = areaExtent > ingredientExtent ? areaExtent - ingredientExtent : areaExtent;
        return Rng.Range(-room, room);
    }

    public void SetRecipe(IRecipe orderedRecipe, TriggerHandler detectObjectsTriggerHandler) =>
        (recipe, detector) = (orderedRecipe, detectObjectsTriggerHandler);

    public void StartInteract()
    {
        detector.Object.SetActive(true);
        detector.OnEnterEvent.Add(Enter);
        detector.OnExitEvent.Add(Exit);
    }

    public void StopInteract()
    {
        IngredientEvent.RemoveAll();
        detector.OnEnterEvent.RemoveAll();
        detector.OnExitEvent.RemoveAll();
        detector.Object.SetActive(false);
    }

    public List<IngredientType> GetIngredientTypes() => [.. onScales.Select(piece => piece.ingredientType).Distinct()];

    public Vector3 GetIngredientTargetPosition(Cuttable ingredient)
    {
        var (box, area) = (ingredient.CachedCollider.Bounds, ingredientsTargetAreaBounds);
        float Draw(float areaExtent) => CalculateAreaAxisValue(areaExtent, box.Extents.Largest);
        var spot = area.Center + new Vector3(Draw(area.Extents.X), Draw(area.Extents.Y), Draw(area.Extents.Z));
        return Transform.Position + spot + ingredient.Transform.Position - box.Center;
    }

    private static Cuttable? IngredientOf(Collider collider) => collider.AttachedRigidbody?.Object.Get<Cuttable>();

    private void Enter(TriggerHandler trigger, Collider other)
    {
        if (IngredientOf(other) is not { } piece || onScales.Contains(piece))
            return;
        AnnounceIfAbsent(piece.ingredientType, isAdded: true);
        onScales.Add(piece);
    }

    private void Exit(TriggerHandler trigger, Collider other)
    {
        if (IngredientOf(other) is { } piece && onScales.Remove(piece))
            AnnounceIfAbsent(piece.ingredientType, isAdded: false);
    }

    private void AnnounceIfAbsent(IngredientType type, bool isAdded)
    {
        if (onScales.Exists(piece => piece.ingredientType == type))
            return;
        var emotion = recipe.IngredientInfos.Find(info => info.type == type) switch
        {
            null => IngredientEmotion.NoMatter,
            { isCorrect: true } => IngredientEmotion.Good,
            _ => IngredientEmotion.Bad,
        };
        IngredientEvent.Raise(new(type, emotion, isAdded));
    }
}
