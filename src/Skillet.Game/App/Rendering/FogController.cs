/*
 * Looks up a state's density in stateInfos and either writes it to the scene's lighting at once or
 * tweens towards it. The density lives in Lighting.Current, so this component keeps only the
 * running tween.
 */
namespace Skillet.App;

/// <summary>Sets or eases the scene's fog to the density of a named state.</summary>
public sealed class FogController : Component
{
    public List<StateInfo> stateInfos = [];

    private Tween? currentTween;

    public enum State
    {
        None,
        Default,
        Hub,
    }

    public float FogDensity
    {
        get => Lighting.Current.FogDensity;
        set => Lighting.Current.FogDensity = value;
    }

    public void SetState(State state, bool immediately = false)
    {
        // A state without an entry changes nothing, and a running tween goes on.
        if (stateInfos.Find(info => info.state == state) is not { } target)
            return;
        // Stopped before both branches, or the old tween would keep overwriting the new density.
        currentTween?.Stop();
        if (immediately)
        {
            FogDensity = target.fogDensity;
            return;
        }
        var animation = target.animationInfo;
        // Starts from the density of this moment, so an interrupted fade continues without a jump.
        currentTween = Tween
            .Value(this, FogDensity, target.fogDensity, animation.duration, density => FogDensity = density)
            .Delay(animation.delay)
            .Ease(animation.curve);
    }

    public sealed class StateInfo
    {
        public State state;
        public float fogDensity;
        public AnimationInfo animationInfo = new();
    }

    public sealed class AnimationInfo
    {
        public float delay;
        public Curve curve = Curve.Smooth;
        public float duration;
    }
}
