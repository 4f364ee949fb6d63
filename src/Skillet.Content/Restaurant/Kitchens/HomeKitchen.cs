/*
 * Describes the starting kitchen as one KitchenTables value, built when the class is first used.
 * The patterns are SVG tiles written out in place, and the props on the wall come from Dressing,
 * which is handed over as a function and not called here.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Restaurants.Kitchens;

/// <summary>The kitchen that everyone starts in: mint tiles, a pale worktop and coral cabinets.</summary>
public static class HomeKitchen
{
    /// <summary>
    /// The tiles must join at their edges. The wall has six rows of four bricks 64 apart, with odd
    /// rows shifted 32 to the left: their last brick starts at 161.5 and is cut at 192, and the
    /// first, at -30.5, continues it in the next tile. Bricks 5 and 17 get the lighter colour.
    /// </summary>
    public static KitchenTables Tables { get; } =
        new(
            new()
            {
                Worktop = Svg(
                    192,
                    192,
                    $"""
                    <rect width="192" height="192" fill="#FBE7C6"/>
                    {Many(
                        4,
                        i =>
                            $"""<rect y="{i * 48}" width="192" height="47" fill="{(i % 2 == 0 ? "#FDEDD2" : "#F9E3BF")}"/><path d="M0,{i * 48 + 47} H192" stroke="#EFD0A2" stroke-width="1.500"/>"""
                    )}
                    <path d="M20,16 H80 M120,30 H170 M60,70 H140 M10,112 H50 M100,126 H180 M40,168 H110" stroke="#F2D8AE" stroke-width="2" stroke-linecap="round"/>
                    """,
                    repeats: true
                ),
                Wall = Svg(
                    192,
                    192,
                    $"""
                    <rect width="192" height="192" fill="#E9FBF4"/>
                    {Many(
                        24,
                        i =>
                            $"""<rect x="{i % 4 * 64 - i / 4 % 2 * 32 + 1.5f}" y="{i / 4 * 32 + 1.5f}" width="61" height="29" rx="5" fill="{(i / 4 % 3 == 1 && i % 4 == 1 ? "#A5EBD8" : "#8FE0CC")}"/>"""
                    )}
                    """,
                    repeats: true
                ),
                Floor = Svg(
                    64,
                    64,
                    """<rect width="64" height="64" fill="#FFF1DC"/><path d="M0,0 H32 V64 H64 V32 H0Z" fill="#8CCFE0"/>""",
                    repeats: true
                ),
                Trim = Palette.Wood,
                Cabinet = "#F47C62",
                Dressing = Dressing,
            }
        );

    /// <summary>
    /// Jars are placed relative to the shelf, whose top is y = 0, and then the whole group is moved
    /// to its place on the wall. The first jar, at -4, thus ends at x = 0 and height 12.
    /// </summary>
    private static Mesh Dressing() =>
        KitchenProps.UtensilRail(Palette.Tomato).Moved(-5.5f, 8.6f, 0)
        + KitchenProps.Herb("#E9805A").Moved(8.6f, 0, -2.8f)
        + KitchenProps.Bottle("#D9C23A").Moved(5.2f, 0, -2.2f)
        + (
            KitchenProps.Shelf(13, Palette.Wood)
            + KitchenProps.Jar(Palette.Tomato, Palette.Cream).Moved(-4, 0, -1.8f)
            + KitchenProps.Jar(Palette.Gold, Palette.Sky, 4.4f).Moved(-0.6f, 0, -1.8f)
            + KitchenProps.Jar(Palette.Plum, Palette.Pink, 2.8f).Moved(3.4f, 0, -1.8f)
        ).Moved(4, 12, 0);
}
