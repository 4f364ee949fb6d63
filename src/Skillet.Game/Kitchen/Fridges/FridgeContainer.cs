using System.Diagnostics.CodeAnalysis;
using Skillet.Stages.Cutting;

namespace Skillet.Kitchen.Fridges;

/// <summary>A box of one ingredient. It remembers where each piece lay, so that one taken out can be put back.</summary>
public sealed partial class FridgeContainer : Component
{
    /// <summary>The name of the child that is the premium look of type Default.</summary>
    public const string PlainPremiumRoot = "PremiumRoot2";

    public FridgeContainerData fridgeContainerData = new();
    public List<Cuttable> ingredients = [];

    /// <summary>How far, in Euler degrees, a piece may be turned either way as it flies out.</summary>
    public Vector3 ingredientTargetRotationOffset;

    /// <summary>Pieces land turned to <see cref="ingredientTargetRotation"/> instead of as they lay.</summary>
    public bool overrideTargetRotation;
    public Vector3 ingredientTargetRotation;

    /// <summary>The premium look of type New. A tween under it takes it away.</summary>
    public SceneObject? premiumRoot;
    public SceneObject? premiumEffect;

    /// <summary>Played forward, it shuts the box.</summary>
    public MTweenAnimation? coverAnimation;

    private List<CuttableData> cuttableDatas = [];

    public enum PremiumType
    {
        Default,
        New,
    }

    public IngredientType IngredientType => fridgeContainerData.ingredientType;
    public int SizeByX => fridgeContainerData.size.X;
    public int SizeByZ => fridgeContainerData.size.Y;
    public float TotalMass { get; private set; }
    public float AvgMass => ingredients.Count == 0 ? 0 : TotalMass / ingredients.Count;

    /// <summary>A point on the line between two opposite corners: one draw serves all three axes.</summary>
    public static Vector3 CalculateVector(Vector3 initial, Vector3 offset) =>
        Vector3.Lerp(initial - offset, initial + offset, Rng.Value());

    public CuttableData? GetCuttableData(Cuttable ingredient) =>
        cuttableDatas.Find(slot => slot.Ingredient == ingredient);

    public bool IsParentFor(Cuttable ingredient) => GetCuttableData(ingredient) is not null;

    public TransformData? GetInitialLocalTransformData(Cuttable ingredient) =>
        GetCuttableData(ingredient)?.InitialLocalTransformData;

    /// <summary>Takes out the first piece that is still in the box.</summary>
    public bool TrySpawnIngredient(
        Transform parent,
        [NotNullWhen(true)] out Cuttable? ingredient,
        out Vector3 targetRotation
    )
    {
        (ingredient, targetRotation) = (cuttableDatas.Find(slot => slot.IsAvailable)?.Ingredient, Vector3.Zero);
        if (ingredient is null)
            return false;
        CuttablesController.Register(ingredient);
        ProcessCuttableSpawn(ingredient, parent, out targetRotation);
        return true;
    }

    /// <summary>Takes out a given piece of this box.</summary>
    public void ProcessCuttableSpawn(Cuttable ingredient, Transform parent, out Vector3 targetRotation)
    {
        GetCuttableData(ingredient)!.IsAvailable = false;
        ingredient.Transform.SetParent(parent);
        targetRotation = CalculateVector(
            overrideTargetRotation ? ingredientTargetRotation : ingredient.Transform.LocalEuler,
            ingredientTargetRotationOffset
        );
    }

    public void ReturnIngredient(Cuttable ingredient)
    {
        if (GetCuttableData(ingredient) is not { InitialLocalTransformData: var home } slot)
            return;
        slot.IsAvailable = true;
        CuttablesController.Unregister(ingredient);
        var piece = ingredient.Transform;
        piece.SetParent(slot.InitialParent);
        (piece.LocalPosition, piece.LocalRotation, piece.LocalScale) = (home.position, home.rotation, home.scale);
    }

    public void PlayCoverAnimation(bool isForward, bool immediately) => Run(coverAnimation, isForward, immediately);

    public void SwitchPremium(PremiumType premiumType, bool value, bool immediately)
    {
        Transform.Find(PlainPremiumRoot)?.Object.SetActive(premiumType == PremiumType.Default && value);
        if (premiumType == PremiumType.Default)
        {
            premiumRoot?.SetActive(false);
            return;
        }
        if (premiumRoot?.GetInChildren<MTween>(includeInactive: true) is not { } tween)
            return;
        if (immediately)
            premiumRoot.SetActive(value);
        else if (!value)
            premiumRoot.GetInChildren<ParticleSystem>()?.Stop();
        Run(tween, isForward: !value, immediately);
    }

    public void DisablePremiumEffect() => premiumEffect?.SetActive(false);

    protected override void OnCreate()
    {
        cuttableDatas = ingredients.ConvertAll(piece => new CuttableData(piece));
        TotalMass = ingredients.Sum(piece => piece.kitchenScalesMass);
    }

    private static void Run(IMTween? tween, bool isForward, bool immediately)
    {
        if (isForward && immediately)
            tween?.SetEndState();
        else if (isForward)
            tween?.PlayForward();
        else if (immediately)
            tween?.SetBeginState();
        else
            tween?.PlayBackward();
    }

    /// <summary>A piece's home in the box.</summary>
    public sealed class CuttableData(Cuttable ingredient)
    {
        public Cuttable Ingredient { get; } = ingredient;
        public Transform? InitialParent { get; } = ingredient.Transform.Parent;
        public TransformData InitialLocalTransformData { get; } =
            new(
                ingredient.Transform.LocalPosition,
                ingredient.Transform.LocalRotation,
                ingredient.Transform.LocalScale
            );
        public bool IsAvailable { get; set; } = true;
    }
}
