/*
 * Builds the menu shown between customers: the order banner, the day's bar, the start button and
 * the panels for shop, hub, settings and events. Build lets a helper make each piece and hands
 * them all to one CustomerScreen, which gets the show and hide animations and decides when to play
 * them. Corner holds what the shop and hub buttons have in common, while Appear and Vanish give
 * the panels the same entrance and exit. The day's bar and the start button exist twice, in a
 * plain and an event form.
 */
using Skillet.Screens;

namespace Skillet.Content.Screens;

public static class MenuTemplates
{
    /// <summary>
    /// Shared by both bars, which lie in the same place, so that switching between them moves
    /// nothing.
    /// </summary>
    private const float DayBarBelowTop = 112;

    public static Template<CustomerScreen> Screen { get; } = new("CustomerScreen", Build);

    private static CustomerScreen Build()
    {
        var root = Widgets.Root("CustomerScreen");
        var order = root.Widget("Order").At(Edge.Bottom, 0, 362);
        // Ribbon returns its text, so the entrance further down is aimed at the parent to take in
        // the banner as well. The text itself waits for an order number and is not set on awake.
        var orderLabel = order.Ribbon("Banner", "", Palette.Tomato, 420);
        return root.Add(
            new CustomerScreen
            {
                currentScreenType = ScreenType.CustomerScreen,
                widgets = root.Add(new AlphaGroup()),
                showOrderDelay = 0.4f,
                hideOrderDelay = 2.5f,
                orderLabel = orderLabel.Object.Add(
                    new UILocalizedText { localizationCode = "order_number", setOnAwake = false }
                ),
                showOrderAnimation = Motion.Of(orderLabel.Object.Parent!).PopIn(0.4f),
                hideOrderAnimation = Motion.Of(order).PopOut(0.25f),
                dayCustomersProgressBar = root.DayBar("DayBar", DayBarBelowTop),
                dayCustomersProgressBarEvent = root.DayBar("EventDayBar", DayBarBelowTop),
                startButton = StartButton(root, "Start", Palette.Leaf),
                startButtonEvent = StartButton(root, "EventStart", Palette.Plum),
                shopButtonPanel = Shop(root),
                hubButtonPanel = Hub(root),
                settingsButtonPanel = Settings(root),
                eventButton = EventButton(root),
                panel = EventPanel(root),
            }
        );
    }

    private static UIAnimatedButtonWrapper StartButton(SceneObject root, string name, Color color)
    {
        // The holder takes the pop-in and the button inside it the endless pulse. On one object,
        // both would set the same scale.
        var holder = root.Widget(name).At(Edge.Bottom, 0, 140);
        var button = holder.Button("Button", Localization.Get("menu_cook"), color, 360, 140, Icons.Play);
        Motion.Of(button).Pulse(1.05f, 1.2f).Play();
        return holder.Add(
            new UIAnimatedButtonWrapper
            {
                button = button,
                showTween = Motion.Of(holder).PopIn(),
                buttonType = GameFeedbacks.ButtonType.Positive,
            }
        );
    }

    private static ShopButtonPanel Shop(SceneObject root)
    {
        // Shop and hub mirror each other, at 88 and -88 from their corners.
        var (panel, button, badge) = Corner(root, "menu_shop", MenuSprites.Shop, Palette.Gold, Edge.BottomLeft, 88);
        return panel.Add(
            new ShopButtonPanel
            {
                button = button,
                badgeShowAnimation = badge,
                showAnimation = Appear(panel),
                hideAnimation = Vanish(panel),
            }
        );
    }

    private static HubButtonPanel Hub(SceneObject root)
    {
        var (panel, button, badge) = Corner(root, "menu_hub", MenuSprites.Hub, Palette.Sky, Edge.BottomRight, -88);
        return panel.Add(
            new HubButtonPanel
            {
                button = button,
                badgeShowAnimation = badge,
                showAnimation = Appear(panel),
                hideAnimation = Vanish(panel),
            }
        );
    }

    private static SettingsButtonPanel Settings(SceneObject root)
    {
        var panel = root.Widget("Settings").At(Edge.TopLeft, 62, -62);
        var button = panel.RoundButton("Button", MenuSprites.Gear, Palette.Sky, 84);
        return panel.Add(
            new SettingsButtonPanel
            {
                button = button,
                showAnimation = Appear(panel),
                hideAnimation = Vanish(panel),
            }
        );
    }

    /// <summary>
    /// Returns the parts that the caller's own panel component needs. The caption key also names
    /// the object, so it has to be a key that Localization knows.
    /// </summary>
    private static (SceneObject Panel, Button Button, MTweenAnimation Badge) Corner(
        SceneObject root,
        string captionKey,
        Sprite icon,
        Color color,
        Vector2 edge,
        float x
    )
    {
        var panel = root.Widget(captionKey).At(edge, x, 144);
        var button = panel.ButtonOf("Button", Sprites.Button(color), 128, 128);
        // Icon, caption and badge go on the button's face rather than on the panel, so they stay
        // with the face when it moves.
        var face = button.face!.Object;
        face.Icon("Icon", icon, 88).At(0, 12);
        face.Label("Caption", Localization.Get(captionKey), 30, 150).At(0, -52);

        return (panel, button, face.Badge());
    }

    /// <summary>
    /// Lip, plate, icon and name are made without colour, picture or text, and handed to the
    /// EventButton component to be filled in.
    /// </summary>
    private static EventButton EventButton(SceneObject root)
    {
        var holder = root.Widget("Event").At(Edge.Bottom, 0, 266);
        var button = holder.ButtonOf("Button", null, 400, 80);
        var face = button.face!.Object;
        // The lip is added first and reaches 7 beyond the button on one side, so it shows as an
        // edge behind the plate.
        var lip = face.Picture("Lip", Sprites.Pill).Stretched(new(0, -7, 0, 0));
        var plate = face.Picture("Plate", Sprites.Pill).Stretched(new(4));
        // The icon is centred 156 left of the middle and ends at -104. The name, 270 wide around
        // 40, starts at -95, which leaves 9 between them.
        var icon = face.Icon("Icon", null, 104).At(Edge.Left, 44, 6);
        Motion.Of(icon).Sway().Play();
        return holder.Add(
            new EventButton
            {
                button = button,
                showTween = Motion.Of(holder).PopIn().StartHidden(),
                label = face.Label("Name", "", 36, 270).At(40, 0),
                buttonImage = plate,
                buttonImageBack = lip,
                buttonIcon = icon,
            }
        );
    }

    /// <summary>
    /// Built last, so it lies over the rest of the menu.
    /// </summary>
    private static DayEventPanel EventPanel(SceneObject root)
    {
        var panel = root.Picture("EventPanel", Sprites.Panel).Sized(560, 170).At(0, 260).Object;
        var text = panel.Paragraph("Text", Localization.Get("menu_event_day"), 36, 480, 110);
        return panel.Add(
            new DayEventPanel
            {
                text = text,
                showAnimation = Appear(panel),
                hideAnimation = Vanish(panel),
            }
        );
    }

    /// <summary>
    /// StartHidden keeps a panel out of sight until its entrance is played, so a panel that is
    /// never shown stays hidden.
    /// </summary>
    private static Motion Appear(SceneObject panel) => Motion.Of(panel).PopIn().StartHidden();

    private static Motion Vanish(SceneObject panel) => Motion.Of(panel).PopOut();
}
