/*
 * Builds the three canvases that the store channel shows: a break card with a countdown, a small
 * tip card and a page of text. Channel hands their templates to a ChannelSdk together with the tip
 * keys. Each builder lays out its widgets in code and returns a component, added to the canvas,
 * that holds the labels and buttons to be used later. The break card and the page start from
 * Modal, which supplies canvas, shade, card and opening animation; the tip card builds its own
 * canvas without a shade.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.App;

/// <summary>What the store channel shows. Each piece has a canvas of its own, over the game's screens.</summary>
public static class ChannelTemplates
{
    /// <summary>
    /// Channel numbers its keys from 1, so 10 gives cooking_tip_1 to cooking_tip_10. Raising it
    /// calls for a text under each new key.
    /// </summary>
    private const int TipCount = 10;

    /// <summary>
    /// Static initializers run in the order written, so the hat stands before the templates whose
    /// builders draw it.
    /// </summary>
    public static Sprite ChefsHat { get; } =
        Svg(
            120,
            120,
            $"""
            <path d="M32,76 C2,70 6,26 38,30 C46,4 76,4 83,30 C114,26 118,70 88,76 V106 Q60,114 32,106Z" fill="white" {Ink}/>
            <path d="M35,90 Q60,96 85,90 V104 Q60,111 35,104Z" fill="{Palette.Tomato}"/>
            <path d="M47,78 Q44,68 45,58 M60,80 V56 M73,78 Q76,68 75,58" fill="none" stroke="{Palette.Steel}" stroke-width="5" stroke-linecap="round"/>
            """
        );

    public static Template<KitchenBreakCard> KitchenBreak { get; } = new("KitchenBreak", BuildKitchenBreak);
    public static Template<TipCard> Tip { get; } = new("TipCard", BuildTip);
    public static Template<InfoPage> Page { get; } = new("InfoPage", BuildPage);

    public static ChannelSdk Channel() =>
        new()
        {
            rewardedCardTemplate = KitchenBreak,
            nativeCardTemplate = Tip,
            pageTemplate = Page,
            tipKeys = [.. Enumerable.Range(1, TipCount).Select(number => $"cooking_tip_{number}")],
        };

    private static KitchenBreakCard BuildKitchenBreak()
    {
        var (canvas, card) = Modal("KitchenBreak", CanvasOrder.KitchenBreak, 760, hidesView: true);
        // Ribbon returns its label, which lies inside the ribbon, so the parent is what has to
        // move for the whole ribbon to shift.
        card.Ribbon("Header", Localization.Get("kitchen_break_title"), Palette.Sky, 470)
            .Object.Parent!.At(Edge.Top, 0, -24);
        card.Picture("Halo", Sprites.Circle, Palette.Gold.Lighter(0.45f)).Sized(210, 210).At(0, 180);
        Motion.Of(card.Icon("Hat", ChefsHat, 180).At(0, 184)).Sway(7, 1.5f).Unscaled().Play();

        var timer = card.Picture("Timer", Sprites.Ring, Palette.Biscuit).Sized(128, 128).At(0, -205).Object;
        // Lies over the paler ring of the same shape and stretches to its size, so the biscuit
        // track shows wherever this one is not filled.
        var ring = timer.Picture("Ring", Sprites.Ring, Palette.Leaf).Stretched();
        ring.fillMethod = FillMethod.Clockwise;
        card.Paragraph("Wait", Localization.Get("kitchen_break_wait"), 27, 500, 40).At(0, -305);
        return canvas.Add(
            new KitchenBreakCard
            {
                tipLabel = card.Paragraph("Tip", "", 38, 500, 170).At(0, -30),
                countdownLabel = timer.Label("Seconds", "", 62, 90),
                countdownRing = ring,
                closeButton = card.RoundButton("Close", Icons.Close, Palette.Tomato, 84)
                    .At(Edge.TopRight, -34, -34)
                    .Sounding(),
            }
        );
    }

    /// <summary>A sky of turning rays over the whole view, which keeps the pointer from what lies behind.</summary>
    private static Image Cover(SceneObject canvas)
    {
        var cover = canvas.Backdrop(1);
        cover.color = Palette.Sky.Darker(0.2f);
        // The square turns, so only the circle inside it, 1500 across, is covered at every angle.
        // That is the size CoverTemplates gives for reaching the screen's corners.
        var rays = cover.Object.Picture("Rays", Sprites.Rays, Color.White.WithAlpha(0.3f)).Sized(1500, 1500);
        Motion.Of(rays).Spin(24).Unscaled().Play();
        return cover;
    }

    private static TipCard BuildTip()
    {
        var canvas = Widgets.ScreenCanvas("TipCard", CanvasOrder.TipCard);
        // The card gets no size or place here; its rect goes to the component instead. Its
        // contents hang from its edges or stretch with it, so they follow whatever size it takes.
        var card = canvas.Picture("Card", Sprites.Panel).Object;
        card.Picture("Halo", Sprites.Circle, Palette.Gold.Lighter(0.45f))
            .Sized(136, 136)
            .At(Edge.Left, 108, 4)
            .Object.Icon("Hat", ChefsHat, 112);

        // The halo is 136 wide and centred 108 from the left edge, so it ends at 176; the inset of
        // 196 leaves 20 between it and the words.
        var words = card.Widget("Words").Stretched(new(196, 40, 36, 34));
        var title = words.Paragraph("Title", Localization.Get("chefs_tip"), 34, 300, 44);
        title.Object.Pivoted(Edge.TopLeft).At(Edge.TopLeft, 0, 0);
        // The title above is 44 tall, so the top inset of 48 starts the tip 4 below it.
        var tip = words.Paragraph("Tip", "", 30, 0, 0).Stretched(new(0, 0, 0, 48));
        (title.color, title.alignment, tip.alignment) = (Palette.Tomato, TextAlignment.Left, TextAlignment.Left);
        Motion.Of(card).PopIn().Unscaled().Play();
        return canvas.Add(new TipCard { card = card.Rect, tipLabel = tip });
    }

    private static InfoPage BuildPage()
    {
        var (canvas, card) = Modal("InfoPage", CanvasOrder.InfoPage, 680);
        var title = card.Ribbon("Header", "", Palette.Plum);
        title.Object.Parent!.At(Edge.Top, 0, -24);
        return canvas.Add(
            new InfoPage
            {
                titleLabel = title,
                bodyLabel = card.Paragraph("Body", "", 32, 500, 380).At(0, 45),
                closeButton = card.Button("Close", Localization.Get("page_close"), Palette.Leaf, 280, 104)
                    .At(Edge.Bottom, 0, 108)
                    .Sounding(),
            }
        );
    }

    /// <param name="hidesView">
    /// Covers the whole view, as the video that the card stands in for would, so that no screen or dialog shows around it.
    /// </param>
    private static (SceneObject Canvas, SceneObject Card) Modal(
        string name,
        int sortingOrder,
        float height,
        bool hidesView = false
    )
    {
        var canvas = Widgets.ScreenCanvas(name, sortingOrder);
        // Made before the card so that it is drawn behind it.
        var shade = hidesView ? Cover(canvas) : canvas.Backdrop();
        var card = canvas.Panel("Card", 620, height);
        Motion.Of(shade).FadeIn().On(card).PopIn().Unscaled().Play();
        return (canvas, card);
    }
}
