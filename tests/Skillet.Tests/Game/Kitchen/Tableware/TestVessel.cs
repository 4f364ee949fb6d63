/*
 * Builds a box-shaped container from plain colliders for kitchen tests. Build assembles the object
 * tree without spawning it, and SpawnAt then places and spawns it; DropPieces fills it with loose
 * cubes. UnloadCookedObjects either tips the bowl around the rim or, when isSwept is set, only
 * waits until the vessel is empty.
 */
using Skillet.Tests.Engine.Physics;

namespace Skillet.Tests.Game.Kitchen;

/// <summary>An open box with its floor at its origin, which empties itself by tipping over its right rim.</summary>
internal sealed class TestVessel : TablewareContainer
{
    public required Transform bowl;

    /// <summary>Leaves the unloading to someone else, as a cutting board does.</summary>
    public bool isSwept;

    public static TestVessel Build(float width = 6, float height = 2.5f)
    {
        var root = new SceneObject("Vessel");
        var rim = root.Child("Rim").Transform;
        rim.LocalPosition = new(width / 2, height, 0);
        var bowl = root.Child("Bowl").Transform;
        // The bowl's origin sits on the rim, so rotating the bowl alone swings the whole box over
        // its right edge.
        bowl.LocalPosition = rim.LocalPosition;
        Collider Box(Vector3 center, Vector3 size)
        {
            var box = bowl.Object.Child("Box").Add(new BoxCollider { Size = size });
            // A world position, set after parenting, cancels the bowl's offset. Centres can thus
            // be given from the vessel's origin, as long as the root has not been moved yet.
            box.Transform.Position = center;
            return box;
        }

        Box(new(0, -0.25f, 0), new(width + 1, 0.5f, width + 1));
        // With a width of 6 the wall centres lie at -3.25 and 3.25; being 0.5 thick, their inner
        // faces land exactly at -3 and 3.
        foreach (var side in new[] { -width / 2 - 0.25f, width / 2 + 0.25f })
        {
            Box(new(side, height / 2, 0), new(0.5f, height, width + 1));
            Box(new(0, height / 2, side), new(width + 1, height, 0.5f));
        }
        var inside = Box(new(0, height / 2, 0), new(width, height, width));
        inside.isTrigger = true;
        inside.Object.SetActive(false);
        var spout = root.Child("Spout").Transform;
        spout.LocalPosition = new(-2, height + 5, 0);
        return root.Add(
            new TestVessel
            {
                bowl = bowl,
                unloadTransform = rim,
                unloadContainerTransform = spout,
                objectParentTransform = root.Child("Food").Transform,
                detectObjectsTriggerHandler = inside.Object.Add(new TriggerHandler()),
            }
        );
    }

    public static TestVessel SpawnAt(Vector3 position, float width = 6, float height = 2.5f)
    {
        var vessel = Build(width, height);
        vessel.Transform.Position = position;
        vessel.Object.Spawn();
        return vessel;
    }

    /// <summary>Drops loose pieces in, without telling the vessel.</summary>
    public List<Rigidbody> DropPieces(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Props.Cube(Transform.Position + new Vector3(i % 5 - 2, 0.5f + i / 25, i / 5 % 5 - 2))),
        ];

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null)
    {
        // When tipping, the callback comes half a second after the two-second turn, giving pieces
        // time to fall, and does not check that they left.
        if (isSwept)
            WhenEmpty(onFinishCallback);
        else
            Tween
                .RotateLocal(bowl, Quaternion.Euler(0, 0, -150), 2)
                .Ease(Curve.Smooth)
                .OnComplete(() => After(0.5f, () => onFinishCallback?.Invoke()));
    }
}
