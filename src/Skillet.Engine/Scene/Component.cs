namespace Skillet.Engine.Scene;

/// <summary>
/// A behaviour on a scene object. Public fields are its settings; hooks run in the order create, enable, start, then
/// the per-frame ones while it is running, then disable and destroy. An exception in a hook is logged, not passed on.
/// </summary>
public abstract partial class Component : IDestroyable
{
    [Copied]
    private bool enabled = true;
    private SceneObject? owner;
    private bool isCreated;
    private bool hasEnded;

    public SceneObject Object =>
        owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");
    public Transform Transform => Object.Transform;
    public RectTransform Rect => Object.Rect;
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>One bit for each of the world's hook lists that holds this component.</summary>
    internal int Listed { get; set; }

    protected static PhysicsWorld Physics => Host.Current.Physics;

    /// <summary>Removes this component alone at the end of the frame. <c>Object.Destroy()</c> removes the object.</summary>
    public void Remove()
    {
        if (isCreated)
            Host.Current.World.Doom(this);
        else
            RemoveNow();
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "no object"}";

    /// <summary>Runs once as the object enters the scene, even if it is inactive or this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first of the per-frame hooks.</summary>
    protected virtual void Start() { }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Runs after timers and routines; for components that pose transforms.</summary>
    protected virtual void Animate() { }

    /// <summary>Runs last in the frame; for components that follow others.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The object or one of its ancestors got another parent, or gained or lost a component.</summary>
    internal virtual void OnTreeChanged() { }

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void Create()
    {
        if (isCreated)
            return;
        isCreated = true;
        Call(Hook.OnCreate);
    }

    internal void OnActiveChanged()
    {
        if (!Object.IsActiveInHierarchy)
            StopAllRoutines();
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var shouldRun = isCreated && !hasEnded && enabled && Object.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Host.Current.World.Enlist(this);
        Call(shouldRun ? Hook.OnEnable : Hook.OnDisable);
    }

    internal void RemoveNow()
    {
        End();
        Object.Remove(this);
    }

    internal void End()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        RefreshRunning();
        if (isCreated)
            Call(Hook.OnDestroy);
        IsDestroyed = true;
        DisposeOwned();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Start:
                    HasStarted = true;
                    Start();
                    break;
                case Hook.FixedUpdate:
                    FixedUpdate();
                    break;
                case Hook.Update:
                    Update();
                    break;
                case Hook.Animate:
                    Animate();
                    break;
                case Hook.LateUpdate:
                    LateUpdate();
                    break;
                case Hook.OnCreate:
                    OnCreate();
                    break;
                case Hook.OnEnable:
                    OnEnable();
                    break;
                case Hook.OnDisable:
                    OnDisable();
                    break;
                case Hook.OnDestroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(this, exception);
        }
    }
}
