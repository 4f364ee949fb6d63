/*
 * Builds the shop screen from nested templates: the popup holds tab buttons, tabs and a preview, a
 * tab holds pages, and a page holds cells. Each Build method only lays out widgets and hands them
 * to a component, together with the template of the next level down, from which that component can
 * make its parts. The preview is a scene of its own with a camera, shown through a picture in the
 * popup. The button that sells gems stands apart from this and reads its item and price from
 * ShopManager while it is built.
 */
using Skillet.Content.App;
using Skillet.Economy.ShopScreen;

namespace Skillet.Content.Economy.ShopScreen;

public static class ShopTemplates
{
    /// <summary>
    /// Three columns take 3 × 166 + 2 × 10 = 518 of the 540 wide view in BuildTab, and two rows 342
    /// of its 360. Cells larger than 173 would no longer fit three across.
    /// </summary>
    private const float CellSize = 166;
    /// <summary>
    /// Keeps each preview clear of its neighbours: between a knife 13 wide and tableware 14 wide,
    /// 30 - 6.5 - 7 = 16.5 units stay empty.
    /// </summary>
    private const float SpotSpacing = 30;

    /// <summary>
    /// Inactive tab buttons are a darker shade of this, so they change along with it.
    /// </summary>
    private static readonly Color Backdrop = "#7A56CC";

    /// <summary>
    /// Static properties are set in the order written, so Scene, TabButton and Tab are still null
    /// when this one is made. BuildPopup may run only after the class has been initialised.
    /// </summary>
    public static Template<ShopPopup> Popup { get; } = new("ShopPopup", BuildPopup);

    /// <summary>Ten gems for coins, wherever a screen wants to sell them. It looks locked while the coins are short.</summary>
    public static Template<ShopItemButton> GemsForCoinsButton { get; } = new("GemsForCoinsButton", BuildGemsForCoins);

    private static Template<ShopScreenTabButton> TabButton { get; } = new("ShopTabButton", BuildTabButton);
    private static Template<ShopScreenTab> Tab { get; } = new("ShopTab", BuildTab);
    private static Template<ShopScreenPage> Page { get; } = new("ShopPage", BuildPage);
    private static Template<ShopScreenCell> Cell { get; } = new("ShopCell", BuildCell);
    private static Template<ShopScreenScene> Scene { get; } = new("ShopScene", BuildScene);

    private static ShopPopup BuildPopup()
    {
        var root = Widgets.Root("Shop");
        // Takes the pointer over the whole screen, so that taps beside the shop's own widgets do
        // not reach what lies behind.
        root.Picture("Backdrop", null, Backdrop).Stretched().blocksPointer = true;
        Motion
            .Of(root.Picture("Rays", Sprites.Rays, Color.White.WithAlpha(0.3f)).Sized(900, 900).At(0, 330))
            .Spin(30)
            .Play();
        // As wide as the screen, so that an item gliding in from the side is cut only by the window's edge.
        var window = root.Picture("Preview", null).Sized(Canvas.Size.X, 460).At(0, 322);
        // Three buttons of 216 with gaps of 8 make a row 664 wide.
        var tabs = root.Row("TabButtons", spacing: 8).At(0, 44);
        return root.AsPopup(
            PopupType.Shop,
            new ShopPopup
            {
                shopPreview = window.Object.Add(new UIShopPreview { rawImage = window, sceneTemplate = Scene }),
                tabButtonTemplate = TabButton,
                tabButtonParent = tabs.Transform,
                tabTemplate = Tab,
                tabParent = root.Panel("Shelves", 716, 556).At(0, -272).Transform,
                backButton = root.RoundButton("Back", Icons.Close, Palette.Tomato, 88)
                    .At(Edge.TopLeft, 64, -66)
                    .Animated(GameFeedbacks.ButtonType.Negative, startsShown: true),
            }
        );
    }

    private static ShopItemButton BuildGemsForCoins()
    {
        // The shop must exist before this runs. First throws if no gems item has a count of 10,
        // and the cast throws if the price under "102" is not a CoinsCostValue. Count and price
        // are written into the labels once, at build time, and do not follow later changes.
        var shop = ShopManager.Instance;
        var gems = shop.shopItems.OfType<GemsShopItem>().First(item => item.gemsCount == 10);
        var price = (CoinsCostValue)shop.GetCostValue("102");
        var slot = new SceneObject("GemsForCoins", isWidget: true).Sized(300, 116);
        var button = slot.ButtonOf("Button", null, 300, 116);
        var face = button.face!.Object;
        SceneObject Look(string name, Color color)
        {
            // Called once for each state. Both faces lie in the same place with the same contents
            // and differ only in colour, so nothing moves when the button goes from one to the
            // other.
            var look = face.Picture(name, Sprites.Button(color)).Stretched().Object;
            look.Icon("Gem", Icons.Gem, 62).At(-100, 8);
            look.Label("Count", $"{gems.gemsCount}", 40, 70).At(-42, 8);
            look.Icon("Coin", Icons.Coin, 46).At(30, 8);
            look.Label("Price", $"{price.coinsValue}", 40, 90).At(94, 8);
            return look;
        }

        return slot.Add(
            new ShopItemButton
            {
                button = button,
                showTween = button.Entrance(startsShown: true),
                buttonType = GameFeedbacks.ButtonType.Positive,
                coinsShopItem = gems,
                costValue = price,
                buttonStates = new()
                {
                    [ShopItemButton.ButtonState.Open] = Look("Open", Palette.Leaf),
                    [ShopItemButton.ButtonState.Close] = Look("Close", Color.Gray(0.62f)),
                },
            }
        );
    }

    private static ShopScreenTabButton BuildTabButton()
    {
        var slot = new SceneObject("TabButton", isWidget: true).Sized(216, 96);
        var button = slot.ButtonOf("Button", null, 216, 96).Sounding();
        var face = button.face!.Object;
        // The initialiser's members run in the order written, and the label is made after both
        // faces so that it lies over whichever is shown. A new kind of tab needs a text key in
        // buttonInfos here and a spot in BuildScene.
        return slot.Add(
            new ShopScreenTabButton
            {
                button = button,
                activeRoot = face.Picture("Active", Sprites.Button(Palette.Gold)).Stretched().Object,
                inactiveRoot = face.Picture("Inactive", Sprites.Button(Backdrop.Darker(0.3f))).Stretched().Object,
                label = face.Label("Name", "", 34, 184).At(0, 8),
                badgeShowAnimation = slot.Badge(),
                buttonInfos = new()
                {
                    [ItemType.Knife] = "shop_knives",
                    [ItemType.TablewarePack] = "shop_tableware",
                    [ItemType.Kitchen] = "shop_kitchens",
                },
            }
        );
    }

    private static ShopScreenTab BuildTab()
    {
        var tab = Widgets.Root("Tab");
        // The mask cuts off pages beside the current one. BlockingPointer lets the view itself
        // take the pointer, also where no cell lies.
        var view = tab.Widget("Pages", 540, 360).At(0, -4).BlockingPointer();
        view.Add(new RectMask());
        // Made before the page buttons below, which are given this pager to turn. The content is a
        // child of the masked view, while the dots hang on the tab, outside the mask.
        var pager = view.Add(
            new Pager
            {
                content = view.Widget("Content").Stretched().Rect,
                dots = tab.Row("Dots", 12).At(0, -204).Transform,
            }
        );

        // This group and ForPrizes share the foot of the tab. They are listed by type in
        // buttonGroupInfos, so that the component can tell which belongs to coins and which to
        // progression.
        var forCoins = tab.Widget("ForCoins").At(Edge.Bottom, 0, -16);
        var roulette = forCoins.Button("Roulette", "", Palette.Leaf, 500, 120);
        roulette.face!.Object.Icon("Coin", Icons.Coin, 58).At(38, 8);
        roulette.face.Object.Label("Words", "", 40, 206).At(-110, 8).Localized("shop_spin");
        var forPrizes = tab.Widget("ForPrizes").At(Edge.Bottom, 0, -36);
        forPrizes.Label("Words", "", 36).Localized("shop_prizes_hint");

        return tab.Add(
            new ShopScreenTab
            {
                pager = pager,
                pageTemplate = Page,
                paginationToggleTemplate = Widgets.PageDot,
                previousPageButton = tab.PageButton(pager, forward: false, 76).At(Edge.Left, 56, 0).Animated(),
                nextPageButton = tab.PageButton(pager, forward: true, 76).At(Edge.Right, -56, 0).Animated(),
                groupNameLabel = tab.Paragraph("Group", "", 38, 560, 50).At(Edge.Top, 0, -62),
                buttonGroupInfos =
                [
                    new(ButtonsGroupType.Coins, forCoins),
                    new(ButtonsGroupType.Progression, forPrizes),
                ],
                rouletteCostLabels = [Price(roulette.face.Object.Label("Price", "", 44, 124).At(140, 8))],
                activeRouletteButton = roulette.Animated(GameFeedbacks.ButtonType.Positive),
            }
        );
    }

    // The price starts beside its coin, however many digits it has.
    private static Text Price(Text label)
    {
        // The label is 124 wide about x = 140, so its digits start at 78, which is 11 past the
        // coin's right edge at 67, for 50 and for 5000 alike.
        label.alignment = TextAlignment.Left;
        return label;
    }

    /// <summary>
    /// Cells are put straight into the page, because the grid that arranges them sits on the same
    /// object. The limit of 6 is three columns by the two rows that fit the tab's view; raise it
    /// only together with that view's size.
    /// </summary>
    private static ShopScreenPage BuildPage()
    {
        var page = Widgets.Root("Page");
        page.Add(
            new GridLayout
            {
                cellSize = new(CellSize),
                spacing = new(10),
                minRows = 2,
            }
        );
        return page.Add(
            new ShopScreenPage
            {
                cellTemplate = Cell,
                maxCellsCount = 6,
                cellParent = page.Transform,
                rouletteDesc = new() { delays = new(0.1f, 0.55f), selectedCurve = Curve.EaseIn },
            }
        );
    }

    /// <summary>
    /// Layers are made from back to front: the chosen mark, the roulette's gold plate, then the
    /// icons and the tick. The gold thus covers the chosen mark but never the item. Both icons
    /// start without a sprite, as the cell does not yet know its item.
    /// </summary>
    private static ShopScreenCell BuildCell()
    {
        var cell = new SceneObject("Cell", isWidget: true).Sized(CellSize, CellSize);
        var button = cell.ButtonOf("Button", Sprites.Well, CellSize, CellSize);
        var face = button.face!.Object;
        var chosen = face.Picture("Chosen", Sprites.RoundedRect, Palette.Leaf).Stretched().Object;
        // Inset by 7 on each side, so that the darker green beneath shows as a frame.
        chosen.Picture("Inside", Sprites.RoundedRect, Palette.Leaf.Lighter(0.7f)).Stretched(new(7));
        var hop = face.Picture("Hop", Sprites.RoundedRect, Palette.Gold).Stretched();

        var closed = face.Icon("Closed", null, CellSize - 30);
        closed.color = Color.Gray(0.55f).WithAlpha(0.55f);
        // A child of the closed icon, so the lock comes and goes with it and needs no switching of
        // its own.
        closed.Object.Icon("Lock", Icons.Lock, 46).At(Edge.BottomRight, -10, 12);
        var open = face.Icon("Open", null, CellSize - 24);
        var tick = face.Icon("Tick", Icons.Check, 50).At(Edge.BottomRight, -26, 26);
        // Hangs on the cell and not on the button's face, so it stays out of whatever the face
        // does when pressed.
        var sparkle = cell.Sparkle("Sparkle", radius: 1.2f);
        sparkle.Object.Scaled(40);
        return cell.Add(
            new ShopScreenCell
            {
                selectButton = button,
                showAnimation = Motion.Of(chosen).FadeIn().On(tick).PopIn(),
                iconImageEnable = open,
                iconImageDisable = closed,
                rouletteSelectAnimation = Motion.Of(hop).FadeIn(),
                rouletteSelectFeedback = Feedback.Of(CommonSounds.Tick).Vibrating(VibrationType.Light),
                skinOpenAnimation = Motion.Of(open).Bump(1.5f, 0.5f),
                skinOpenEffect = sparkle,
                rouletteOpenFeedback = CommonSounds.Fanfare,
            }
        );
    }

    private static ShopScreenScene BuildScene()
    {
        // The previews stand side by side in one scene, and the single camera goes from one pose
        // to another in 0.45 s.
        var scene = new SceneObject("ShopScene");
        ShopScreenScene.PreviewInfo Spot(ItemType type, int place, float size, float pitch)
        {
            // The place is a step along x: 0, 1 and 2 give 0, 30 and 60. Two items with the same
            // place would stand inside each other.
            var spot = scene.Child($"{type}").At(place * SpotSpacing, 0, 0);
            // Only the spot turns. Its camera pose is a child of the scene and takes just the
            // spot's position, so the view holds still while the item sways 24 degrees to either
            // side.
            Motion.Of(spot).Turn(new Vector3(0, -24, 0), new(0, 24, 0), 3).PingPong().Play();
            return new(
                type,
                spot.Add(new ModelStand { size = new(size) }),
                scene.CameraPose($"{type}View", spot.Transform.LocalPosition, distance: 24, pitch)
            );
        }

        // It is given its texture as the scene appears; until then it must not be taken for the game's camera.
        var camera = scene
            .Child("Camera")
            .Add(
                new Camera
                {
                    fieldOfView = 30,
                    farClip = 60,
                    shadowDistance = 34,
                    target = new(1, 1),
                }
            );
        return scene.Add(
            new ShopScreenScene
            {
                camera = camera,
                cameraAnimationInfo = new() { duration = 0.45f },
                previewInfos =
                [
                    Spot(ItemType.Knife, 0, 13, 20),
                    Spot(ItemType.TablewarePack, 1, 14, 38),
                    Spot(ItemType.Kitchen, 2, 10, 18),
                ],
            }
        );
    }
}
