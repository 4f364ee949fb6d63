/*
 * Draws or borrows the picture for each rated stage, and draws the round marks for right and
 * wrong. Tools and appliances have drawings of their own, stages that make a dish reuse that
 * dish's sprite, and the decoration stages share one sauce bottle. The stage drawings go through
 * Icon, which gives them a common outline. StageFeedbackTemplates turns the whole dictionary into
 * its panel's list and calls Mark for the two marks.
 */
using Skillet.Content.Restaurants.Customers;
using static Skillet.Content.Kit.Drawing;
using static Skillet.Restaurants.LevelStageType;

namespace Skillet.Content.Screens;

/// <summary>A picture for each stage that is rated.</summary>
public static class StageIcons
{
    /// <summary>
    /// Must stay above All. Static initialisers run in the order they are written, so below it the
    /// field would still be null when All is filled, and the decoration stages would have no
    /// picture.
    /// </summary>
    private static readonly Sprite SauceBottle = Icon(
        $"""
        <g transform="rotate(25 48 48)"><path d="M45,5 H51 L55,24 H41Z" fill="{Palette.Gold}"/>
        <rect x="30" y="32" width="36" height="57" rx="12" fill="{Palette.Tomato}"/>
        <rect x="35" y="22" width="26" height="12" rx="4" fill="{Palette.Gold}"/>
        <circle cx="48" cy="62" r="10" fill="{Palette.Cream}" stroke="none"/></g>
        """
    );

    /// <summary>
    /// A new rated stage needs an entry here, since the feedback panel learns of stages only from
    /// this dictionary. Two stages may share a sprite, as RotatingBall and IceCream do. Take care
    /// not to list a stage twice: entries written with an indexer replace each other without an
    /// error, so the last one wins. DishSprites.All is read while this type is initialised, so it
    /// must not depend on StageIcons in turn.
    /// </summary>
    public static IReadOnlyDictionary<LevelStageType, Sprite> All { get; } =
        new Dictionary<LevelStageType, Sprite>
        {
            [Fridge] = Icon(
                $"""
                <rect x="22" y="6" width="52" height="82" rx="12" fill="{Palette.Sky.Lighter(0.3f)}"/>
                <path d="M22,38 H74 M34,19 V27 M34,49 V63" fill="none"/><circle cx="60" cy="56" r="6" fill="{Palette.Tomato}" stroke="none"/>
                """
            ),
            [CuttingBoardStage] = Icon(
                $"""
                <g transform="rotate(-42 48 48)"><rect x="-3" y="35" width="38" height="16" rx="7" fill="{Palette.Wood}"/>
                <path d="M33,35 H100 Q90,65 54,65 H33Z" fill="{Palette.Steel.Lighter(0.4f)}"/></g>
                """
            ),
            [FryingPanStage] = Icon(
                $"""
                <rect x="62" y="50" width="42" height="13" rx="6" fill="{Palette.Wood}" transform="rotate(-42 39 57)"/>
                <circle cx="39" cy="57" r="32" fill="{Palette.Iron.Lighter(0.15f)}"/>
                <path d="M22,55 Q24,38 40,40 Q58,41 57,58 Q55,75 38,74 Q20,72 22,55Z" fill="white" stroke="none"/>
                <circle cx="39" cy="56" r="8" fill="{Palette.Gold}" stroke="none"/>
                """
            ),
            [BlenderStage] = Icon(
                $"""
                <path d="M66,24 H80 Q82,46 62,48" fill="none"/><path d="M24,16 H68 L61,62 H31Z" fill="{Palette.Pink}"/>
                <rect x="21" y="7" width="50" height="11" rx="5" fill="{Palette.Mint}"/>
                <path d="M30,62 H62 L70,89 H22Z" fill="{Palette.Mint}"/><circle cx="46" cy="76" r="5" fill="white" stroke="none"/>
                """
            ),
            [Dough] = Icon(
                $"""
                <g transform="rotate(-35 48 48)"><rect x="-3" y="41" width="102" height="14" rx="7" fill="{Palette.Tomato}"/>
                <rect x="19" y="32" width="58" height="32" rx="8" fill="{Palette.Wood.Lighter(0.3f)}"/></g>
                """
            ),
            [Baker] = Icon(
                $"""
                <rect x="10" y="12" width="76" height="72" rx="12" fill="{Palette.Tomato}"/>
                <rect x="22" y="40" width="52" height="32" rx="7" fill="{Palette.Gold}"/>
                <path d="M30,26 h.1 M48,26 h.1 M66,26 h.1" stroke="white" stroke-width="10"/>
                """
            ),
            [Bowl] = DishSprites.All[RecipeResultType.Salad],
            [Drink] = DishSprites.All[RecipeResultType.Drink],
            [Wafflemaker] = DishSprites.All[RecipeResultType.Waffle],
            [RotatingBall] = DishSprites.All[RecipeResultType.IceCream],
            [IceCream] = DishSprites.All[RecipeResultType.IceCream],
            [SkewerRoasting] = DishSprites.All[RecipeResultType.Kebab],
            [PopcornCooking] = DishSprites.All[RecipeResultType.Popcorn],
            [BeadSort] = DishSprites.All[RecipeResultType.Chocobox],
            [HotDishDecoration] = SauceBottle,
            [DrinkDecoration] = SauceBottle,
            [SaladDecoration] = SauceBottle,
            [PieDecoration] = SauceBottle,
            [WaffleDecoration] = SauceBottle,
            [RotatingBallDecoration] = SauceBottle,
            [KebabDecoration] = SauceBottle,
        };

    /// <summary>A white stroke on a disc, 48 units across.</summary>
    public static Sprite Mark(Color color, string path) =>
        Svg(
            48,
            48,
            $"""
            <circle cx="24" cy="24" r="22" fill="{color}" stroke="white" stroke-width="4"/>
            <path d="{path}" fill="none" stroke="white" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>
            """
        );

    /// <summary>
    /// The group's stroke is inherited by each shape in the body, so a shape that should have no
    /// outline must say stroke="none", and an open line needs fill="none" or SVG fills it with
    /// black. Bodies are drawn for a square of 96, which is why they turn about 48,48.
    /// </summary>
    private static Sprite Icon(string body) =>
        Svg(
            96,
            96,
            $"""<g stroke="{Palette.Cocoa}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round">{body}</g>"""
        );
}
