/*
 * Links a dispenser to the decoration stage. StartDecoration puts the dish into its decoration
 * state, and a frame later FlyTo notes where the dispenser stood, hangs an anchor over the dish
 * and starts the flight. Pointer input is handed straight to the dispenser, whose signals are
 * passed on as this decoration's own. StopDecoration flies it home, and it counts as Active from
 * the pick until it lands there.
 */
using Skillet.Stages.Decoration.Items;

namespace Skillet.Stages.Decoration.Dispensers;

/// <summary>A decoration that comes out of a dispenser, which flies to the dish when picked and back when put down.</summary>
public abstract class BaseFoodDecorationWithContainer : BaseDecoration, IInteractable
{
    public FlyAnimation flyAnimation = new();
    public FlyAnimation returnAnimation = new();
    public Feedback flyFeedback = new();

    private (Transform? Slot, TransformData Pose) home;

    public BaseFoodDecorationContainer Container { get; private set; } = null!;
    public override IDecorationPlateObject DecorationPlateObject => Container;

    public void PointerDown(Vector2 position) => Container.PointerDown(position);

    public void Drag(Vector2 position) => Container.Drag(position);

    public void PointerUp(Vector2 position) => Container.PointerUp(position);

    public override void StartDecoration(Action? onFinishCallback = null)
    {
        CurrentState = FoodDecorationState.Active;
        var dish = Stage.tablewareContainer ?? throw new InvalidOperationException($"{Stage} has no dish to decorate.");
        // Only the first dispenser freezes the food; a later one finds the dish already in the
        // Decoration state.
        if (dish.GetState() != TablewareContainerState.Decoration)
        {
            dish.FreezeCookedObjects();
            dish.SetState(TablewareContainerState.Decoration);
        }
        NextFrame(() => FlyTo(dish, onFinishCallback));
    }

    public override void StopDecoration(Action? onFinishCallback = null)
    {
        // Interaction ends before the flight, or the mover and the routine would both move the
        // dispenser.
        Container.StopInteract();
        StartRoutine(returnAnimation.Fly(Container.Transform, home.Pose, Settle));

        void Settle()
        {
            CurrentState = FoodDecorationState.Inactive;
            // The flight runs in world space, so the slot becomes the parent again only on
            // landing.
            Container.Transform.SetParent(home.Slot);
            onFinishCallback?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        Container = CreateContainer();
        Container.OnUsed.Add(MarkUsed);
        Container.OnMinProgressReached.Add(() => Report(OnMinProgressReached));
        Container.OnMaxProgressReached.Add(() => Report(OnMaxProgressReached));
    }

    protected abstract BaseFoodDecorationContainer CreateContainer();

    /// <summary>Tells the dispenser where its contents belong. The anchor hangs above the dish and stays with it.</summary>
    protected abstract void PrepareForDecorationStart(Transform anchor);

    private void FlyTo(TablewareContainer dish, Action? onArrival)
    {
        // Noted before StartInteract reparents the dispenser, or the slot to return to would be
        // the anchor.
        home = (Container.Transform.Parent, FlyAnimation.WorldPose(Container.Transform));
        var anchor = new SceneObject("Decoration").Transform;
        // With the dish's parent at (0, 1, 0) and an offset of (0, 2, 0), the anchor hangs at (0,
        // 3, 0).
        anchor.Position = dish.objectParentTransform.Position + Container.decorationCreationPositionOffset;
        anchor.SetParent(dish.objectParentTransform);
        PrepareForDecorationStart(anchor);
        Container.StartInteract(anchor);
        flyFeedback.Play();
        var rotation = Quaternion.Euler(Container.decorationCreationRotation);
        StartRoutine(
            flyAnimation.Fly(
                Container.Transform,
                new(anchor.Position, rotation, Container.decorationCreationScale),
                onArrival
            )
        );
    }
}
