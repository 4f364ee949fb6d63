using Skillet.Content.App;
using Skillet.Stages.Decoration.Dispensers;
using Skillet.Stages.Decoration.Items;

namespace Skillet.Content.Stages.Decoration;

/// <summary>What bottles and shakers share. The origin is the mouth, so that it is the mouth that the finger steers.</summary>
internal sealed class DispenserFrame
{
    private const float Tilt = 140;

    private readonly SceneObject root;

    /// <param name="look">Stands on its origin.</param>
    public DispenserFrame(string name, Mesh look)
    {
        var height = look.Bounds.Max.Y - 0.1f;
        root = new SceneObject(name);
        Grip = root.Child("Grip");
        Grip.Model("Look", look, Materials.Glossy).At(0, -height, 0);
        Mouth = root.Anchor("Mouth", angles: new(0, 0, -Tilt));
        Mover = root.Add(
            new Mover
            {
                restrictiveArea = new() { useRoundArea = true, radius = 5.2f },
                velocityDamping = 30,
            }
        );
        Standing = new(new(0, height, 0), Quaternion.Identity, Vector3.One);
        DecorationRack.MakePickable(root, name, -height, height);
    }

    /// <summary>Holds the model, to be squeezed or shaken.</summary>
    public SceneObject Grip { get; }

    /// <summary>Is level when the dispenser is tipped.</summary>
    public Transform Mouth { get; }
    public Mover Mover { get; }
    public TransformData Standing { get; }

    public static Template<BaseDecoration> Item(string name, Func<BaseFoodDecorationWithContainer> create) =>
        new(
            name,
            () =>
            {
                var item = create();
                item.flyAnimation = new()
                {
                    intermediatePointDatas = (new(11, 0.1f), new(11, 0.8f)),
                    duration = 0.5f,
                    curve = Curve.Smooth,
                };
                item.returnAnimation = new()
                {
                    intermediatePointDatas = (new(10, 0.3f), new(10, 1)),
                    duration = 0.45f,
                    curve = Curve.Smooth,
                };
                item.flyFeedback = CommonSounds.Whoosh;
                return new SceneObject(name).Add(item);
            }
        );

    /// <summary>A round label with a model in relief, on the front of a vessel of some radius.</summary>
    public static Mesh Badge(Mesh emblem, float radius, float height, Color? paper = null)
    {
        var relief = emblem
            .Centered()
            .Scaled(new Vector3(1.25f, 0.5f, 1.25f) / emblem.Bounds.Size.Largest)
            .Grounded(0.13f);
        return (Shapes.Cylinder(0.8f, 0.24f, 0.06f, 16).Painted(paper ?? Palette.Cream) + relief)
            .Turned(-82, 0, 0)
            .Moved(0, height, -radius);
    }

    public T Finish<T>(T dispenser)
        where T : BaseFoodDecorationContainer
    {
        dispenser.decorationCreationPositionOffset = new(0, 7, 0);
        dispenser.decorationCreationRotation = new(0, 0, Tilt);
        return root.Add(dispenser);
    }
}
