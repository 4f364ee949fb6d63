namespace Skillet.Kitchen;

/// <summary>
/// A vessel that carries food through a stage: a board, a pan, a glass, a plate. Vessels stay with their stages; the
/// food itself falls from one into the next.
/// </summary>
public abstract partial class TablewareContainer : Component
{
    public List<TablewareContainerStateInfo> tablewareContainerStateInfo = [];

    /// <summary>The food is parented here, and so travels with the vessel.</summary>
    public required Transform objectParentTransform;

    /// <summary>On a trigger that covers the inside. Collecting and pouring need it, and switch its object on.</summary>
    public TriggerHandler? detectObjectsTriggerHandler;

    /// <summary>Where another vessel brings its unload anchor to pour into this one.</summary>
    public Transform? unloadContainerTransform;

    /// <summary>
    /// The radius about the middle of the floor over which food poured in is guided to land, lying down; at 0 it falls as
    /// it comes.
    /// </summary>
    public float pourSpread;

    /// <summary>Where a single piece that is thrown in, not poured, is let go; the pour spot when unset.</summary>
    public Transform? catchTransform;

    /// <summary>Where a thrown piece is let go.</summary>
    public Vector3 CatchPosition => (catchTransform ?? unloadContainerTransform ?? Transform).Position;

    // Camera poses and moves for the stages that frame this vessel.
    public Transform? defaultCameraTransform;
    public Transform? unloadCameraTransform;
    public CameraTranslateSettings cameraTranslateSettings = new() { velocity = 35, angularVelocity = 60 };

    /// <summary>Added to the serving spot when this vessel is the served dish.</summary>
    public Vector3 resultTransformPositionOffset;

    private TablewareContainerState state;

    /// <summary>All colliders under the vessel when it was made, inactive ones too.</summary>
    public List<Collider> ContainerColliders { get; private set; } = [];
    public Tray? Tray { get; set; }
    public virtual EatingStyle EatingStyle => EatingStyle.Bite;

    public TablewareContainerState GetState() => state;

    public void SetState(TablewareContainerState newState)
    {
        state = newState;
        var info = tablewareContainerStateInfo.Find(entry => entry.state == newState);

        // An object that both states show is left alone, so that a shared wall never lets go of the food.
        foreach (var stateObject in tablewareContainerStateInfo.SelectMany(entry => entry.activateObjects))
            stateObject.SetActive(info?.activateObjects.Contains(stateObject) ?? false);
        info?.OnActiveEvent.Raise();
    }

    public void SetParent(Transform? parent) => Transform.SetParent(parent);

    public void AttachTray() => Tray?.Transform.SetParent(Transform);

    /// <summary>Leaves the tray behind when the vessel is lifted.</summary>
    public void DetachTray() => Tray?.Transform.SetParent(Transform.Parent);

    /// <summary>Makes the food disappear, as it has been eaten.</summary>
    public virtual void Consume() => objectParentTransform.Object.SetActive(false);

    /// <summary>Lets a vessel of liquid colour the drops that fly while it is drunk.</summary>
    public virtual void TintEatEffect(ParticleSystem effect) { }

    protected override void OnCreate()
    {
        SetAnchorTransform(TransformType.Default);
        SetState(TablewareContainerState.Loading);
        ContainerColliders = Object.GetAllInChildren<Collider>(includeInactive: true);
    }

    protected override void OnDestroy() => RemoveTriggerEventsListeners();
}
