using R3;
using Skillet.Stages.Cutting;

namespace Skillet.Stages.Frying.Skewers;

/// <summary>The kebab's vessel. Ingredients arrive at its tip and slide down to lie end to end.</summary>
public sealed class Skewer : TablewareContainer
{
    private const float FarAway = 100;

    /// <summary>What an ingredient keeps of its own look under a coat.</summary>
    private static readonly string[] KeptProperties =
    [
        Material.MainTexture,
        Material.TintColor,
        "_ShadowColor",
        "_ShadeColor",
        "_ShadeMin",
        "_ShadeMax",
        "_Zoned",
        CrumbMap,
        "_Crumbed",
    ];

    /// <summary>Where a coat's paint lies, and where crumbs lie under a roast.</summary>
    private const string SplatMap = "_SplatMap";
    private const string CrumbMap = "_CrumbMap";
    private const string Roasted = "_Roasted";

    public required Transform startTransform;
    public required Transform tipTransform;

    /// <summary>The threaded length, gaps included, of a full skewer.</summary>
    public float requiredFillLength;
    public float distanceBetweenIngredients;

    /// <summary>Each slide is one of these.</summary>
    public List<AnimationInfo> animationInfos = [];
    public SceneObject? touchTrigger;

    private readonly List<IngredientInfo> ingredientInfos = [];

    public ReactiveProperty<float> FillProgress { get; } = new();

    /// <summary>Whether the skewer can be touched. Without a touch area it never can.</summary>
    public bool IsTouchTriggerActive
    {
        get => touchTrigger?.IsActive ?? false;
        set => touchTrigger?.SetActive(value);
    }

    /// <summary>From the base to the tip.</summary>
    public IEnumerable<Cuttable> Ingredients => ingredientInfos.Select(info => info.Ingredient);

    /// <param name="onFinishCallback">Runs when it is in its place; never, if it is removed on the way.</param>
    public void AddIngredient(Cuttable ingredient, Action? onFinishCallback = null)
    {
        if (!ingredient.Exists() || Ingredients.Contains(ingredient))
        {
            onFinishCallback?.Invoke();
            return;
        }
        ingredient.Transform.SetParent(objectParentTransform);
        ingredientInfos.Add(Measure(ingredient, onFinishCallback));
        UpdateFillProgress();
        CloseUp();
    }

    /// <summary>The others stay where they are until the next one is added.</summary>
    public void RemoveIngredient(Cuttable ingredient)
    {
        if (ingredientInfos.RemoveAll(info => info.Ingredient == ingredient) == 0)
            return;
        ingredient.Transform.SetParent(Transform.Parent);
        Tween.Kill(ingredient.Transform);
        UpdateFillProgress();
    }

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null) =>
        onFinishCallback?.Invoke();

    /// <summary>Gives every ingredient a blank coat of this material, in place of any that it has.</summary>
    public void SetIngredientsPaintable(Material coat)
    {
        foreach (var info in ingredientInfos)
            info.Paint = new(info.Ingredient, CoatOf(coat, info.Ingredient.MeshRenderer?.material));
    }

    /// <summary>
    /// A copy of the coat that keeps the colours of the ingredient's own material under it, and the crumbs of a coat of
    /// crumbs that it goes over, which a roast browns.
    /// </summary>
    public static Material CoatOf(Material coat, Material? own)
    {
        var paint = coat.Copy();
        if (own is null)
            return paint;
        foreach (var property in KeptProperties.Where(own.Properties.Has))
            paint[property] = own[property];
        if (own.Properties.Has(SplatMap) && !(own.Properties.Has(Roasted) && own.Properties.GetFloat(Roasted) > 0))
            (paint[CrumbMap], paint["_Crumbed"]) = (own[SplatMap], 1);
        return paint;
    }

    /// <inheritdoc cref="IngredientPaintWrapper.Paint"/>
    public void Paint(Vector3 point, float radius, float opacity)
    {
        foreach (var info in ingredientInfos)
            info.Paint?.Paint(point, radius, opacity);
    }

    /// <summary>
    /// The painted share of all ingredients together, each weighed by the area of its skin. A bare skewer has nothing left
    /// to paint.
    /// </summary>
    public float GetPaintProgress()
    {
        if (ingredientInfos.Count == 0)
            return 1;
        var area = ingredientInfos.Sum(info => info.Paint?.Area ?? 0);
        return area > 0 ? ingredientInfos.Sum(info => info.Paint?.PaintedArea ?? 0) / area : 0;
    }

    public void FillAllIngredients() => ingredientInfos.ForEach(info => info.Paint?.Fill());

    private IngredientInfo Measure(Cuttable ingredient, Action? onArrival)
    {
        var (start, collider) = (startTransform.Position, ingredient.CachedCollider);
        var axis = (tipTransform.Position - start).Normalized;
        var (middle, half) = (Along(collider.Bounds.Center), Vector3.Dot(collider.Bounds.Extents, Vector3.Abs(axis)));
        var entry = collider.Raycast(new(start, axis), out var hit) ? Along(hit.Point) : middle - half;
        var exit = collider.Raycast(new(start + axis * FarAway, -axis), out hit) ? Along(hit.Point) : middle + half;
        var startToCenter = objectParentTransform.InverseTransformVector(
            ingredient.Transform.Position - start - axis * entry
        );
        return new(ingredient, startToCenter, exit - entry) { OnArrival = onArrival };

        float Along(Vector3 point) => Vector3.Dot(point - start, axis);
    }

    // Places are in the skewer's own space, as it may be carried off while something still slides.
    private void CloseUp()
    {
        var point = objectParentTransform.InverseTransformPoint(startTransform.Position);
        var axis = (objectParentTransform.InverseTransformPoint(tipTransform.Position) - point).Normalized;
        var style = Rng.Shared.Pick(animationInfos);
        var (duration, delay) = (style.Duration.Random(), style.Delay.Random());
        foreach (var info in ingredientInfos)
        {
            Tween.Kill(info.Ingredient.Transform);
            Tween
                .MoveLocal(info.Ingredient.Transform, point + info.StartToCenter, duration)
                .Delay(delay)
                .Ease(style.Curve)
                .OnComplete(info.Arrive);
            point += axis * (info.Length + distanceBetweenIngredients);
        }
    }

    private void UpdateFillProgress()
    {
        var gaps = distanceBetweenIngredients * Math.Max(0, ingredientInfos.Count - 1);
        FillProgress.Value = Maths.Clamp01((ingredientInfos.Sum(info => info.Length) + gaps) / requiredFillLength);
    }

    public sealed record AnimationInfo(MinMaxFloat Delay, MinMaxFloat Duration, Curve Curve);

    /// <param name="StartToCenter">From where the skewer enters the ingredient.</param>
    private sealed record IngredientInfo(Cuttable Ingredient, Vector3 StartToCenter, float Length)
    {
        public IngredientPaintWrapper? Paint { get; set; }
        public Action? OnArrival { get; set; }

        public void Arrive()
        {
            (var callback, OnArrival) = (OnArrival, null);
            callback?.Invoke();
        }
    }
}
