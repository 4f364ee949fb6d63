/*
 * Defines the animator that moves the pan: a still pose, a looping shuffle, and one-off moves for
 * a toss, two swipes and an error. A one-off move is started by a trigger with its own name and
 * then returns to the still pose. The shuffle runs between moves for as long as its flag is set.
 * Events inside the clips mark the moment of the throw or the clatter, and the animator answers
 * them with sound.
 */
using static Skillet.Stages.Frying.Pans.PanController;

namespace Skillet.Content.Stages.Frying.Pans;

/// <summary>The moves of the cook's wrist.</summary>
internal static class PanClips
{
    private const string Still = "Still";
    private const string Fumble = "Fumble";

    /// <summary>
    /// Adding a clip here is enough to give it a trigger and a way back to Still, as both sets of
    /// transitions are made from this list.
    /// </summary>
    private static readonly Clip[] Moves = [Toss(), Swipe(PlaySwipeRight, 1), Swipe(PlaySwipeLeft, -1), Error()];

    public static Animator Animator()
    {
        var animator = new Animator
        {
            clips = [new(Still, 1), Shuffle(), .. Moves],
            transitions =
            [
                .. Moves.Select(move => new Transition(null, move.Name) { Trigger = move.Name }),
                .. Moves.Select(move => new Transition(move.Name, Still)),
                new(Still, PlayIdle) { Flag = PlayIdle, Fade = 0.3f },
                new(PlayIdle, Still)
                {
                    Flag = PlayIdle,
                    FlagValue = false,
                    Fade = 0.2f,
                },
            ],
        };
        var thrown = Feedback.Of(PanSounds.Toss).Varied().Vibrating(VibrationType.Light);
        var fumbled = Feedback.Of(PanSounds.Clatter).Varied();
        // Only the exact Fumble text clatters. Any other event counts as a throw, so a new kind of
        // event would play the toss sound until it gets its own case.
        animator.OnEvent.Bind(text => (text == Fumble ? fumbled : thrown).Play());
        return animator;
    }

    /// <summary>Small circles, just brisk enough for the food to slide.</summary>
    private static Clip Shuffle()
    {
        // Keys run from step -1 to 13, one beyond each end of the 12-step circle. Steps 0 and 12
        // are the same point, and the extra keys give both a neighbour on either side, so the loop
        // has no kink.
        const float Period = 0.5f;
        const int Steps = 12;
        return new Clip(PlayIdle, Period, loops: true).Move(
            "",
            [
                .. Enumerable
                    .Range(-1, Steps + 3)
                    .Select(i =>
                        (Period * i / Steps, (Vector2.AtAngle(360f * i / Steps) * new Vector2(0.2f, 0.3f)).AtHeight(0))
                    ),
            ]
        );
    }

    /// <summary>
    /// The pan dips back until 0.16 and peaks at 0.42. The throw at 0.24 falls on the way up, when
    /// the food should leave.
    /// </summary>
    private static Clip Toss() =>
        new Clip(PlayToss, 0.9f)
            .Move("", (0, default), (0.16f, new(-0.3f, -0.3f, -0.5f)), (0.42f, new(0.6f, 1.1f, 0.8f)), (0.9f, default))
            .Turn("", (0, default), (0.16f, new(5, 0, -3)), (0.42f, new(-10, 0, 6)), (0.9f, default))
            .Event(0.24f, Throw(18));

    /// <summary>
    /// Side is 1 or -1 and flips the sideways travel and the roll together, so both directions
    /// share one set of keys.
    /// </summary>
    private static Clip Swipe(string name, float side) =>
        new Clip(name, 0.9f)
            .Move(
                "",
                (0, default),
                (0.16f, new(-0.7f * side, -0.2f, 0)),
                (0.42f, new(1.4f * side, 0.8f, 0.3f)),
                (0.9f, default)
            )
            .Turn("", (0, default), (0.16f, new(0, 0, -5 * side)), (0.42f, new(-3, 0, 12 * side)), (0.9f, default))
            .Event(0.24f, Throw(15));

    /// <summary>
    /// The pan drops and rocks with shrinking swings of 4, 4, 3 and 1 degrees. It sends no throw
    /// event, only the clatter, just before the lowest point.
    /// </summary>
    private static Clip Error() =>
        new Clip(PlayError, 0.7f)
            .Move("", (0, default), (0.14f, new(0, -0.9f, 0)), (0.3f, new(0, -0.6f, 0)), (0.7f, default))
            .Turn(
                "",
                (0, default),
                (0.14f, new(2, 4, 4)),
                (0.26f, new(0, -4, -4)),
                (0.38f, new(0, 3, 3)),
                (0.5f, new(0, -1, -1)),
                (0.7f, default)
            )
            .Event(0.1f, Fumble);

    /// <param name="speed">Of the food farthest from the handle, in units a second.</param>
    private static string Throw(float speed) =>
        AnimationEventController.CreateTossEventBody(new() { eventName = "Toss", pushForce = new(speed, speed) });
}
