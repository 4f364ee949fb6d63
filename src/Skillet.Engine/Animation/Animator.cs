/*
 * Turns keyframed clips into transform poses once per frame. Each Animate call first lets
 * TakeTransition switch clips through Play, then advances the clock, poses the rig and last raises
 * the events that were passed. Bindings link the steps: Pose creates one when a path and channel
 * are first animated, it remembers the rest pose, and Play freezes its latest value as the start
 * of the next fade.
 */
namespace Skillet.Engine.Animation;

/// <summary>Plays one clip at a time on the transforms under it, starting with the first.</summary>
public sealed class Animator : Component
{
    public List<Clip> clips = [];
    public List<Transition> transitions = [];
    public float speed = 1;

    /// <summary>
    /// Filled lazily by Bind. Entries outlive a change of clip, so that channels the new clip lacks
    /// can return to rest.
    /// </summary>
    private readonly Dictionary<(string Path, Channel Channel), Binding> bindings = [];
    private readonly HashSet<string> triggers = [];
    private readonly HashSet<string> flags = [];
    /// <summary>
    /// Seconds into the current clip, scaled by speed. It is not wrapped for looping clips; Pose
    /// wraps its own copy.
    /// </summary>
    private float time;
    private float fadeDuration;
    private float fadeTime;

    /// <summary>Raised with an event's text as playback passes it.</summary>
    public Signal<string> OnEvent { get; } = new();
    public Clip? Current { get; private set; }

    /// <summary>Holds until a transition takes it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void SetFlag(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    /// <summary>
    /// Throws on an unknown name before any state has changed. A clip played in mid-fade blends on
    /// from the half-blended pose, because FadeFrom takes the last applied value.
    /// </summary>
    public void Play(string clipName, float fade = 0)
    {
        Current = Find(clipName);
        (time, fadeTime, fadeDuration) = (0, 0, fade);
        foreach (var binding in bindings.Values)
            binding.FadeFrom = binding.Value;
    }

    /// <summary>Poses the rig at once at a share of a clip's length, raising no events.</summary>
    public void Show(string clipName, float normalizedTime)
    {
        Play(clipName);
        time = normalizedTime * Current!.Length;
        Pose(Current);
    }

    /// <summary>Puts the rig back in its rest pose and starts over with the first clip.</summary>
    public void Rebind()
    {
        // The rest pose must be restored before the bindings are dropped, since only they remember
        // it. The next Pose then captures it afresh. Flags are kept.
        foreach (var binding in bindings.Values)
            binding.Apply(binding.Neutral);
        bindings.Clear();
        triggers.Clear();
        (Current, time, fadeDuration) = (clips.FirstOrDefault(), 0, 0);
    }

    protected override void OnCreate() => Current ??= clips.FirstOrDefault();

    protected override void Animate()
    {
        TakeTransition();
        if (Current is not { } clip)
            return;
        var before = time;
        time += Clock.DeltaTime * speed;
        fadeTime += Clock.DeltaTime;
        var after = time;
        Pose(clip);
        // Listeners may call Play, so clip, before and after are locals that a reset of the fields
        // cannot disturb.
        for (var i = 0; i < clip.Events.Count; i++)
        {
            // For a loop, the event moves to its first occurrence at or after the frame's start.
            // With length 2, an event at 0.5 and a frame from 2.4 to 2.6, Ceiling(0.95) is 1,
            // giving 2.5, which is raised. The range excludes its end, so the next frame takes an
            // event that falls exactly there.
            var (at, text) = clip.Events[i];
            if (clip.Loops)
                at += MathF.Ceiling((before - at) / clip.Length) * clip.Length;
            if (before <= at && at < after)
                OnEvent.Raise(text);
        }
    }

    private Clip Find(string clipName)
    {
        foreach (var clip in clips)
            if (clip.Name == clipName)
                return clip;
        throw new ArgumentException($"{this} has no clip {clipName}.");
    }

    /// <summary>
    /// The first rule that applies wins, so list order is priority, and one call changes clips at
    /// most once. A trigger is used up only when its rule's From matches. The flag case skips the
    /// clip already playing, which would otherwise restart every frame.
    /// </summary>
    private void TakeTransition()
    {
        foreach (var rule in transitions)
        {
            if (rule.From is not null && rule.From != Current?.Name)
                continue;
            var applies = rule switch
            {
                { Trigger: { } trigger } => triggers.Remove(trigger),
                { Flag: { } flag } => flags.Contains(flag) == rule.FlagValue && rule.To != Current?.Name,
                _ => time > Current?.Length,
            };
            if (!applies)
                continue;
            Play(rule.To, rule.Fade);
            return;
        }
    }

    private void Pose(Clip clip)
    {
        // Channels without a track in this clip aim for neutral, so what an earlier clip moved
        // fades back to rest.
        foreach (var binding in bindings.Values)
            binding.Wanted = binding.Neutral;
        var at = clip.Loops ? Maths.Repeat(time, clip.Length) : time;
        for (var i = 0; i < clip.Tracks.Count; i++)
            Bind(clip.Tracks[i]).Wanted = clip.Tracks[i].Evaluate(at);
        var blend = fadeDuration > 0 ? Maths.SmoothStep(0, fadeDuration, fadeTime) : 1;
        foreach (var binding in bindings.Values)
            binding.Apply(Vector3.Lerp(binding.FadeFrom, binding.Wanted, blend));
    }

    private Binding Bind(Track track)
    {
        if (bindings.TryGetValue((track.Path, track.Channel), out var binding))
            return binding;
        // The rest pose is whatever the transform holds at this first use.
        var target = track.Path == "" ? Transform : Transform.Find(track.Path);
        return bindings[(track.Path, track.Channel)] = new(
            target ?? throw new InvalidOperationException($"There is no {track.Path} to animate."),
            track.Channel
        );
    }

    private sealed class Binding
    {
        private readonly Transform target;
        private readonly Channel channel;
        private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest;

        public Binding(Transform target, Channel channel)
        {
            (this.target, this.channel) = (target, channel);
            rest = (target.LocalPosition, target.LocalRotation, target.LocalScale);
            Value = FadeFrom = Neutral;
        }

        public Vector3 Neutral => channel == Channel.Scale ? Vector3.One : Vector3.Zero;
        public Vector3 Value { get; private set; }
        public Vector3 FadeFrom { get; set; }
        public Vector3 Wanted { get; set; }

        public void Apply(Vector3 value)
        {
            Value = value;
            // Only the bound channel is written, so several bindings can share one transform.
            if (channel == Channel.Position)
                target.LocalPosition = rest.Position + value;
            else if (channel == Channel.Rotation)
                target.LocalRotation = rest.Rotation * Quaternion.Euler(value);
            else
                target.LocalScale = rest.Scale * value;
        }
    }
}
