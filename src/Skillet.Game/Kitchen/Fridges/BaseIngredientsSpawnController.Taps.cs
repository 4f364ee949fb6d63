using Skillet.Stages.Cutting;

namespace Skillet.Kitchen.Fridges;

// The classic fridge acts on the press. The paged one waits for the release, as the touch may turn out to be a swipe.
public abstract partial class BaseIngredientsSpawnController : IInteractable
{
    /// <summary>A touch that ends this many pixels to the side of where it began, or more, is a swipe.</summary>
    public float minDelta = 1;

    private bool actsOnRelease;
    private Component? selected;
    private Vector2 pressPosition;

    /// <summary>The ingredient, or else the vessel or box, that a tap at a screen point would reach.</summary>
    public static Component? TargetAt(Vector2 position)
    {
        var ray = Camera.Main.ScreenPointToRay(position);
        if (
            !Physics.Raycast(
                ray,
                out var hit,
                mask: GameLayers.ObstacleLayer | GameLayers.ContainerLayer,
                triggers: false
            )
        )
            return null;
        var touched = hit.Collider.Object;
        return touched.GetInParents<Cuttable>()
            ?? touched.GetInParents<TablewareContainer>()
            ?? (Component?)touched.GetInParents<FridgeContainer>();
    }

    public void PointerDown(Vector2 position)
    {
        if (actsOnRelease)
            (selected, pressPosition) = (TargetAt(position), position);
        else
            Tap(TargetAt(position));
    }

    public void Drag(Vector2 position) { }

    public void PointerUp(Vector2 position)
    {
        if (MathF.Abs(position.X - pressPosition.X) < minDelta && TargetAt(position) == selected)
            Tap(selected);
        selected = null;
    }

    private void Tap(Component? target)
    {
        if (!CanSpawnIngredients.Value)
            return;
        switch (target)
        {
            case Cuttable ingredient:
                TryProcessIngredientClick(ingredient);
                break;
            case TablewareContainer when SpawnedIngredients is [.., var last]:
                TryReturnIngredientToFridge(last);
                break;
            case FridgeContainer box
                when box.TrySpawnIngredient(IngredientsParent, out var ingredient, out var targetRotation):
                StartIngredientSpawnAnimation(ingredient, targetRotation);
                break;
        }
    }

    private void TryProcessIngredientClick(Cuttable ingredient)
    {
        if (ingredient.Object.GetInParents<FridgeContainer>() is not { } box)
        {
            TryReturnIngredientToFridge(ingredient);
            return;
        }
        box.ProcessCuttableSpawn(ingredient, IngredientsParent, out var targetRotation);
        StartIngredientSpawnAnimation(ingredient, targetRotation);
    }

    protected void TryReturnIngredientToFridge(Cuttable ingredient)
    {
        if (SpawnedIngredients.Contains(ingredient) && fridge.FindIngredientContainer(ingredient) is { } box)
            StartRoutine(ReturnIngredientRoutine(ingredient, box));
    }
}
