namespace Skillet.Stages.Cutting;

/// <summary>A pie, whose cut also goes through the food that lies across the blade.</summary>
public sealed class CuttablePie : Cuttable
{
    private static readonly Vector3 SlabHalfSize = new(1000, 10000, 1);

    public override bool TryCut(
        Vector3 planePosition,
        Vector3 planeNormal,
        Quaternion planeRotation,
        Plane plane,
        out List<Cuttable> cuttables
    )
    {
        cuttables = Split(plane, forced: false);
        if (cuttables is not [var front, var back])
            return false;

        // It lingers for a frame, in which it must not shove the halves that overlap it.
        CachedCollider.Enabled = false;
        KeepOwnToppings(front, plane);
        KeepOwnToppings(back, new(-plane.Normal, -plane.D));
        foreach (var topping in ToppingsOf(this))
            topping.CachedCollider.Enabled = true;

        // Physics needs a step to learn of the toppings' colliders.
        NextFrame(() =>
        {
            foreach (var food in FoodAround(planePosition, planeRotation, front, back))
                if (food.CutForced(planePosition, planeNormal, planeRotation, plane, out var pieces))
                    pieces.ForEach(piece => LayOn(plane.DistanceTo(piece.Center) > 0 ? front : back, piece));
            Vanish();
        });
        return true;
    }

    private static IEnumerable<Cuttable> ToppingsOf(Cuttable pie) =>
        pie.Object.GetAllInChildren<Cuttable>().Where(food => food != pie);

    /// <summary>A half starts as a copy of the whole pie, toppings and all; it keeps those wholly on its side.</summary>
    private static void KeepOwnToppings(Cuttable half, Plane side)
    {
        foreach (var topping in ToppingsOf(half))
            if (
                topping.MeshRenderer?.mesh?.Positions.Any(point =>
                    side.DistanceTo(topping.Transform.TransformPoint(point)) < 0
                )
                is true
            )
                topping.Object.Destroy();
    }

    private static void LayOn(Cuttable half, Cuttable piece)
    {
        piece.CachedCollider.Enabled = false;
        if (half.Exists())
            piece.Transform.SetParent(half.Transform);
    }

    private List<Cuttable> FoodAround(Vector3 blade, Quaternion bladeRotation, Cuttable front, Cuttable back) =>
        [
            .. Physics
                .OverlapBox(blade, 2 * SlabHalfSize, bladeRotation)
                .Select(collider => collider.Object.Get<Cuttable>())
                .OfType<Cuttable>()
                .Where(food => !food.Transform.IsUnder(front.Transform) && !food.Transform.IsUnder(back.Transform))
                .Distinct(),
        ];
}
