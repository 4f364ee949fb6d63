/*
 * Lists the kitchens as KitchenTables values, each made from one KitchenStyle. Patterns supplies
 * the tiles and KitchenProps the things on the wall, which the helpers at the end put in fixed
 * places: one on the left, two standing on the right and three on a shelf above those. The
 * properties are set once, when the class is first used, but each Dressing is a function, so its
 * meshes are built when it is called. No style here sets Counter or CounterDressing, so these stay
 * null.
 */
using static Skillet.Content.Restaurants.Kitchens.KitchenProps;
using static Skillet.Content.Restaurants.Kitchens.Patterns;

namespace Skillet.Content.Restaurants.Kitchens;

/// <summary>The kitchens that the player can own. Worktops stay pale and quiet, so that food stands out on them.</summary>
public static class KitchenStyles
{
    /// <summary>The one that everyone starts in.</summary>
    public static KitchenTables Home { get; } =
        new(
            new()
            {
                Worktop = Planks("#FDEDD2"),
                Wall = Bricks("#E9FBF4", "#8FE0CC", "#A5EBD8"),
                Floor = Chequers("#FFF1DC", "#8CCFE0"),
                Trim = Palette.Wood,
                Cabinet = "#F47C62",
                Dressing = () =>
                    Left(UtensilRail(Palette.Tomato))
                    + Right(Herb("#E9805A"), Bottle("#D9C23A"))
                    + Shelved(
                        Palette.Wood,
                        Jar(Palette.Tomato, Palette.Cream),
                        Jar(Palette.Gold, Palette.Sky, 4.4f),
                        Jar(Palette.Plum, Palette.Pink, 2.8f)
                    ),
            }
        );

    /// <summary>
    /// The wall and the floor share the chequered pattern, but the wall passes its own number
    /// across. The milkshake appears twice because each call builds a separate mesh in its own
    /// flavour.
    /// </summary>
    public static KitchenTables Diner { get; } =
        new(
            new()
            {
                Worktop = Terrazzo("#E4F6F3", "#BFE6E0", "#F7C9C4", "#FFFFFF"),
                Wall = Chequers("#FFFFFF", "#F2564B", across: 4),
                Floor = Chequers("#FFFFFF", Palette.Iron),
                Trim = Palette.Steel,
                Cabinet = "#3CC4C0",
                Handle = Palette.Steel,
                Dressing = () =>
                    Left(WallClock("#3CC4C0"))
                    + Right(Milkshake(Palette.Pink), Bottle(Palette.Tomato))
                    + Shelved(Palette.Steel, Milkshake("#B07A52"), Plates(Palette.Sky), Bottle(Palette.Gold)),
            }
        );

    /// <summary>
    /// The shelf's colour is passed to Shelved and isn't read from Trim, so the same brown is
    /// written twice here. Change both to keep the shelf and the worktop's edge alike.
    /// </summary>
    public static KitchenTables Farmhouse { get; } =
        new(
            new()
            {
                Worktop = Planks("#EFC795"),
                Wall = Bricks("#F3E3CF", "#D9744F", "#C25E3E"),
                Floor = Planks("#B9824F"),
                Trim = "#8F5A34",
                Cabinet = "#8DB872",
                Handle = Palette.Iron,
                Dressing = () =>
                    Left(HangingPans("#E58A4E"))
                    + Right(MilkChurn(), Jar(Palette.Gold, Palette.Tomato))
                    + Shelved(
                        "#8F5A34",
                        Herb(Palette.Cream).Scaled(0.8f),
                        Plates(Palette.Cream),
                        Jar("#B3243C", Palette.Cream, 2.8f)
                    ),
            }
        );

    /// <summary>
    /// Here the shelf is white on purpose of its own argument, while Trim is blue. LifeRing already
    /// hangs down from y = 0, so Left can take it without a further move.
    /// </summary>
    public static KitchenTables Seaside { get; } =
        new(
            new()
            {
                Worktop = Planks("#F8F6EE"),
                Wall = Scales("#5DB8EA", "#D5F1FF"),
                Floor = Planks("#E8CFA0"),
                Trim = "#2F6FB5",
                Cabinet = "#F4F8FB",
                Handle = Palette.Tomato,
                Dressing = () =>
                    Left(LifeRing())
                    + Right(Lighthouse(), Starfish())
                    + Shelved(Color.White, Bottle(Palette.Mint), Starfish(), Jar("#F3DFA6", Palette.Wood)),
            }
        );

    /// <summary>
    /// The sunflower stands, whereas Left raises its mesh by 8.6 for hanging things. Moving it down
    /// by 8.6 first cancels that and leaves it on the worktop at x = -5.5, two units from the wall.
    /// The scaling comes before the move, so that it enlarges the flower but not the distance.
    /// </summary>
    public static KitchenTables Garden { get; } =
        new(
            new()
            {
                Worktop = Terrazzo("#F4F1DC", "#D9E3B0", "#E8D7B0", "#FFFFFF"),
                Wall = Diamonds("#58A85A", "#F1F7DC"),
                Floor = Bricks("#E8DCC4", "#D89A72", "#C9855C"),
                Trim = "#F1F7DC",
                Cabinet = Palette.Gold,
                Handle = Palette.Cocoa,
                Dressing = () =>
                    Left(Sunflower().Scaled(1.2f).Moved(0, -8.6f, -2))
                    + Right(Herb("#E9805A"), Herb(Palette.Sky).Scaled(0.7f))
                    + Shelved(
                        "#F1F7DC",
                        Herb(Palette.Pink).Scaled(0.8f),
                        Sunflower().Scaled(0.7f),
                        Herb(Palette.Gold).Scaled(0.8f)
                    ),
            }
        );

    /// <summary>
    /// The large lollipop stands on the worktop by the same move of -8.6 as the sunflower in
    /// Garden. If the height in Left changes, both must change with it.
    /// </summary>
    public static KitchenTables Candy { get; } =
        new(
            new()
            {
                Worktop = Terrazzo("#FFF1F4", "#FFC2D6", "#BFE9F5", "#FFE9A8"),
                Wall = Stripes("#FF9FC0", "#FFF1F4", "#FFD3E2"),
                Floor = Chequers("#FFF1F4", "#B9A2EE"),
                Trim = "#9A5B34",
                Cabinet = Palette.Mint,
                Handle = Palette.Pink,
                Dressing = () =>
                    Left(Lollipop(Palette.Plum).Scaled(1.5f).Moved(0, -8.6f, -2))
                    + Right(Milkshake(Palette.Mint), Lollipop(Palette.Tomato))
                    + Shelved(
                        "#9A5B34",
                        Jar(Palette.Sky, Palette.Pink),
                        Lollipop(Palette.Gold),
                        Jar(Palette.Leaf, Palette.Plum, 2.8f)
                    ),
            }
        );

    /// <summary>
    /// Handle is left out, so it takes the default of KitchenStyle, Palette.Gold, which matches the
    /// Trim and the shelf.
    /// </summary>
    public static KitchenTables Royal { get; } =
        new(
            new()
            {
                Worktop = Marble("#F7F5FA", "#E0DAE8"),
                Wall = Diamonds("#4B3F9E", "#F2C75C"),
                Floor = Chequers("#F7F5FA", "#38306F"),
                Trim = Palette.Gold,
                Cabinet = "#6A4FC0",
                Dressing = () =>
                    Left(HangingPans(Palette.Gold))
                    + Right(Candlestick(), Cloche())
                    + Shelved(Palette.Gold, Plates(Palette.Gold), Cloche(), Bottle("#B3243C")),
            }
        );

    /// <summary>
    /// Expects a mesh that hangs from y = 0. One that stands on it would float at 8.6 unless the
    /// caller lowers it first.
    /// </summary>
    private static Mesh Left(Mesh hanging) => hanging.Moved(-5.5f, 8.6f, 0);

    /// <summary>
    /// Both stand on the worktop at y = 0, under the shelf. They are 3.8 apart, so wide props need
    /// scaling, and the outer one stands a little further from the wall.
    /// </summary>
    private static Mesh Right(Mesh outer, Mesh inner) => outer.Moved(8.6f, 0, -2.8f) + inner.Moved(4.8f, 0, -2.4f);

    /// <summary>
    /// Made for three things: i - 1 puts them at -3.9, 0 and 3.9 on a board that reaches 6.5 to
    /// each side, so a fourth, at 7.8, would miss it. With the shelf moved by 4 they end at x =
    /// 0.1, 4 and 7.9. The depth of -1.8 is the middle of the 3.6 deep board.
    /// </summary>
    private static Mesh Shelved(Color board, params Mesh[] things) =>
        (Shelf(13, board) + things.Select((thing, i) => thing.Moved((i - 1) * 3.9f, 0, -1.8f)).Merged()).Moved(
            4,
            12,
            0
        );
}
