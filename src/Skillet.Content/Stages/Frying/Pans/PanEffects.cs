/*
 * Makes the particle effects around the pan: flames, oil drops, steam, smoke and the wisp behind a
 * flying piece of food. Apart from the wisp, which is a template, they are extension methods that
 * add a named effect under a scene object and return its particle system. Most start from a
 * ready-made effect and override some settings, so whatever is not set here keeps the value of
 * that base. Smoke builds on Vapour in the same way.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Stages.Frying.Pans;

internal static class PanEffects
{
    private const int Jets = 10;

    /// <summary>
    /// A tongue starts at just under half size, is largest about a third into its life and shrinks
    /// to a tenth, so it does not vanish at full size.
    /// </summary>
    private static readonly Curve Flicker = Curve.Through((0, 0.45f), (0.35f, 1), (1, 0.1f));

    private static readonly Sprite Tongue = Svg(
        64,
        64,
        $"""
        {Gradient("g", "#FFB08A", Color.White)}
        <path d="M34,2 C36,18 52,26 52,42 A20,20 0 0 1 12,42 C12,28 28,20 34,2Z" fill="url(#g)"/>
        """
    );

    /// <summary>A wisp that follows a piece of food out of the pan.</summary>
    public static Template<ParticleSystem> Wisp { get; } =
        Effects.Template(
            "FriedFoodWisp",
            place =>
            {
                // Half a second at 3 puffs a second leaves only one or two puffs, and without
                // looping the trail ends by itself.
                var wisp = place.Steam("Wisp", 0.2f);
                (wisp.loops, wisp.duration, wisp.rate, wisp.size) = (false, 0.5f, 3, (1.2f, 2));
                return wisp;
            }
        );

    extension(SceneObject parent)
    {
        /// <summary>A ring of jets that lick up the outside of the pan.</summary>
        /// <param name="fury">1 for a flame that stays under the pan.</param>
        public ParticleSystem Flames(string name, float fury, params Color[] colors)
        {
            var ring = parent.Child(name);
            for (var i = 0; i < Jets; i++)
            {
                // Jets stand 36 degrees apart on a circle of radius 3.5. The next line turns each
                // by the same angle, so its tilt follows its place on the ring.
                var jet = ring.Child("Jet").At(Quaternion.Euler(0, 360f * i / Jets, 0) * Vector3.Forward * 3.5f);
                jet.Turned(72, 360f * i / Jets, 0)
                    .Add(
                        new ParticleSystem
                        {
                            sprite = Tongue,
                            colors = colors,
                            loops = true,
                            rate = 20,
                            spread = 10,
                            radius = new(0.9f, 0.1f, 0.1f),
                            speed = (6 * fury, 7.5f * fury),
                            size = (1.3f, 1.5f * fury),
                            lifetime = (0.3f * fury, 0.4f * fury),
                            gravity = new(0, 16 * fury, 0),
                            drag = 2 * (fury - 1),
                            sizeOverLife = Flicker,
                        }
                    );
            }
            // The jets hang under this object, so the caller gets one system to stand for the
            // whole ring.
            return ring.Add(new ParticleSystem { sprite = Tongue, loops = true });
        }

        /// <summary>Drops of oil that keep jumping out of the pan.</summary>
        public ParticleSystem Spatter(string name, float dropsPerSecond)
        {
            // The splash's single burst is set to 0 and replaced by a steady looping rate, spread
            // over a disc nearly as wide as the pan's ring of flames.
            var drops = parent.Splash(name, "#FFE27A");
            (drops.loops, drops.burst, drops.rate, drops.duration) = (true, 0, dropsPerSecond, 1);
            (drops.radius, drops.spread, drops.size) = (new(3.6f, 0.1f, 3.6f), 25, (0.12f, 0.26f));
            return drops;
        }

        /// <summary>Steam that starts above the food, so that its clouds are not cut off by the pan.</summary>
        public ParticleSystem Vapour(string name, float cloudsPerSecond)
        {
            var steam = parent.Steam(name, 3.2f, Color.White.WithAlpha(0.45f));
            steam.Object.At(0, 2, 0);
            (steam.rate, steam.size) = (cloudsPerSecond, (2.6f, 4));
            return steam;
        }

        public ParticleSystem Smoke(string name)
        {
            // Starting from Vapour keeps its raised origin, 2 above the parent, along with 11
            // clouds a second. Its pale colour and its size are then replaced.
            var smoke = parent.Vapour(name, 11);
            smoke.sprite = Sprites.Cloud;
            smoke.colors = [new Color(0.25f, 0.23f, 0.26f, 0.7f), new Color(0.42f, 0.39f, 0.42f, 0.6f)];
            (smoke.spin, smoke.speed, smoke.size) = (40, (5, 7.5f), (2.2f, 3.4f));
            return smoke;
        }
    }
}
