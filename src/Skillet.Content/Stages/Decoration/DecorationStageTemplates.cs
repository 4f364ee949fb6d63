/*
 * Defines the stages in which a finished dish or drink is decorated, and pairs each with its stage
 * type in Infos. The six food stages go through Stage, which lays out dish, camera and rack and
 * leaves it to a callback to create the component with its decorations. The drink has a different
 * base type and is put together by BuildDrink along the same lines. Nothing is built until a
 * template is used, and DecorationRules inspects samples of the same food templates.
 */
using Skillet.Content.Restaurants.Kitchens;
using Skillet.Content.Stages.Appliances.IceCreams;
using Skillet.Stages.Decoration;
using static Skillet.Content.Stages.Decoration.DecorationTemplates;

namespace Skillet.Content.Stages.Decoration;

/// <summary>Decoration stages have no width: they work on the dish in the middle of a neighbour's table.</summary>
public static class DecorationStageTemplates
{
    /// <summary>
    /// Half a table to either side of the stage's origin. As the stages are zero wide, this offset
    /// alone brings them over the middle of the table before or after them.
    /// </summary>
    private const float Before = -KitchenTables.Width / 2;
    private const float After = KitchenTables.Width / 2;

    /// <summary>
    /// Relative to the dish, towards the viewer, so the rack moves along whichever side the dish is
    /// on.
    /// </summary>
    private static readonly Vector3 RackPlace = new(0, 0, -9.1f);

    /// <summary>
    /// For makes one entry for each enum value but None and looks it up on the shelf of all
    /// decorations. A value with neither an alias nor a decoration of its name throws when the
    /// stage is built.
    /// </summary>
    public static Template<FoodDecorationLevelStage> HotDish { get; } =
        Stage(
            "HotDishDecoration",
            Before,
            view => new HotDishDecorationLevelStage
            {
                decorationInfos = For<HotDishDecorationType>(),
                plateTemplate = DecorationRack.WithPremium,
                defaultCameraTransform = view,
            }
        );

    public static Template<FoodDecorationLevelStage> Salad { get; } =
        Stage(
            "SaladDecoration",
            Before,
            view => new SaladDecorationLevelStage
            {
                decorationInfos = For<SaladDecorationType>(),
                plateTemplate = DecorationRack.WithPremium,
                defaultCameraTransform = view,
            }
        );

    /// <summary>
    /// Offers the salad's decorations through a component of its own, so recipes can still tell the
    /// two stages apart.
    /// </summary>
    public static Template<FoodDecorationLevelStage> Kebab { get; } =
        Stage(
            "KebabDecoration",
            Before,
            view => new KebabDecorationLevelStage
            {
                decorationInfos = For<SaladDecorationType>(),
                plateTemplate = DecorationRack.WithPremium,
                defaultCameraTransform = view,
            }
        );

    /// <summary>
    /// The pie's own shelf comes first: its Cream is the whipped cream shaker, while the value
    /// CreamSauce goes through the alias to the sauce called Cream.
    /// </summary>
    public static Template<FoodDecorationLevelStage> Pie { get; } =
        Stage(
            "PieDecoration",
            Before,
            view => new PieDecorationLevelStage
            {
                decorationInfos = For<PieDecorationType>(ForPies),
                plateTemplate = DecorationRack.WithPremium,
                defaultCameraTransform = view,
            }
        );

    /// <summary>
    /// Berry, Cream and Star are whole pieces here, each with its own landing spot; the other
    /// values fall back on the common decorations.
    /// </summary>
    public static Template<FoodDecorationLevelStage> Waffle { get; } =
        Stage(
            "WaffleDecoration",
            Before,
            view => new WaffleDecorationLevelStage
            {
                decorationInfos = For<WaffleDecorationType>(ForWaffles),
                plateTemplate = DecorationRack.WithPremium,
                defaultCameraTransform = view,
            }
        );

    /// <summary>
    /// The one stage placed on the table after it. Its shakers come from the ice cream templates
    /// and take precedence over common decorations of the same name.
    /// </summary>
    public static Template<FoodDecorationLevelStage> IceCream { get; } =
        Stage(
            "IceCreamDecoration",
            After,
            view => new RotatingBallDecorationLevelStage
            {
                decorationInfos = For<RotatingBallDecorationType>(IceCreamTemplates.Shakers),
                plateTemplate = DecorationRack.WithPremium,
                defaultCameraTransform = view,
            }
        );

    /// <summary>
    /// Kept apart from the food stages because its component is no FoodDecorationLevelStage, so
    /// Stage cannot return it.
    /// </summary>
    public static Template<DrinkDecorationLevelStage> Drink { get; } = new("DrinkDecoration", BuildDrink);

    public static IEnumerable<Level.LevelStageInfo> Infos() =>
        [
            new(LevelStageType.HotDishDecoration, HotDish),
            new(LevelStageType.SaladDecoration, Salad),
            new(LevelStageType.KebabDecoration, Kebab),
            new(LevelStageType.PieDecoration, Pie),
            new(LevelStageType.WaffleDecoration, Waffle),
            new(LevelStageType.RotatingBallDecoration, IceCream),
            new(LevelStageType.DrinkDecoration, Drink),
        ];

    /// <summary>
    /// The callback gets only the camera pose, since that is all the components need at creation;
    /// width and rack place are the same for all and are set afterwards.
    /// </summary>
    private static Template<FoodDecorationLevelStage> Stage(
        string name,
        float dishAt,
        Func<Transform, FoodDecorationLevelStage> create
    ) =>
        new(
            name,
            () =>
            {
                var root = new SceneObject(name);
                var dish = root.Child("Dish").At(dishAt, 0, StageFrame.Depth);
                // The camera pose is a child of the dish, so the view follows dishAt without
                // numbers of its own for either side.
                var stage = create(dish.CameraPose("View", new(0, 2, -1.9f), distance: 36, pitch: 48));
                (stage.width, stage.plateParent) = (0, dish.Anchor("Rack", RackPlace));
                return root.Add(stage);
            }
        );

    private static DrinkDecorationLevelStage BuildDrink()
    {
        var root = new SceneObject("DrinkDecoration");
        var glass = root.Child("Glass").At(Before, 0, StageFrame.Depth);
        // Uses the rack without a golden place, and looks higher and flatter than the food stages,
        // 38 degrees instead of 48, to suit a tall glass. Decorations are parented to the root
        // rather than to the glass.
        return root.Add(
            new DrinkDecorationLevelStage
            {
                width = 0,
                decorationInfos = For<DrinkDecorationType>(),
                decorationsParent = root.Transform,
                plateTemplate = DecorationRack.Plain,
                plateParent = glass.Anchor("Rack", RackPlace),
                defaultCameraTransform = glass.CameraPose("View", new(0, 3.6f, -2), distance: 35, pitch: 38),
            }
        );
    }
}
