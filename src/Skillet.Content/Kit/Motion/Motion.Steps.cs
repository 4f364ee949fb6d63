/*
 * Turns each kind of change into a step that can be built for either animation system. A method
 * reads what it needs from the current subject at once, works out start and end values, and gives
 * Add two factories, one for an MTween and one for an MBTweenBase. Build or BuildMB later runs the
 * matching factory and sets duration, curve and looping on the result, which is why the factories
 * leave those out. Both factories of a step must describe the same change, since the caller's
 * choice of animation type decides which is used.
 */
namespace Skillet.Content.Kit;

// The steps that change one property each.
public sealed partial class Motion
{
    /// <summary>
    /// The origin for Move and MoveTo. MoveTo subtracts it and Move adds it back, so the target
    /// comes out exact as long as both read the same kind of position.
    /// </summary>
    private Vector3 RestPosition =>
        subject.Transform is RectTransform rect ? rect.AnchoredPosition.WithZ(0) : subject.Transform.LocalPosition;

    public Motion Scale(float from, float to, float seconds = Brisk) => Scale(new Vector3(from), new(to), seconds);

    /// <summary>Between two multiples of the object's scale.</summary>
    public Motion Scale(Vector3 from, Vector3 to, float seconds = Brisk)
    {
        // Held in a local because the factories run at build time, when On may already have
        // changed the subject.
        var target = subject.Transform;
        // Multiples become real scales here: at scale 2, a step from 1 to 1.25 runs from 2 to 2.5.
        // An object scaled to zero when the step is written stays at zero throughout.
        var (start, end) = (target.LocalScale * from, target.LocalScale * to);
        return Add(
            seconds,
            () =>
                new MTweenScale
                {
                    target = target,
                    startScale = start,
                    endScale = end,
                },
            () =>
                new MBTweenScale
                {
                    target = target,
                    startScale = start,
                    endScale = end,
                }
        );
    }

    /// <summary>
    /// Offsets count from where the object stands as the step is written, not from where an earlier
    /// step ends: at y 10, moving by 3 and then by 2 runs 10 to 13, then 10 to 12.
    /// </summary>
    public Motion MoveBy(Vector3 offset, float seconds = Brisk) => Move(Vector3.Zero, offset, seconds);

    /// <summary>Comes to the object's place from an offset.</summary>
    public Motion MoveFrom(Vector3 offset, float seconds = Brisk) => Move(offset, Vector3.Zero, seconds);

    /// <summary>Goes to a local position, or for a widget an anchored one.</summary>
    public Motion MoveTo(Vector3 position, float seconds = Brisk) => MoveBy(position - RestPosition, seconds);

    /// <summary>Between two offsets from the object's place. In a layout, move a child of the laid-out widget.</summary>
    public Motion Move(Vector3 from, Vector3 to, float seconds = Brisk)
    {
        // With the object at x 100, MoveFrom with -240 gives a start of -140 and an end of 100.
        var (target, start, end) = (subject.Transform, RestPosition + from, RestPosition + to);
        // The same test as in RestPosition; the two must agree, or an anchored position would be
        // applied as a local one.
        if (target is RectTransform rect)
            return Add(
                seconds,
                () =>
                    new MTweenUIPosition
                    {
                        target = rect,
                        space = Space.Anchored,
                        startPosition = start,
                        endPosition = end,
                    },
                () =>
                    new MBTweenUIPosition
                    {
                        target = rect,
                        startPosition = start,
                        endPosition = end,
                    }
            );
        return Add(
            seconds,
            () =>
                new MTweenPosition
                {
                    target = target,
                    startPosition = start,
                    endPosition = end,
                },
            () =>
                new MBTweenPosition
                {
                    target = target,
                    startPosition = start,
                    endPosition = end,
                }
        );
    }

    public Motion TurnBy(Vector3 degrees, float seconds = Brisk) => Turn(Vector3.Zero, degrees, seconds);

    /// <summary>Turns a widget in its plane, counter-clockwise.</summary>
    public Motion Turn(float from, float to, float seconds = Brisk) =>
        Turn(Vector3.UnitZ * from, Vector3.UnitZ * to, seconds);

    /// <summary>Between two sets of Euler angles about the object's own axes; they may span whole turns.</summary>
    public Motion Turn(Vector3 from, Vector3 to, float seconds = Brisk)
    {
        // The rest rotation is read once. Reading it inside the callback would add each frame's
        // turn to the last.
        var (target, rest) = (subject.Transform, subject.Transform.LocalRotation);
        // Angles are blended before they become a quaternion, so 0 to 360 passes through 90 at a
        // quarter of the way. Blending quaternions would see equal poses at both ends and not
        // turn.
        return Drive(factor => target.LocalRotation = rest * Quaternion.Euler(Vector3.Lerp(from, to, factor)), seconds);
    }

    /// <summary>Fades a widget with all under it.</summary>
    public Motion Fade(float from, float to, float seconds = Brisk)
    {
        // The group is added now rather than in a factory, so later fades of this object, and
        // ShowAndHide, find and share it. Alphas are absolute, unlike the multiples in Scale.
        var group = subject.Get<AlphaGroup>() ?? subject.Add(new AlphaGroup());
        return Add(
            seconds,
            () =>
                new MTweenCanvasGroup
                {
                    target = group,
                    startAlpha = from,
                    endAlpha = to,
                },
            () =>
                new MBTweenCanvasGroup
                {
                    target = group,
                    startAlpha = from,
                    endAlpha = to,
                }
        );
    }

    /// <summary>Colours the object's graphic, or else tints every renderer on and under it.</summary>
    public Motion Tint(Color from, Color to, float seconds = Brisk)
    {
        // Only a graphic on the object itself counts; one on a child does not stop the renderers
        // from being tinted.
        if (subject.Get<Graphic>() is { } graphic)
            return Add(
                seconds,
                () =>
                    new MTweenUIColor
                    {
                        target = graphic,
                        startColor = from,
                        endColor = to,
                    },
                () =>
                    new MBTweenColor
                    {
                        target = graphic.Object,
                        startColor = from,
                        endColor = to,
                    }
            );
        // Collected as the step is written, so add the model's parts first. Inactive ones are
        // included because they may be shown by the time it plays.
        var renderers = subject.GetAllInChildren<Renderer>(includeInactive: true);
        return Add(
            seconds,
            () =>
                new MTweenShaderColor
                {
                    renderers = renderers,
                    startColor = from,
                    endColor = to,
                },
            () =>
                new MBTweenShaderColor
                {
                    renderers = renderers,
                    startColor = from,
                    endColor = to,
                }
        );
    }

    /// <summary>Changes a shader's number on every renderer on and under the object.</summary>
    public Motion Shader(string property, float from, float to, float seconds = Brisk)
    {
        // A snapshot, as in Tint: renderers added after this call are not changed.
        var renderers = subject.GetAllInChildren<Renderer>(includeInactive: true);
        return Add(
            seconds,
            () =>
                new MTweenShaderFloat
                {
                    renderers = renderers,
                    propertyName = property,
                    startParam = from,
                    endParam = to,
                },
            () =>
                new MBTweenShaderFloat
                {
                    renderers = renderers,
                    propertyName = property,
                    startParam = from,
                    endParam = to,
                }
        );
    }

    /// <summary>Hands the eased factor, from 0 to 1, to any code.</summary>
    public Motion Drive(Action<float> pose, float seconds = Brisk) =>
        Add(seconds, () => new ClockedDriver { pose = pose }, () => new SwitchedDriver { pose = pose });

    /// <summary>A step in which nothing happens; it makes an animation last.</summary>
    public Motion Hold(float seconds) => Drive(static _ => { }, seconds);

    /// <summary>Calls back when forward play passes the start of the next steps; a jump does not.</summary>
    public Motion Call(Action action, string eventName = "")
    {
        // Moves nothing and only carries an event. The Forward flag keeps the action from running
        // when the animation is played backward.
        MTween Clocked()
        {
            // The event's time equals the step's whole length, as both are Instant.
            var moment = new TweenEvent
            {
                eventName = eventName,
                time = Instant,
                executeFlag = ExecuteFlag.Forward,
            };
            moment.currentEvent.Bind(action);
            return new MTween { tweenEvents = [moment] };
        }

        MBTweenBase Switched()
        {
            var tween = new SwitchedDriver { pose = static _ => { } };
            // This system gets no timed event; the action hangs on the tween reaching its end
            // state, so the pose can stay empty.
            tween.OnEndStateSet.Bind(action);
            return tween;
        }

        // Add refuses a length of zero, hence Instant. The cursor does not move: after a call at
        // 0.5, the next step also starts at 0.5, or at 0.501 if Then comes between.
        return Add(Instant, Clocked, Switched);
    }

    /// <summary>
    /// Lets Drive run a plain callback as an MTween; its twin below does so for the other system.
    /// </summary>
    private sealed class ClockedDriver : MTween
    {
        public required Action<float> pose;

        protected override void UpdateInternal(float factor) => pose(factor);
    }

    /// <summary>
    /// Also serves Call, which needs a tween that ends but changes nothing.
    /// </summary>
    private sealed class SwitchedDriver : MBTweenBase
    {
        public required Action<float> pose;

        protected override void UpdateTweenWithFactor(float factor) => pose(factor);
    }
}
