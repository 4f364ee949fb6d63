/*
 * Shows one of several prepared looks for a map point and plays that look's animations as its
 * state changes. Initialize must pick the look first, because PlayStateAnimation searches only
 * that look's states. The callback passed in is what lets the map continue to its next step.
 */
namespace Skillet.Economy;

/// <summary>One order on the location's map.</summary>
public sealed class LocationMapPoint : Component
{
    public enum PointType
    {
        None = 0,
        Empty = 1,

        /// <summary>The first order with a new appliance.</summary>
        Mechanics = 2,
        Event = 3,
        Boss = 4,
    }

    public enum PointState
    {
        None = 0,
        ReadyToPass = 1,
        Passed = 2,
    }

    /// <summary>What becomes of a state's animation once another state has been shown.</summary>
    public enum PointStateResetType
    {
        None = 0,
        SetBeginState = 1,
        Stop = 2,
    }

    public List<Image> backImages = [];
    public List<Image> frontImages = [];
    public List<PointTypeInfo> pointTypeInfos = [];

    private PointTypeInfo? look;

    public PointType CurrentType => look?.PointType ?? PointType.None;
    public PointState CurrentState { get; private set; }

    public void Initialize(PointType pointType, Sprite? sprite)
    {
        // A type without an entry leaves all roots hidden and CurrentType at None.
        look = pointTypeInfos.Find(info => info.PointType == pointType);
        pointTypeInfos.ForEach(info => info.Root.SetActive(info == look));
        look?.Image?.sprite = sprite;
    }

    public void PlayStateAnimation(PointState pointState, bool immediately, Action? callback = null)
    {
        // Set before the animation, so CurrentState already names the new state while it plays.
        CurrentState = pointState;
        if (look?.PointStateInfos.Find(info => info.PointState == pointState) is not { } state)
        {
            // A state with nothing to play still calls back, or the map's chain would stop here.
            callback?.Invoke();
            return;
        }
        state.ShowAnimation.SetBeginState();
        state.ShowAnimation.PlayOrJump(
            immediately,
            () =>
            {
                // The other states are reset only once the new animation has finished, so the old
                // look remains under it until then. When Passed ends, for example, ReadyToPass is
                // rewound or stopped by its own reset type.
                look.PointStateInfos.FindAll(other => other != state).ForEach(Reset);
                callback?.Invoke();
            }
        );
    }

    public void SetBackColor(Color color) => backImages.ForEach(image => image.color = color);

    public void SetFrontColor(Color color) => frontImages.ForEach(image => image.color = color);

    private static void Reset(PointStateInfo state)
    {
        // With None the animation is left just as it is.
        if (state.ResetType == PointStateResetType.Stop)
            state.ShowAnimation.Stop();
        else if (state.ResetType == PointStateResetType.SetBeginState)
            state.ShowAnimation.SetBeginState();
    }

    public sealed record PointTypeInfo(
        PointType PointType,
        SceneObject Root,
        Image? Image,
        List<PointStateInfo> PointStateInfos
    );

    public sealed record PointStateInfo(
        PointState PointState,
        MTweenAnimation ShowAnimation,
        PointStateResetType ResetType = PointStateResetType.SetBeginState
    );
}
