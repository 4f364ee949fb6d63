/*
 * Flies picked ingredients along a curve to the scales and tracks how near the order is to its
 * required number. Initialize must supply the scales and that number before a pick.
 * StartIngredientSpawnAnimation then starts a routine that counts the piece at take-off and gives
 * it back to physics on landing. The count drives MassFactor through the subscription made in
 * OnCreate.
 */
using R3;
using Skillet.Stages.Cutting;

namespace Skillet.Kitchen.Fridges;

/// <summary>Throws ingredients onto the scales until the recipe's number is reached.</summary>
public sealed class IngredientsSpawnController : BaseIngredientsSpawnController
{
    private KitchenScalesContainer scales = null!;
    private int requiredCount;
    /// <summary>
    /// Rises at take-off and falls after landing, so zero means that no piece is in the air.
    /// </summary>
    private int flightsUnderWay;

    /// <summary>Taken out and not sent back, those in the air included.</summary>
    public ReactiveProperty<int> CurrentIngredientsCount { get; } = new();

    public void Initialize(
        FridgeBase source,
        KitchenScalesContainer kitchenScalesContainer,
        Transform ingredientsParent,
        int requiredIngredientsCount
    )
    {
        Initialize(source, ingredientsParent);
        (scales, requiredCount) = (kitchenScalesContainer, requiredIngredientsCount);
    }

    /// <summary>
    /// With 4 required, a count of 1 gives a share of 0.25. The share is worked out when the count
    /// changes, not when requiredCount does.
    /// </summary>
    protected override void OnCreate() =>
        CurrentIngredientsCount
            .Subscribe(count => MassFactor.Value = Maths.InverseLerp(0, requiredCount, count))
            .AddTo(this);

    protected override void StartIngredientSpawnAnimation(Cuttable ingredient, Vector3 targetRotation)
    {
        (ingredient.CachedRigidbody.drag, ingredient.CachedRigidbody.angularDrag) = (objectsDrag, objectsAngularDrag);
        var flight = Rng.Shared.Pick(ingredientSpawnAnimations);
        StartRoutine(
            SpawnAnimationRoutine(
                ingredient,
                flight,
                scales.GetIngredientTargetPosition(ingredient),
                Quaternion.Euler(targetRotation)
            )
        );
        // The count includes pieces still in the air, so picking closes before the last of them
        // has landed.
        if (CurrentIngredientsCount.Value >= requiredCount)
            CanSpawnIngredients.Value = false;
        CallOnIngredientStartSpawn(ingredient);
    }

    protected override IEnumerable<Wait> ReturnIngredientRoutine(Cuttable ingredient, FridgeContainer container)
    {
        // Lowered before the shrinking starts, so MassFactor drops as the return begins.
        CurrentIngredientsCount.Value--;
        yield return Wait.For(ShrinkAndGrowBack(ingredient, container));
    }

    private IEnumerable<Wait> SpawnAnimationRoutine(
        Cuttable ingredient,
        IngredientSpawnAnimation flight,
        Vector3 target,
        Quaternion targetRotation
    )
    {
        CurrentIngredientsCount.Value++;
        flightsUnderWay++;
        // With physics and collider off, collisions cannot push the piece off its curve.
        ingredient.IsPhysical = ingredient.CachedCollider.Enabled = false;
        CuttablesController.Register(ingredient);
        ingredientSpawnFeedback.Play();

        var piece = ingredient.Transform;
        var (rotation, scale, previousRotation) = (piece.LocalRotation, piece.LocalScale, piece.Rotation);
        var path = GetCurvePoints(piece.Position, flight.IntermediatePointDatas, target);
        yield return Wait.For(
            Routines.Over(
                flight.Duration,
                t =>
                {
                    // Read before the new rotation is set, so after the flight it holds the
                    // rotation one step back, from which Land works out the spin.
                    previousRotation = piece.Rotation;
                    piece.Position = Bezier.GetPoint(path[0], path[1], path[2], path[3], t);
                    piece.LocalRotation = Quaternion.Lerp(rotation, targetRotation, t);
                    piece.LocalScale = Vector3.Lerp(scale, ingredient.targetLocalScale, t);
                }
            )
        );

        Land(ingredient, path, previousRotation);
        // MassFactor can reach 1 while pieces still fly. With two in the air, the first landing
        // leaves 1 and raises nothing; the second leaves 0 and raises the signal if the number is
        // met.
        if (--flightsUnderWay == 0 && MassFactor.Value >= 1)
            OnTargetMassReached.Raise();
    }

    // The speed is the curve's last tangent as it stands, which is gentler than the flight itself.
    private void Land(Cuttable ingredient, Vector3[] path, Quaternion previousRotation)
    {
        ingredient.IsPhysical = ingredient.CachedCollider.Enabled = true;
        var body = ingredient.CachedRigidbody;
        body.Velocity = Transform.TransformVector(Bezier.GetFirstDerivative(path[0], path[1], path[2], path[3], 1));
        body.AngularVelocity =
            (ingredient.Transform.Rotation * previousRotation.Inverted).AxisTimesAngle / Clock.DeltaTime;
        SpawnedIngredients.Add(ingredient);
    }
}
