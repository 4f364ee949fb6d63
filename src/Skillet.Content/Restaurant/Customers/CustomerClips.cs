namespace Skillet.Content.Restaurants.Customers;

/// <summary>
/// How a figure moves. Clips place the hands, and the arms follow. A positive x angle leans back or looks up. Every clip
/// begins and ends at rest, but for those that hold a dish, which begin and end where <see cref="Reach"/> ends.
/// </summary>
public static class CustomerClips
{
    public const string Figure = "";
    public const string Waist = "Waist";
    public const string Neck = "Waist/Body/Neck";
    public const string LeftHand = "LeftSwing/Hand";
    public const string RightHand = "RightSwing/Hand";
    private const string Jaw = Neck + "/Head/Skull/Emotions/Face/Jaw";
    private const string Lids = Neck + "/Head/Skull/Emotions/Face/Lids";

    private static readonly Vector3 Rest = Anatomy.LeftHand;
    private static readonly Vector3 Grip = new(2.2f, 17, -9.8f);
    private static readonly Vector3 OverDish = new(2.2f, 16.6f, -9.5f);
    private static readonly Vector3 AtMouth = new(1.7f, 20.6f, -8);
    private static readonly Vector3 OnBelly = new(2.6f, 15.8f, -5.2f);
    private static readonly Vector3 StepUp = new(0, 0, -1.5f);
    private static readonly Vector3 Lean = new(-5, 0, 0);
    private static readonly Vector3 Open = new(1.1f, 1.6f, 1);
    private static readonly Vector3 Shut = new(1.15f, 0.3f, 0.3f);
    private static readonly Vector3 Zero = Vector3.Zero;
    private static readonly Vector3 One = Vector3.One;

    /// <summary>Squashes the eyes and draws them under the skin, which uncovers the shut lids.</summary>
    public static Vector3 EyesShut => new(1, 0.1f, 0.94f);

    public static Clip Idle { get; } =
        new Clip("Idle", 3.2f)
            .Turn(Waist, Swing(0, 3.2f, 1, new(0, 3, 1.8f), new(0, -3, -1.8f), Zero))
            .Move(Neck, Pulse(0, 3.2f, 2, Zero, new(0, 0.3f, 0)))
            .Hands(Pulse(0, 3.2f, 2, Rest, Rest + new Vector3(-0.2f, 0.5f, -0.2f)));

    /// <summary>Jumps for joy with both arms up.</summary>
    public static Clip Cheer { get; } =
        new Clip("Cheer", 2.4f)
            .Move(Figure, Pulse(0.15f, 1.5f, 3, Zero, new(0, 2.6f, 0)))
            .Scale(
                Figure,
                [(0, One), .. Pulse(0.15f, 1.5f, 3, new(1.05f, 0.95f, 1.05f), new(0.98f, 1.02f, 0.98f)), (1.7f, One)]
            )
            .Turn(Neck, Swing(0, 2.4f, 2, new(7, 0, 8), new(7, 0, -8), Zero))
            .Hands([(0, Rest), .. Pulse(0.25f, 1.85f, 4, new(8.4f, 24, -3), new(9.6f, 26.5f, -2.5f)), (2.4f, Rest)]);

    /// <summary>Nods and claps.</summary>
    public static Clip Applaud { get; } =
        new Clip("Applaud", 2.4f)
            .Turn(Neck, Pulse(0, 2.4f, 3, Zero, new(-7, 0, 3)))
            .Turn(Waist, Swing(0, 2.4f, 2, new(0, 0, 3), new(0, 0, -3), Zero))
            .Hands([(0, Rest), .. Pulse(0.25f, 1.85f, 5, new(4, 18, -6.2f), new(1.2f, 18.4f, -6.8f)), (2.4f, Rest)]);

    /// <summary>Slumps with a sigh and wipes an eye.</summary>
    public static Clip Sigh { get; } =
        new Clip("Sigh", 3.6f)
            .Move(Waist, (0, Zero), (0.4f, new(0, 0.4f, 0)), (1, new(0, -0.9f, 0)), (3, new(0, -0.9f, 0)), (3.6f, Zero))
            .Turn(Neck, Swing(0, 3.6f, 2, new(-7, 10, 4), new(-7, -10, 4), Zero))
            .Hand(
                RightHand,
                [(0.6f, Rest), .. Pulse(1.2f, 2.6f, 3, new(4.8f, 22.8f, -5.8f), new(3.9f, 23.2f, -6.3f)), (3.3f, Rest)]
            );

    /// <summary>Shakes the head and drums on the counter.</summary>
    public static Clip Fume { get; } =
        new Clip("Fume", 2.2f)
            .Turn(Neck, Swing(0, 1.5f, 4, new(-3, 15, 0), new(-3, -15, 0), Zero))
            .Move(Figure, Pulse(0.2f, 1.6f, 4, Zero, new(0, 0.7f, 0)))
            .Hand(LeftHand, [(0, Rest), .. Pulse(0.2f, 1.6f, 4, new(6, 15.4f, -7), new(7.4f, 21, -5)), (2.2f, Rest)])
            .Hand(
                RightHand,
                [(0, Rest), .. Pulse(0.37f, 1.77f, 4, new(6, 15.4f, -7), new(7.4f, 21, -5)), (2.2f, Rest)]
            );

    /// <summary>Tucks in with both hands, then pats the belly.</summary>
    public static Clip Gobble { get; } =
        new Clip("Gobble", 2.3f)
            .Move(Figure, Hold(0, 2.3f, 0.35f, Zero, StepUp))
            .Turn(Waist, Hold(0, 2, 0.35f, Zero, Lean))
            .Move(Neck, Hold(0, 2, 0.35f, Zero, new(0, -0.9f, -1.2f)))
            .Turn(
                Neck,
                [(0, Zero), .. Pulse(0.35f, 1.7f, 6, new(-12, 0, 0), new(-4, 0, 0)), (2, new(7, 0, 0)), (2.3f, Zero)]
            )
            .Hand(LeftHand, [(0, Rest), .. Pulse(0.3f, 1.65f, 3, OverDish, AtMouth), (2, OnBelly), (2.3f, Rest)])
            .Hand(RightHand, [(0, Rest), .. Pulse(0.5f, 1.85f, 3, OverDish, AtMouth), (2.1f, OnBelly), (2.3f, Rest)])
            .Scale(Jaw, [(0, One), .. Pulse(0.25f, 2.05f, 8, Open, Shut), (2.3f, One)])
            .Scale(Lids, Hold(0.8f, 2.2f, 0.1f, One, EyesShut));

    public static Clip Reach { get; } =
        new Clip("Reach", 1)
            .Move(Figure, (0, Zero), (1, StepUp))
            .Turn(Waist, (0, Zero), (1, Lean))
            .Hand(LeftHand, (0, Rest), (1, Grip));

    public static Clip Drink { get; } =
        Holding("Drink", new(2.2f, 21.2f, -10))
            .Turn(LeftHand, (0, Zero), (0.4f, new(25, 0, 0)), (1.3f, new(52, 0, 0)), (1.7f, Zero))
            .Turn(Neck, [(0, Zero), .. Pulse(0.4f, 1.3f, 3, new(11, 0, 0), new(17, 0, 0)), (1.7f, Zero)])
            .Scale(Jaw, Hold(0, 1.7f, 0.3f, One, new(0.6f, 1.1f, 1)));

    public static Clip Lick { get; } =
        Holding("Lick", new(4.8f, 20.2f, -8.2f))
            .Turn(LeftHand, [(0, Zero), .. Pulse(0.35f, 1.35f, 3, new(4, 0, 8), new(16, 0, 22)), (1.7f, Zero)])
            .Turn(Neck, [(0, Zero), .. Pulse(0.35f, 1.35f, 3, new(-12, -14, 0), new(9, -8, 5)), (1.7f, Zero)])
            .Scale(Jaw, [(0, One), .. Pulse(0.3f, 1.4f, 3, Open, One), (1.7f, One)]);

    public static Clip Snack { get; } =
        Holding("Snack", new(6.4f, 18.6f, -8.6f))
            .Turn(LeftHand, Hold(0, 1.7f, 0.35f, Zero, new(4, 0, 12)))
            .Hand(
                RightHand,
                [(0, Rest), .. Pulse(0.3f, 1.4f, 3, new(-1.6f, 22, -8.6f), new(2, 22.4f, -6.6f)), (1.7f, Rest)]
            )
            .Turn(Neck, [(0, Zero), .. Pulse(0.3f, 1.4f, 3, new(-4, -8, 0), new(9, 0, 0)), (1.7f, Zero)])
            .Scale(Jaw, [(0, One), .. Pulse(0.3f, 1.5f, 6, Shut, Open), (1.7f, One)]);

    public static IReadOnlyList<Clip> All => [Idle, Cheer, Applaud, Sigh, Fume, Gobble, Reach, Drink, Lick, Snack];

    extension(Clip clip)
    {
        /// <summary>Takes a hand through places in the figure's space, given as for the left one.</summary>
        public Clip Hand(string hand, params (float Time, Vector3 Place)[] keys) =>
            clip.Move(
                hand,
                [.. keys.Select(key => (key.Time, (key.Place - Rest) * new Vector3(hand == LeftHand ? 1 : -1, 1, 1)))]
            );

        public Clip Hands(params (float Time, Vector3 Place)[] keys) => clip.Hand(LeftHand, keys).Hand(RightHand, keys);
    }

    /// <summary>Lifts the dish to a place, enjoys it with closed eyes, and sets it down again.</summary>
    private static Clip Holding(string name, Vector3 place) =>
        new Clip(name, 1.7f)
            .Move(Figure, (0, StepUp))
            .Turn(Waist, Hold(0, 1.7f, 0.4f, Lean, Zero))
            .Hand(LeftHand, Hold(0, 1.7f, 0.38f, Grip, place))
            .Scale(Lids, Hold(0.5f, 1.5f, 0.1f, One, EyesShut));

    /// <summary>Keys that go to a value, stay there and come back.</summary>
    private static (float, Vector3)[] Hold(float from, float to, float ramp, Vector3 start, Vector3 held) =>
        [(from, start), (from + ramp, held), (to - ramp, held), (to, start)];

    /// <summary>Keys that go to a peak and back several times.</summary>
    private static (float, Vector3)[] Pulse(float from, float to, int times, Vector3 start, Vector3 peak) =>
        [
            .. Enumerable
                .Range(0, 2 * times + 1)
                .Select(i => (float.Lerp(from, to, i / (2f * times)), i % 2 == 0 ? start : peak)),
        ];

    /// <summary>Keys that swing from side to side, starting and ending in the middle.</summary>
    private static (float, Vector3)[] Swing(
        float from,
        float to,
        int times,
        Vector3 one,
        Vector3 other,
        Vector3 middle
    ) =>
        [
            (from, middle),
            .. Enumerable
                .Range(0, 2 * times)
                .Select(i => (float.Lerp(from, to, (i + 0.5f) / (2 * times)), i % 2 == 0 ? one : other)),
            (to, middle),
        ];
}
