/*
 * EaseIn holds the formulas, and the other easings are built from it by mirroring and halving, so
 * a new type needs its formula only there. Tweens enter through Factor, which picks the function
 * for their method.
 */
namespace Skillet.Core.Tweens;

public enum EasingMethod
{
    None,
    Curve,
    EaseIn,
    EaseOut,
    EaseInOut,

    /// <summary>One curve for each direction. Only an <see cref="MBTweenBase"/> has them.</summary>
    DoubleCurve,
}

public enum EasingType
{
    Step,
    Linear,
    Sine,
    Quadratic,
    Cubic,
    Quartic,
    Quintic,
}

/// <summary>Functions that turn the elapsed share of a move into the share of the way covered.</summary>
public static class Easing
{
    /// <summary>
    /// The share is not clamped: 1.5 with Quadratic gives 2.25.
    /// </summary>
    public static float EaseIn(double step, EasingType type) =>
        type switch
        {
            EasingType.Step => step < 0.5 ? 0 : 1,
            EasingType.Linear => (float)step,
            EasingType.Sine => (float)(1 - Math.Cos(step * Math.PI / 2)),
            EasingType.Quadratic => (float)Math.Pow(step, 2),
            EasingType.Cubic => (float)Math.Pow(step, 3),
            EasingType.Quartic => (float)Math.Pow(step, 4),
            EasingType.Quintic => (float)Math.Pow(step, 5),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// EaseIn turned about the middle: Quadratic at 0.25 gives 1 - 0.75 * 0.75 = 0.4375. Step is
    /// passed through because mirroring would give 0 instead of 1 at exactly 0.5.
    /// </summary>
    public static float EaseOut(double step, EasingType type) =>
        type is EasingType.Step or EasingType.Linear ? EaseIn(step, type) : 1 - EaseIn(1 - step, type);

    /// <summary>
    /// Each half is a full easing at half size: Quadratic gives 0.125 at 0.25 and 0.875 at 0.75.
    /// Step goes first, as halving it would make two jumps, at 0.25 and 0.75.
    /// </summary>
    public static float EaseInOut(double step, EasingType type) =>
        type == EasingType.Step ? EaseIn(step, type)
        : step < 0.5 ? EaseIn(2 * step, type) / 2
        : (1 + EaseOut(2 * step - 1, type)) / 2;

    /// <summary>
    /// Types other than Step all pass through 0.5 at the middle, so the two halves join without a
    /// jump.
    /// </summary>
    public static float EaseInOut(double step, EasingType firstHalf, EasingType secondHalf) =>
        EaseInOut(step, step < 0.5 ? firstHalf : secondHalf);

    /// <param name="acceleration">From -1 (fully eased out) through 0 (linear) to 1 (fully eased in).</param>
    public static float Ease(double linearStep, float acceleration, EasingType type) =>
        float.Lerp(
            (float)linearStep,
            acceleration > 0 ? EaseIn(linearStep, type) : EaseOut(linearStep, type),
            MathF.Abs(acceleration)
        );

    /// <summary>
    /// Without a curve the share comes back unchanged, as it does for None. The type matters only
    /// to the three Ease methods. For DoubleCurve the caller passes the curve of the current
    /// direction.
    /// </summary>
    internal static float Factor(float step, EasingMethod method, EasingType type, Curve? curve) =>
        method switch
        {
            EasingMethod.Curve or EasingMethod.DoubleCurve => curve?.Evaluate(step) ?? step,
            EasingMethod.EaseIn => EaseIn(step, type),
            EasingMethod.EaseOut => EaseOut(step, type),
            EasingMethod.EaseInOut => EaseInOut(step, type),
            _ => step,
        };
}
