/*
 * Moves a transform along a curve as a routine that the caller must start. Carry waits out the
 * delay, then sets a position from the Bezier curve and a rotation from RotationAt on each step,
 * and calls back on arrival.
 */
namespace Skillet.Stages.Frying.Skewers;

/// <summary>A flight along the Bezier curve of three or four poses, turning from each to the next.</summary>
public sealed record PathMove(MoveTiming Timing, params Transform[] Points)
{
    public IEnumerable<Wait> Carry(Transform mover, Action onArrival)
    {
        // As Carry is an iterator, this throws when the routine first runs, not when Carry is
        // called.
        if (Points.Length is not (3 or 4))
            throw new InvalidOperationException("Incorrect Bezier Points Count!");
        if (Timing.Delay > 0)
            yield return Wait.Seconds(Timing.Delay);
        // Positions are fixed here, after the delay, while RotationAt reads the points afresh at
        // each step.
        var p = Array.ConvertAll(Points, point => point.Position);
        var length = Bezier.GetApproximatedLength(p);
        yield return Wait.For(
            Routines.Over(Timing.Duration, time => Place(Maths.Clamp01(Timing.Curve.Evaluate(time))), onArrival)
        );

        void Place(float share) =>
            mover.SetPose(
                p.Length == 3
                    ? Bezier.GetPoint(p[0], p[1], p[2], share)
                    : Bezier.GetPoint(p[0], p[1], p[2], p[3], share),
                RotationAt(share * length)
            );
    }

    /// <summary>
    /// Walks the straight legs between the points. With legs of 2 and 3, a distance of 3.5 leaves
    /// 1.5 on the second leg, so the result is halfway between the second and third rotations.
    /// </summary>
    private Quaternion RotationAt(float distance)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            var segment = Vector3.Distance(Points[i - 1].Position, Points[i].Position);
            if (distance < segment)
                return Quaternion.Lerp(Points[i - 1].Rotation, Points[i].Rotation, distance / segment);
            distance -= segment;
        }
        return Points[^1].Rotation;
    }
}
