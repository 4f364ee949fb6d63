/*
 * Builds the screen panel that lies over the fridge stage: swipeable pages, the recipe ribbon with
 * its progress bar, a tutorial hand, a caption and the button to go on. BuildPanel makes the
 * widgets and hands them to one UIFridgeLevelStage, with Caption, Ribbon and PageView each
 * building a part of it. Widgets made later lie over earlier ones, so the order of creation
 * matters.
 */
using Skillet.Content.App;
using Skillet.Content.Restaurants.Customers;
using Skillet.Kitchen.Fridges;

namespace Skillet.Content.Kitchen.Fridges;

public static class FridgePanelTemplates
{
    /// <summary>
    /// The width one ingredient takes in the ribbon: 84 for the icon and 8 for the gap. The row's
    /// spacing and the growth of the order's view both come from it, so they stay in step.
    /// </summary>
    private const float IconPitch = 92;

    public static Template<UIFridgeLevelStage> Panel { get; } = new("FridgePanel", BuildPanel);

    // The panel hands each page the joystick as it makes it.
    private static Template<PassDrag> Page { get; } =
        new(
            "FridgePage",
            () =>
                new SceneObject("Page", isWidget: true)
                    .Stretched()
                    .BlockingPointer()
                    .Add(new PassDrag { passToJoystick = null! })
        );

    private static UIFridgeLevelStage BuildPanel()
    {
        var root = Widgets.Root("FridgePanel");
        // Comes first because it fills the panel and its pages block the pointer; made later, it
        // would lie over the buttons and take their taps.
        var pages = PageView(root.Widget("Pages").Stretched());

        var hand = root.Widget("TutorialHand");
        Gestures.Tap(hand);

        var announcer = root.Label("Announcer", "", 72).At(0, 60);
        announcer.Localized("fridge_done");
        // The skip button is placed a second time here, at 76 in place of its usual 110, which
        // keeps it farther below the page dots at 190.
        return root.Add(
            new UIFridgeLevelStage
            {
                fridgeAdditional = pages,
                ribbonRecipe = Ribbon(root.Widget("Ribbon").At(Edge.Top, 0, -132)),
                tutorialHand = hand.AsPanel(),
                title = Caption(root),
                announcerHideAnimation = Motion.Of(announcer).PopIn().Then(0.3f).FadeOut(),
                nextStageButton = root.SkipButton().At(Edge.Bottom, 0, 76),
            }
        );
    }

    private static BasePanel Caption(SceneObject root)
    {
        // On a card of its own, as it lies over the busy wall at the top.
        var caption = root.Widget("Caption").At(Edge.Top, 0, -40);
        caption.Picture("Card", Sprites.Panel).Sized(500, 58);
        caption.Paragraph("Words", "", 30, 470, 40).Localized("fridge_title");
        return caption.AsPanel();
    }

    /// <summary>
    /// Prepares two views of the recipe, one with the dish beside its ingredients and one with the
    /// dish alone. Both dish icons go into recipeResultImages, so either view can show the dish.
    /// The refusal shakes only the order, while showing and hiding move the whole ribbon, bar
    /// included.
    /// </summary>
    private static RibbonRecipe Ribbon(SceneObject ribbon)
    {
        var order = ribbon.Panel("Order", 260, 148);
        var plain = ribbon.Panel("AnyIngredients", 170, 148);
        // The left inset of 150 leaves room for the dish icon, which sits at the order's left
        // edge.
        var row = order.Row("Ingredients", IconPitch - 84).Stretched(new(150, 0, 24, 0));
        var (show, hide) = ribbon.ShowAndHide(Side.Top);
        var mass = ribbon.StagedBar("Mass", width: 420, height: 40).At(0, -100);
        // Says what fills the bar, in the part of it that no reward mark reaches.
        mass.Object.Label("Counts", "", 24, 110).Localized("fridge_bar").At(-145, 1);
        return ribbon.Add(
            new RibbonRecipe
            {
                ingredientTemplate = BubbleTemplates.Ingredient,
                ingredientsRoot = row.Transform,
                recipeResultImages =
                [
                    order.Icon("Dish", null, 104).At(Edge.Left, 88, 4),
                    plain.Icon("Dish", null, 104).At(0, 4),
                ],
                ingredientsView = order,
                noIngredientsView = plain,
                singleIngredientViewWidth = 270,
                additionalViewWidthPerIngredient = IconPitch,
                massProgressBar = mass,
                refusalAnimation = Motion.Of(order).Shake(),
                refusalFeedback = Feedback.Of(CommonSounds.Refusal).In(AudioCategoryType.UI),
                showAnimation = show,
                hideAnimation = hide,
            }
        );
    }

    private static UIFridgeAdditional PageView(SceneObject view)
    {
        // Made before the rest because both page buttons and the UIFridgeAdditional refer to it.
        // Its content is created ahead of the dots and buttons, so these stay on top of the pages.
        var pager = view.Add(
            new Pager
            {
                content = view.Widget("Content").Stretched().Rect,
                dots = view.Row("Dots", 14).At(Edge.Bottom, 0, 190).Transform,
            }
        );
        return view.Add(
            new UIFridgeAdditional
            {
                pager = pager,
                pageTemplate = Page,
                paginationToggleTemplate = Widgets.PageDot,
                previousPageButton = view.PageButton(pager, forward: false).At(Edge.Bottom, -280, 190).Animated(),
                nextPageButton = view.PageButton(pager, forward: true).At(Edge.Bottom, 280, 190).Animated(),
            }
        );
    }
}
