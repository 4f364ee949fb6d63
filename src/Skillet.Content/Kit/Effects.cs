/*
 * Sets up particle systems from fixed recipes: a method adds a child to the object it is called
 * on, puts a configured system on it and returns that, so the caller can still change fields
 * before playing it. The one-off effects throw out a burst, while the lasting ones emit at a
 * steady rate. The curves at the top shape size or opacity over a particle's life, and Template
 * wraps any of the recipes for use without a parent.
 */
namespace Skillet.Content.Kit;

/// <summary>
/// Particle effects, each added as a child and sized for the kitchen. They wait for <c>Play</c>. Scale the object to resize
/// one (by about 40 among widgets), and set its fields to vary it.
/// </summary>
public static class Effects
{
    /// <summary>
    /// Pairs are (share of life, factor). A particle keeps at least 90% of its size for 60% of its
    /// life and then shrinks away, so it does not vanish abruptly. Splash and Puff share it: to
    /// vary one of them, give it another curve.
    /// </summary>
    private static readonly Curve Shrink = Curve.Through((0, 1), (0.6f, 0.9f), (1, 0));
    /// <summary>
    /// Starts from nothing, is full at a quarter of the life and shrinks back to nothing, which
    /// makes a twinkle flash.
    /// </summary>
    private static readonly Curve Pop = Curve.Through((0, 0), (0.25f, 1), (1, 0));
    /// <summary>
    /// Ends at full size, so it needs an opacity that fades out, as Steam gets from Wisp. Steam of
    /// size 4 starts at 4 * 0.35 = 1.4.
    /// </summary>
    private static readonly Curve Swell = Curve.Through((0, 0.35f), (1, 1));
    /// <summary>
    /// Used for opacity, not size: it hides both the birth and the end of a cloud.
    /// </summary>
    private static readonly Curve Wisp = Curve.Through((0, 0), (0.2f, 1), (1, 0));

    /// <summary>An effect as a template of its own, for a pool: <c>Effects.Template("Poof", place => place.Puff("Poof"))</c>.</summary>
    public static Template<ParticleSystem> Template(string name, Func<SceneObject, ParticleSystem> build) =>
        new(
            name,
            () =>
            {
                // The recipes can only add to a parent, so a temporary object serves as one.
                var effect = build(new(name));
                // Detaches the effect from that temporary parent, so that the template's root is
                // the effect itself.
                effect.Transform.SetParent(null);
                return effect;
            }
        );

    /// <summary>
    /// Speeds, lifetimes and gravity are tuned together. A drop of Splash thrown straight up at 13
    /// against a gravity of 45 is back at its start after 2 * 13 / 45 = 0.58 seconds, just within
    /// the longest life of 0.6. Steam at 12 a second, living about 1.4 seconds, keeps some 17
    /// clouds in the air. Sparkle has either a burst or a rate, never both, and its looping
    /// twinkles are slower so that they stay near the place.
    /// </summary>
    extension(SceneObject parent)
    {
        /// <summary>One burst of drops that fly up and fall.</summary>
        public ParticleSystem Splash(string name, Color color) =>
            parent
                .Child(name)
                .Add(
                    new ParticleSystem
                    {
                        sprite = Sprites.Circle,
                        colors = [color, color.Lighter(0.35f)],
                        burst = 12,
                        duration = 0.05f,
                        spread = 65,
                        radius = new(0.3f),
                        speed = (6, 13),
                        size = (0.18f, 0.42f),
                        lifetime = (0.35f, 0.6f),
                        gravity = new(0, -45, 0),
                        stretch = 0.015f,
                        sizeOverLife = Shrink,
                    }
                );

        /// <summary>Soft clouds that keep rising until stopped.</summary>
        public ParticleSystem Steam(string name, float radius, Color? color = null) =>
            parent
                .Child(name)
                .Add(
                    new ParticleSystem
                    {
                        sprite = Sprites.Glow,
                        colors = [color ?? Color.White.WithAlpha(0.5f)],
                        loops = true,
                        rate = 12,
                        spread = 12,
                        radius = new(radius, 0.2f, radius),
                        speed = (2.5f, 4.5f),
                        size = (3, 5),
                        lifetime = (1.1f, 1.7f),
                        sizeOverLife = Swell,
                        alphaOverLife = Wisp,
                    }
                );

        /// <summary>One ring of little clouds, for something that appears, lands or vanishes.</summary>
        public ParticleSystem Puff(string name, Color? color = null) =>
            parent
                .Child(name)
                .Add(
                    new ParticleSystem
                    {
                        sprite = Sprites.Cloud,
                        colors = [color ?? Color.White],
                        burst = 9,
                        duration = 0.05f,
                        spread = 110,
                        drag = 6,
                        spin = 60,
                        speed = (6, 10),
                        size = (0.9f, 1.5f),
                        lifetime = (0.35f, 0.55f),
                        sizeOverLife = Shrink,
                    }
                );

        /// <summary>Golden twinkles about a place: one burst, or for as long as it plays.</summary>
        public ParticleSystem Sparkle(string name, float radius, bool loops = false) =>
            parent
                .Child(name)
                .Add(
                    new ParticleSystem
                    {
                        sprite = Sprites.Twinkle,
                        colors = [Color.White, Palette.Gold, "#FFE98A"],
                        loops = loops,
                        burst = loops ? 0 : 16,
                        rate = loops ? 9 : 0,
                        spread = 180,
                        radius = new(radius),
                        drag = 3,
                        speed = loops ? (0, 1) : (3, 9),
                        size = (0.7f, 1.4f),
                        lifetime = (0.5f, 0.9f),
                        sizeOverLife = Pop,
                    }
                );

        // One burst of 60 pieces in mixed colours. Without the drag, a piece thrown straight up at
        // 38 against a gravity of 20 would climb 38 * 38 / 40 = 36 units, so lowering the drag
        // makes the burst much taller. No size curve is set here, unlike in the other effects.
        public ParticleSystem Confetti(string name) =>
            parent
                .Child(name)
                .Add(
                    new ParticleSystem
                    {
                        sprite = Sprites.Confetto,
                        colors = [Palette.Tomato, Palette.Gold, Palette.Leaf, Palette.Sky, Palette.Plum, Palette.Pink],
                        burst = 60,
                        duration = 0.05f,
                        spread = 50,
                        drag = 2.4f,
                        spin = 400,
                        speed = (14, 38),
                        size = (0.5f, 0.85f),
                        lifetime = (1.5f, 2.3f),
                        gravity = new(0, -20, 0),
                    }
                );
    }
}
