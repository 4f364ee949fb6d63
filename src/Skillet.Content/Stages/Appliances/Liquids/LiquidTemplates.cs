using Skillet.Stages.Appliances.Liquids;

namespace Skillet.Content.Stages.Appliances.Liquids;

/// <summary>What the jug and the glasses are built from.</summary>
public static class LiquidTemplates
{
    // From the inside out, as see-through things are drawn.
    private const int LiquidOrder = 1;
    private const int SprayOrder = 2;
    private const int GlassOrder = 3;
    public const int MarkOrder = 4;

    private static readonly Material LiquidMaterial = new("liquid") { Blend = Blend.Transparent, IsDoubleSided = true };

    // Clearer than other glass, which would turn a drink pale.
    private static readonly Material ClearGlass = Materials.Glass.With(
        Material.TintColor,
        new Color(0.85f, 0.95f, 1, 0.07f)
    );

    private static Mesh Column =>
        field ??= Shapes.Lathe(Outlines.Points(0, 0, 1, 0, 1, 1, 0, 1), 40).Painted(Color.White);

    extension(SceneObject parent)
    {
        /// <summary>An empty liquid that stands on its origin and can rise to <paramref name="fullLevel"/>.</summary>
        public LiquidController Liquid(float radius, float height, float fullLevel)
        {
            var root = parent.Child("Liquid");
            var body = root.Model("Body", Column, LiquidMaterial, castShadows: false)
                .Scaled(new Vector3(radius, height, radius));
            body.Require<MeshRenderer>().sortingOrder = LiquidOrder;
            return root.Add(
                new LiquidController
                {
                    cylinderTransform = root.Transform,
                    cylinderRadius = radius,
                    cylinderHeight = height,
                    maxFillAmount = new(0, fullLevel),
                    rotateTransform = root.Anchor("Surface"),
                    wobbles = [body.Add(new Wobble())],
                    defaultColor = Palette.Cream,
                    defaultTransparency = 0.9f,
                }
            );
        }

        /// <summary>A clear wall around a liquid.</summary>
        public SceneObject Glassware(string name, Mesh mesh)
        {
            var glass = parent.Model(name, mesh, ClearGlass, castShadows: false);
            glass.Require<MeshRenderer>().sortingOrder = GlassOrder;
            return glass;
        }

        /// <summary>An unbroken jet along +y that falls for so many seconds. It is drawn behind the liquid that it runs into.</summary>
        public ParticleSystem Stream(float width, float speed, float seconds) =>
            parent
                .Child("Stream")
                .Add(
                    new ParticleSystem
                    {
                        sprite = Sprites.Circle,
                        loops = true,
                        rate = 180,
                        spread = 3,
                        radius = new(width / 6),
                        speed = (speed * 0.9f, speed * 1.1f),
                        size = (width * 0.8f, width),
                        lifetime = (seconds, seconds),
                        gravity = new(0, -45, 0),
                        stretch = 0.03f,
                        alphaOverLife = Curve.Constant(1),
                    }
                );

        /// <summary>Drops that keep hopping off a surface.</summary>
        public ParticleSystem Spray(float radius, float rate)
        {
            var spray = parent.Splash("Spray", Color.White);
            (spray.loops, spray.burst, spray.rate, spray.duration) = (true, 0, rate, 1);
            (spray.radius, spray.spread, spray.sortingOrder) = (new(radius, 0.1f, radius), 22, SprayOrder);
            (spray.speed, spray.size, spray.lifetime) = ((5, 10), (0.3f, 0.65f), (0.25f, 0.4f));
            return spray;
        }
    }
}
