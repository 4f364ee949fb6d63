namespace Skillet.Content.Kit;

/// <summary>
/// Describes an animation of widgets or models, and becomes an <see cref="MTweenAnimation"/> or an
/// <see cref="MBTweenAnimation"/> when it is assigned to one.
/// <code>
/// showAnimation = Motion.Of(card).PopIn().On(title).At(0.1f).SlideIn(Side.Top).StartHidden();
/// Motion.Of(lid).MoveBy(new(0, 3, 0), 0.4f).Then().TurnBy(new(0, 0, 40)).Eased(Curve.Overshoot);
/// Motion.Of(hand).Bob().Play();
/// </code>
/// Steps run side by side unless <see cref="At"/> or <see cref="Then"/> parts them. Their values are relative to the
/// pose that the object has when the step is written, so place it first. Lengths are in seconds.
/// </summary>
public sealed partial class Motion
{
    /// <summary>The length of a step that is over within a frame.</summary>
    public const float Instant = 1e-3f;

    private const float Brisk = 0.3f;

    private readonly SceneObject home;
    private readonly List<Step> steps = [];
    private SceneObject subject;
    private float cursor;
    private bool isUnscaled;
    private MTweenState startState;

    private Motion(SceneObject home) => this.home = subject = home;

    /// <summary>Starts an animation that lives on an object, and whose steps move it until <see cref="On(SceneObject)"/>.</summary>
    public static Motion Of(SceneObject target) => new(target);

    public static Motion Of(Component target) => new(target.Object);

    public static Motion Of(Transform target) => new(target.Object);

    public static implicit operator MTweenAnimation(Motion motion) => motion.Build();

    public static implicit operator MBTweenAnimation(Motion motion) => motion.BuildMB();

    /// <summary>The steps that follow move another object.</summary>
    public Motion On(SceneObject target) => With(() => subject = target);

    public Motion On(Component target) => On(target.Object);

    public Motion On(Transform target) => On(target.Object);

    /// <summary>The steps that follow start at this time.</summary>
    public Motion At(float seconds) => With(() => cursor = seconds);

    /// <summary>The steps that follow start when all so far have ended, and a pause more; a negative one overlaps.</summary>
    public Motion Then(float pause = 0) => At(MathF.Max(0, (steps.Max(step => (float?)step.End) ?? cursor) + pause));

    /// <summary>Gives each object the same steps, each a little later than the one before.</summary>
    public Motion Stagger(IEnumerable<SceneObject> targets, float interval, Func<Motion, Motion> describe)
    {
        foreach (var target in targets)
        {
            var start = cursor;
            describe(On(target)).At(start + interval);
        }
        return this;
    }

    /// <summary>Shapes the last step, in place of <see cref="Curve.Smooth"/>.</summary>
    public Motion Eased(Curve curve) => With(() => steps[^1].Curve = curve);

    /// <summary>Repeats the last step for ever, so that the animation never reaches its end state.</summary>
    public Motion Loop() => With(() => steps[^1].Looping = LoopType.Loop);

    /// <summary>Runs the last step there and back for ever.</summary>
    public Motion PingPong() => With(() => steps[^1].Looping = LoopType.PingPong);

    /// <summary>Keeps its pace in slow motion and while the game is paused.</summary>
    public Motion Unscaled() => With(() => isUnscaled = true);

    /// <summary>Takes the begin pose as it is spawned. Otherwise the objects stay as placed until it first plays.</summary>
    public Motion StartHidden() => With(() => startState = MTweenState.BeginState);

    /// <summary>Is at its end as it is spawned, ready to be played backward.</summary>
    public Motion StartShown() => With(() => startState = MTweenState.EndState);

    /// <summary>Builds an animation that plays from its start whenever its object becomes active.</summary>
    public MTweenAnimation Play()
    {
        var animation = Build();
        home.Add(new PlayWhileActive { animation = animation });
        return animation;
    }

    public MTweenAnimation Build()
    {
        var animation = new MTweenAnimation
        {
            tweensInfos = steps.ConvertAll(step => new TweenInfo { delay = step.Delay, tween = AddClocked(step) }),
            useInfinityTime = steps.Exists(step => step.Looping != LoopType.None),
            ignoreTimeScale = isUnscaled,
        };
        animation.UpdateDuration();
        home.Add(animation);
        if (startState != MTweenState.None)
            home.Add(new JumpOnCreate { clocked = animation, state = startState });
        return animation;
    }

    /// <summary>The result runs only while the object it lives on is active. Looping steps play by themselves.</summary>
    public MBTweenAnimation BuildMB()
    {
        var animation = new MBTweenAnimation { Enabled = false };
        foreach (var step in steps)
            if (AddSwitched(step) is { looping: LoopType.None } tween)
                animation.tweens.Add(new() { tween = tween, delay = step.Delay });
        home.Add(animation);
        if (startState != MTweenState.None)
            home.Add(new JumpOnCreate { switched = animation, state = startState });
        return animation;
    }

    private Motion With(Action change)
    {
        change();
        return this;
    }

    private Motion Add(float seconds, Func<MTween> clocked, Func<MBTweenBase> switched)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return With(() => steps.Add(new Step(cursor, seconds, clocked, switched)));
    }

    private MTween AddClocked(Step step)
    {
        var tween = step.Clocked();
        (tween.duration, tween.loopType) = (step.Seconds, step.Looping);
        (tween.easingMethod, tween.currentCurve) = (EasingMethod.Curve, step.Curve);
        return home.Add(tween);
    }

    private MBTweenBase AddSwitched(Step step)
    {
        var tween = step.Switched();
        (tween.duration, tween.looping, tween.ignoreTimeScale) = (step.Seconds, step.Looping, isUnscaled);
        (tween.easingMethod, tween.curve) = (EasingMethod.Curve, step.Curve);
        tween.Enabled = step.Looping != LoopType.None;
        return home.Add(tween);
    }

    private sealed record Step(float Delay, float Seconds, Func<MTween> Clocked, Func<MBTweenBase> Switched)
    {
        public Curve Curve { get; set; } = Curve.Smooth;
        public LoopType Looping { get; set; }
        public float End => Delay + Seconds;
    }

    private sealed class PlayWhileActive : Component
    {
        public required MTweenAnimation animation;

        protected override void OnEnable() => animation.PlayForwardFromStart();

        protected override void OnDisable() => animation.Stop();
    }

    /// <summary>Leaves alone an animation that its owner has already set going.</summary>
    private sealed class JumpOnCreate : Component
    {
        public MTweenAnimation? clocked;
        public MBTweenAnimation? switched;
        public MTweenState state;

        protected override void OnCreate()
        {
            if (clocked is { CurrentState: not MTweenState.None } || switched is { IsInBeginState: false })
                return;
            if (state == MTweenState.BeginState)
            {
                clocked?.SetBeginState();
                switched?.SetBeginStateImmediately();
            }
            else
            {
                clocked?.SetEndState();
                switched?.SetEndStateImmediately();
            }
        }
    }
}
