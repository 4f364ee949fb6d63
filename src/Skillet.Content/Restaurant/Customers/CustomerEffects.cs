/*
 * Builds the particle effects of a customer at the table, each as a template that makes its
 * objects when it is built. A meal's crumbs come from Eating, which picks a shape and colours by
 * the kind of dish and hands them to Crumbs for one looping spray. The reactions' effects are
 * static templates made by Emoji, which sets a short spray at either side of the head.
 * CustomerRig.Build ties both kinds to moments: Eating through its eat effects, the static ones
 * through its reactions.
 */
using Skillet.Stages.Cutting;
using static Skillet.Content.Restaurants.Customers.BubbleSprites;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>The crumbs that fly while a customer eats, and the hearts, tears and steam that follow.</summary>
public static class CustomerEffects
{
    internal const string HeartPath = "M50 92C-22 44 20-14 50 26 80-14 122 44 50 92Z";

    /// <summary>
    /// The shapes are drawn in plain white, so that a system's own colours decide how they look.
    /// Static initialisers run from top to bottom, and Emoji takes its sprite as an argument at
    /// once, so the sprites must stay above the templates that use them.
    /// </summary>
    private static readonly Sprite Heart = Icon($"""<path d="{HeartPath}" fill="#FFF"/>""");
    private static readonly Sprite Star = Icon(
        """<path d="M50 10 62 38 91 40 69 60 76 89 50 73 24 89 31 60 9 40 38 38Z" fill="#FFF" stroke="#FFF" stroke-width="10"/>"""
    );
    private static readonly Sprite Note = Icon(
        """<path d="M38 74V22L80 12V66" fill="none" stroke="#FFF" stroke-width="11"/><g fill="#FFF"><circle cx="27" cy="76" r="16"/><circle cx="69" cy="68" r="16"/></g>"""
    );
    private static readonly Sprite Drop = Icon("""<path d="M50 4C120 122-20 122 50 4Z" fill="#FFF"/>""");
    private static readonly Sprite Puff = Icon(
        """<g fill="#FFF"><circle cx="32" cy="56" r="26"/><circle cx="54" cy="36" r="28"/><circle cx="68" cy="60" r="26"/></g>"""
    );
    private static readonly Sprite Vein = Icon(
        """<path d="M40 10Q40 40 10 40M60 10Q60 40 90 40M40 90Q40 60 10 60M60 90Q60 60 90 60" fill="none" stroke="#FFF" stroke-width="13"/>"""
    );
    private static readonly Sprite Crumb = Icon(
        """<path d="M24 30 66 18 82 58 44 82 18 62Z" fill="#FFF" stroke="#FFF" stroke-width="16"/>"""
    );
    /// <summary>
    /// A particle swells past its size by a fifth of its life, settles, and shrinks to 0.3 at the
    /// end: one of size 2 peaks at 2.2 and goes out at 0.6.
    /// </summary>
    private static readonly Curve Swell = Curve.Through((0, 0), (0.2f, 1.1f), (0.8f, 1), (1, 0.3f));

    public static Template<ParticleSystem> Hearts { get; } =
        Emoji("Hearts", Heart, 14, rise: 3, "#FF4F6E", "#FF8FB8", "#F0533F");
    public static Template<ParticleSystem> Stars { get; } =
        Emoji("Stars", Star, 16, rise: 3, "#FFC33C", "#FFE27A", "#FF9435");
    public static Template<ParticleSystem> Notes { get; } =
        Emoji("Notes", Note, 7, rise: 3, "#5BC24C", "#58B9F0", "#8A5CD6");
    /// <summary>
    /// A negative rise is a downward pull, so tears fall where the other effects float up.
    /// </summary>
    public static Template<ParticleSystem> Tears { get; } = Emoji("Tears", Drop, 8, rise: -26, "#58B9F0", "#9AD7FA");
    public static Template<ParticleSystem> Steam { get; } = Emoji("Steam", Puff, 10, rise: 7, "#8D8794", "#B9B3BF");
    public static Template<ParticleSystem> Fury { get; } = Emoji("Fury", Vein, 8, rise: 3, "#F0533F", "#C92F2F");

    /// <summary>A drink's drops are white, for the drink to colour.</summary>
    public static Template<ParticleSystem> Eating(RecipeResultType dish) =>
        dish switch
        {
            RecipeResultType.HotDish => Crumbs(Crumb, "#B8612F", "#F0533F", "#F5BE5A", "#5BC24C"),
            RecipeResultType.Salad => Crumbs(Crumb, "#5BC24C", "#A5DE5C", "#F0533F"),
            RecipeResultType.Pie => Crumbs(Crumb, "#E5A24A", "#F7C873", "#B3234B"),
            RecipeResultType.Waffle => Crumbs(Crumb, "#F5BE5A", "#D58D33", "#FFFDF7"),
            RecipeResultType.Kebab => Crumbs(Crumb, "#A9552A", "#6E3217", "#FFC33C"),
            RecipeResultType.Chocobox => Crumbs(Crumb, "#6B3A22", "#B06F3A", "#FFF4E0"),
            RecipeResultType.Popcorn => Crumbs(Puff, "#FFF3C9", "#FFE08A"),
            RecipeResultType.IceCream => Crumbs(Drop, "#FF93BA", "#FFF4E0", "#8DE3C6"),
            _ => Crumbs(Drop, Color.White),
        };

    /// <summary>
    /// Loops until it is stopped from outside, which is why the rig gives each dish's effect a
    /// duration. At 30 a second and lives of 0.5 to 0.75 seconds, some 15 to 22 crumbs are in the
    /// air at once.
    /// </summary>
    private static Template<ParticleSystem> Crumbs(Sprite sprite, params Color[] colors) =>
        new(
            "Crumbs",
            () =>
                new SceneObject("Crumbs").Add(
                    new ParticleSystem
                    {
                        sprite = sprite,
                        colors = colors,
                        loops = true,
                        rate = 30,
                        radius = new(1.6f, 0.6f, 0.6f),
                        spread = 75,
                        speed = (11, 20),
                        size = (0.8f, 1.5f),
                        lifetime = (0.5f, 0.75f),
                        gravity = new(0, -50, -6),
                        spin = 300,
                    }
                )
        );

    // Thrown out from both temples, so that nothing hides the face.
    private static Template<ParticleSystem> Emoji(
        string name,
        Sprite sprite,
        int count,
        float rise,
        params Color[] colors
    ) =>
        new(
            name,
            () =>
            {
                // Called once for each temple, as each needs a component of its own. Rate times
                // duration is half of count: 14 hearts make 7 a side over 1.2 seconds, with the
                // burst on top.
                ParticleSystem Spray() =>
                    new()
                    {
                        sprite = sprite,
                        colors = colors,
                        duration = 1.2f,
                        rate = count / 2.4f,
                        burst = 1,
                        spread = 50,
                        speed = (8, 14),
                        size = (1.9f, 3.1f),
                        lifetime = (0.9f, 1.3f),
                        gravity = new(0, rise, 0),
                        drag = 1.2f,
                        sizeOverLife = Swell,
                    };

                var effect = new SceneObject(name);
                foreach (var side in (int[])[-1, 1])
                {
                    // The offset and the tilt both follow the sign of side, so the two sprays
                    // mirror each other and lean away from the head.
                    var temple = effect.Child("Temple").Add(Spray()).Transform;
                    (temple.LocalPosition, temple.LocalEuler) = (new(6.5f * side, 0, 0), new(0, 0, -32 * side));
                }
                effect.Add(new ParticleSystemAutoDestroy());
                // The sprays sit on the children, but the template has to return a ParticleSystem,
                // so the root carries a bare one to stand for the whole effect.
                return effect.Add(new ParticleSystem());
            }
        );
}
