/*
 * Runs a bottle that the player moves about to gather the sweets whose ID matches its own.
 * StartInteract opens it to the pointer; a press then switches on the trigger, whose enter and
 * exit events lead to Capture and Release, while Update pulls whatever is held towards
 * objectsParent. Lifting the finger switches the trigger off and lets everything go. Apart from
 * that, both forms of MoveTo slide the bottle itself through Glide.
 */
using R3;
using Skillet.App.Materials;

namespace Skillet.Stages.Decoration.BeadSort;

public enum ActivatableState
{
    /// <summary>
    /// Has to be the zero value, because the reactive property starts at the default; this class
    /// never sets it again.
    /// </summary>
    None,
    Active,
    Inactive,
}

/// <summary>Sucks up the sweets of one colour while the finger is down, and drops them when it lifts.</summary>
public sealed class BeadSortBottle : Component, IInteractable
{
    public required Mover mover;

    /// <summary>The point that held sweets are pulled to, and their parent.</summary>
    public required Transform objectsParent;

    /// <summary>A sweet is held for as long as it stays in this trigger.</summary>
    public required TriggerHandler triggerHandler;
    public required SceneObject outsideCollider;
    public required MeshRenderer meshRenderer;

    /// <summary>In units per second squared.</summary>
    public float suctionForce = 20;
    public TranslateSettings transformSettings = new();
    public PeriodicFeedback suctionFeedback = new();
    public Feedback captureFeedback = new();

    /// <summary>
    /// Whatever is in here has been given objectsParent as its parent and has InUse set; Capture
    /// and Release change all three together.
    /// </summary>
    private readonly List<BeadSortObject> held = [];
    /// <summary>
    /// Null until Initialize, which therefore has to run before the first release.
    /// </summary>
    private Transform? defaultObjectsTransform;
    private bool isInteracted;

    /// <summary>Carries the identifier and the tint of each colour that it takes.</summary>
    public Signal<int, Color> ActiveObjectEvent { get; } = new();
    public ReactiveProperty<ActivatableState> CurrentActivatableState { get; } = new();
    public int ActiveObjectsID { get; private set; }

    /// <param name="releasedParent">Where sweets go when they are let go.</param>
    public void Initialize(Transform releasedParent) => defaultObjectsTransform = releasedParent;

    /// <summary>
    /// Without a colour the ID still changes, but the tint stays and no event is raised. Sweets
    /// already held stay held, whatever their ID.
    /// </summary>
    public void SetActiveObjectsID(int id, MaterialProperties? color)
    {
        ActiveObjectsID = id;
        if (color is null)
            return;
        meshRenderer.Properties[Material.TintColor] = color.tintColor;
        ActiveObjectEvent.Raise(id, color.tintColor);
    }

    public void StartInteract() => SetInteractive(true);

    /// <summary>
    /// Shuts out the pointer only; letting go of held sweets is left to Deactivate.
    /// </summary>
    public void StopInteract() => SetInteractive(false);

    public void PointerDown(Vector2 position)
    {
        if (!isInteracted)
            return;
        Activate();
        mover.PointerDown(position);
    }

    public void Drag(Vector2 position)
    {
        if (isInteracted)
            mover.Drag(position);
    }

    public void PointerUp(Vector2 position)
    {
        if (!isInteracted)
            return;
        Deactivate();
        mover.Drag(position);
    }

    public void Activate()
    {
        CurrentActivatableState.Value = ActivatableState.Active;
        triggerHandler.Object.SetActive(true);
        suctionFeedback.Start();
    }

    public void Deactivate()
    {
        CurrentActivatableState.Value = ActivatableState.Inactive;
        triggerHandler.Object.SetActive(false);
        suctionFeedback.Stop();
        // Goes over a copy because Release takes sweets out of the list. An exit event that
        // arrives later for the same sweet does nothing.
        foreach (var bead in held.ToArray())
            Release(bead);
    }

    /// <summary>Takes the local pose of a transform with the same parent.</summary>
    public void MoveTo(Transform to, Action? onFinishCallback = null) =>
        Glide(to.Position, to.LocalPosition, to.LocalRotation, onFinishCallback);

    /// <summary>The point is a local position, though the time is reckoned from its distance in the world.</summary>
    public void MoveTo(Vector3 point, Action? onFinishCallback = null) =>
        Glide(point, point, Transform.LocalRotation, onFinishCallback);

    protected override void OnCreate()
    {
        mover.SetMover(GameSettings.Instance.doughBagMoveType);
        SetInteractive(false);
        triggerHandler.Object.SetActive(false);
        triggerHandler.OnEnterEvent.Add((_, other) => Capture(BeadSortObject.Of(other)));
        triggerHandler.OnExitEvent.Add((_, other) => Release(BeadSortObject.Of(other)));
    }

    protected override void Update()
    {
        // The direction has unit length and Acceleration ignores mass, so the pull is as strong
        // far off as close by, and the same for heavy and light sweets.
        foreach (var bead in held)
            bead.Body.AddForce(
                (objectsParent.Position - bead.Transform.Position).Normalized * suctionForce,
                ForceMode.Acceleration
            );
    }

    protected override void OnDestroy() => suctionFeedback.Stop();

    private void SetInteractive(bool value)
    {
        mover.Enabled = isInteracted = value;
        outsideCollider.SetActive(value);
    }

    private void Capture(BeadSortObject? bead)
    {
        // A repeated enter event must not add a sweet twice: it would be pulled with double force,
        // and one Release would leave an entry behind.
        if (
            bead is not { InsideCurrentContainer: false, CanBeUsed: true }
            || bead.ID != ActiveObjectsID
            || held.Contains(bead)
        )
            return;
        held.Add(bead);
        bead.Transform.SetParent(objectsParent);
        bead.InUse.Value = true;
        captureFeedback.Play();
    }

    private void Release(BeadSortObject? bead)
    {
        // Remove gives false for a sweet that was never taken, such as one of another colour
        // leaving the trigger, so its parent is left alone.
        if (bead is null || !held.Remove(bead))
            return;
        bead.Transform.SetParent(defaultObjectsTransform);
        bead.InUse.Value = false;
    }

    private void Glide(Vector3 worldTarget, Vector3 position, Quaternion rotation, Action? onFinishCallback)
    {
        var (fromPosition, fromRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        // A distance of 6 at a velocity of 3 takes 2 seconds. A velocity of 0 or less means no
        // duration, which also avoids dividing by zero.
        var seconds =
            transformSettings.velocity > 0
                ? Vector3.Distance(Transform.Position, worldTarget) / transformSettings.velocity
                : 0;
        // An earlier glide would otherwise go on writing to the same pose.
        Tween.Kill(this);
        Tween
            .Value(
                this,
                0,
                1,
                seconds,
                share =>
                {
                    Transform.LocalPosition = Vector3.LerpClamped(fromPosition, position, share);
                    Transform.LocalRotation = Quaternion.LerpClamped(fromRotation, rotation, share);
                }
            )
            .Ease(transformSettings.curve)
            .OnComplete(onFinishCallback);
    }
}
