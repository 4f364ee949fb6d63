/*
 * Eases the drag and angular drag of a group of bodies to randomly drawn targets, as a routine
 * that the caller runs. Bodies that vanish on the way are skipped.
 */
namespace Skillet.Stages.Cutting;

/// <summary>Calms food or loosens it: each body draws a drag from the ranges and eases towards it.</summary>
public sealed class DragEasing
{
    public MinMaxFloat drag;
    public MinMaxFloat angularDrag;
    public Curve curve = Curve.Smooth;

    /// <summary>In seconds.</summary>
    public float duration;

    public IEnumerable<Wait> Ease(IEnumerable<Rigidbody> bodies)
    {
        // The list fixes starts and targets once; a lazy query would draw new targets at each
        // step.
        var changes = bodies
            .Select(body =>
                (
                    body,
                    from: new Vector2(body.drag, body.angularDrag),
                    to: new Vector2(drag.Random(), angularDrag.Random())
                )
            )
            .ToList();
        return Routines.Over(
            duration,
            progress =>
            {
                // Clamping keeps an overshooting curve within range: from 0 to 4, a share of 0.5
                // gives 2.
                var share = Maths.Clamp01(curve.Evaluate(progress));
                foreach (var (body, from, to) in changes)
                    if (body.Exists())
                        (body.drag, body.angularDrag) = (
                            float.Lerp(from.X, to.X, share),
                            float.Lerp(from.Y, to.Y, share)
                        );
            }
        );
    }
}
