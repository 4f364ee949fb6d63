/*
 * Flies each spawned ingredient to the skewer's tip and hands it over to Skewer.AddIngredient,
 * which slides it into place and updates FillProgress. That value comes back through TrackFill,
 * which ends spawning once the skewer is full. Flights can overlap, so each piece checks on
 * landing whether there is still room, and goes back to the fridge if there is none.
 */
using R3;
using Skillet.Kitchen.Fridges;
using Skillet.Stages.Cutting;

namespace Skillet.Stages.Frying.Skewers;

/// <summary>Throws ingredients from the fridge onto a skewer's tip until it is full.</summary>
public sealed class SkewerIngredientsSpawnController : BaseIngredientsSpawnController
{
    private Skewer skewer = null!;

    public void Initialize(FridgeBase source, Skewer target, Transform ingredientsParent)
    {
        Initialize(source, ingredientsParent);
        skewer = target;
        // A reactive property also sends its current value on subscribing, so MassFactor is set at
        // once.
        skewer.FillProgress.Subscribe(TrackFill).AddTo(this);
    }

    protected override void StartIngredientSpawnAnimation(Cuttable ingredient, Vector3 targetRotation)
    {
        StartRoutine(Fly(ingredient, Rng.Shared.Pick(ingredientSpawnAnimations)));
        CallOnIngredientStartSpawn(ingredient);
    }

    protected override IEnumerable<Wait> ReturnIngredientRoutine(Cuttable ingredient, FridgeContainer container)
    {
        // Taken off first, which stops its slide and lowers the fill, so that the shrinking does
        // not compete with a tween. A piece that never got onto the skewer is left as it is.
        skewer.RemoveIngredient(ingredient);
        yield return Wait.For(ShrinkAndGrowBack(ingredient, container));
    }

    private void TrackFill(float share)
    {
        MassFactor.Value = share;
        if (share < 1)
            return;
        OnTargetMassReached.Raise();
        // Handlers are dropped after one call, so a skewer that loses a piece and fills up again
        // does not call them twice.
        OnTargetMassReached.RemoveAll();
        CanSpawnIngredients.Value = false;
    }

    private IEnumerable<Wait> Fly(Cuttable ingredient, IngredientSpawnAnimation flight)
    {
        var piece = ingredient.Transform;
        // Parented before the local rotation and scale are read below, so that both ends of each
        // blend are in the skewer's space.
        piece.SetParent(skewer.objectParentTransform);
        ingredient.IsPhysical = ingredient.CachedCollider.Enabled = false;
        CuttablesController.Register(ingredient);
        ingredientSpawnFeedback.Play();

        var (rotation, scale) = (piece.LocalRotation, piece.LocalScale);
        var targetRotation = Quaternion.Euler(ingredient.skewerTargetRotation.Random());
        var targetScale = ingredient.skewerTargetScale.Random();
        var target = skewer.tipTransform.TransformPoint(ingredient.skewerTargetOffset.Random());

        // In the skewer's space, so that the flight follows it.
        var path = Array.ConvertAll(
            GetCurvePoints(piece.Position, flight.IntermediatePointDatas, target),
            skewer.objectParentTransform.InverseTransformPoint
        );
        yield return Wait.For(
            Routines.Over(
                flight.Duration,
                t =>
                {
                    piece.LocalPosition = Bezier.GetPoint(path[0], path[1], path[2], path[3], t);
                    piece.LocalRotation = Quaternion.Lerp(rotation, targetRotation, t);
                    piece.LocalScale = Vector3.Lerp(scale, targetScale, t);
                }
            )
        );

        // Needed before AddIngredient, which measures the piece by its collider's bounds and by
        // rays cast at it.
        ingredient.CachedCollider.Enabled = true;
        ingredient.Object.Layer = GameLayers.IndexOf(GameLayers.Obstacle);
        SpawnedIngredients.Add(ingredient);
        // Another piece may have filled the skewer while this one was in the air.
        if (MassFactor.Value >= 1)
            TryReturnIngredientToFridge(ingredient);
        else
            skewer.AddIngredient(ingredient);
    }
}
