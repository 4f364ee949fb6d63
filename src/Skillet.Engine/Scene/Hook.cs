namespace Skillet.Engine.Scene;

/// <summary>A component's hooks, named as its methods. The world keeps a list for each one up to LateUpdate.</summary>
internal enum Hook
{
    Start,
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    OnCreate,
    OnEnable,
    OnDisable,
    OnDestroy,
}
