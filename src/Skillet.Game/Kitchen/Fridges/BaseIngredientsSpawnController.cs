using R3;
using Skillet.Stages.Cutting;

namespace Skillet.Kitchen.Fridges;

/// <summary>Takes ingredients out of the fridge and sends them back. A subclass decides where they fly and when it is enough.</summary>
public abstract partial class BaseIngredientsSpawnController : Component
{
    private static readonly HostLocal<Signal> AnyTakenOut = new(() => new());

    /// <summary>Each flight is one of these.</summary>
    public List<IngredientSpawnAnimation> ingredientSpawnAnimations = [];
    public float objectsDrag;
    public float objectsAngularDrag;
    public Feedback ingredientSpawnFeedback = new();
    public Feedback ingredientReturnFeedback = new();

    // A returned ingredient shrinks away where it lies, and grows back in its box.
    public Curve downscaleIngredientCurve = Curve.EaseIn;
    public float downscaleIngredientDuration = 0.2f;
    public Template<ParticleSystem>? downscaleIngredientEffectTemplate;
    public Curve upscaleIngredientCurve = Curve.EaseOut;
    public float upscaleIngredientDuration = 0.2f;
    public Template<ParticleSystem>? upscaleIngredientEffectTemplate;

    private FridgeBase fridge = null!;
    private PlayerController playerController = null!;
    private bool isFirstIngredientSpawned;

    public static Signal OnIngredientStartSpawn => AnyTakenOut.Value;

    public Signal OnTargetMassReached { get; } = new();

    /// <summary>Raised as each ingredient leaves its box, before it lands.</summary>
    public Signal<Cuttable> OnIngredientTakenOut { get; } = new();

    /// <summary>The share of the target that has been taken out, 0 to 1.</summary>
    public ReactiveProperty<float> MassFactor { get; } = new();

    /// <summary>Once false, every tap is ignored, returns included.</summary>
    public ReactiveProperty<bool> CanSpawnIngredients { get; } = new(true);

    /// <summary>The ingredients that have landed, in that order. Only these can be sent back.</summary>
    protected List<Cuttable> SpawnedIngredients { get; } = [];
    protected Transform IngredientsParent { get; private set; } = null!;

    public void Initialize(FridgeBase source, Transform ingredientsParent)
    {
        (fridge, IngredientsParent, actsOnRelease) = (source, ingredientsParent, GameSettings.Instance.useNewFridge);
        CuttablesController.Initialize();
    }

    public void SetPlayerController(PlayerController controller) => playerController = controller;

    public void StartInteraction() => playerController.AddListeners(this);

    public void StopInteraction() => playerController.RemoveListeners(this);

    /// <summary>The start, each waypoint at its height above the straight way, and the end.</summary>
    protected static Vector3[] GetCurvePoints(
        Vector3 start,
        IEnumerable<CurvePointData> intermediatePointDatas,
        Vector3 end
    ) =>
        [
            start,
            .. intermediatePointDatas.Select(point =>
                Vector3.LerpClamped(start, end, point.PositionFactor).WithY(point.Height)
            ),
            end,
        ];

    /// <summary>Sets off an ingredient that has just left its box.</summary>
    /// <param name="targetRotation">The Euler angles it should land with.</param>
    protected abstract void StartIngredientSpawnAnimation(Cuttable ingredient, Vector3 targetRotation);

    /// <summary>Takes a landed ingredient off the count and brings it home; see <see cref="ShrinkAndGrowBack"/>.</summary>
    protected abstract IEnumerable<Wait> ReturnIngredientRoutine(Cuttable ingredient, FridgeContainer container);

    protected void CallOnIngredientStartSpawn(Cuttable ingredient)
    {
        OnIngredientStartSpawn.Raise();
        OnIngredientTakenOut.Raise(ingredient);
        if (!isFirstIngredientSpawned)
            OvletManager.Instance.TryTrackTutorialStep(1, 4);
        isFirstIngredientSpawned = true;
    }

    protected IEnumerable<Wait> ShrinkAndGrowBack(Cuttable ingredient, FridgeContainer container)
    {
        var piece = ingredient.Transform;
        ingredient.IsPhysical = false;
        CuttablesController.Unregister(ingredient);
        SpawnedIngredients.Remove(ingredient);
        ingredientReturnFeedback.Play();

        var scale = piece.LocalScale;
        CreateIngredientEffect(ingredient, downscaleIngredientEffectTemplate);
        yield return Wait.For(
            Routines.Over(
                downscaleIngredientDuration,
                t => piece.LocalScale = Vector3.LerpClamped(scale, default, downscaleIngredientCurve.Evaluate(t))
            )
        );

        container.ReturnIngredient(ingredient);
        (scale, piece.LocalScale) = (piece.LocalScale, Vector3.Zero);
        CreateIngredientEffect(ingredient, upscaleIngredientEffectTemplate);

        // It may be taken out again while it grows, and then the flight sets its scale.
        yield return Wait.For(
            Routines.Over(
                upscaleIngredientDuration,
                t =>
                {
                    if (container.GetCuttableData(ingredient) is { IsAvailable: true })
                        piece.LocalScale = Vector3.LerpClamped(default, scale, upscaleIngredientCurve.Evaluate(t));
                }
            )
        );
    }

    private static void CreateIngredientEffect(Cuttable ingredient, Template<ParticleSystem>? effect)
    {
        if (effect is not null)
            ParticleSystemAutoDestroy.PlayPooled(effect, ingredient.Transform.Position);
    }

    /// <param name="Height">In the world.</param>
    /// <param name="PositionFactor">The share of the way from the box to the target.</param>
    public sealed record CurvePointData(float Height, float PositionFactor);

    /// <summary>A flight along a cubic Bezier curve, so it has exactly two intermediate points.</summary>
    public sealed record IngredientSpawnAnimation(float Duration, params CurvePointData[] IntermediatePointDatas)
    {
        public Curve ScaleCurve { get; init; } = Curve.Linear;
    }
}
