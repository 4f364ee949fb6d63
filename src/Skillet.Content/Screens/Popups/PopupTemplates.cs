/*
 * Builds the event, message and rating popups. The event popup lays out a card of its own, while
 * the other two start from a PopupFrame, which supplies the root, card, title and close button.
 * Texts and pictures that depend on the occasion are made blank and handed to the popup component
 * as fields. The event popup also gets a cell template and the row in which its dishes belong.
 */
using Skillet.Screens;
using static Skillet.App.GameFeedbacks;

namespace Skillet.Content.Screens;

public static class PopupTemplates
{
    public static Template<EventPopup> Event { get; } = new("EventPopup", BuildEvent);
    public static Template<MessagePopup> Message { get; } = new("MessagePopup", BuildMessage);
    public static Template<RateUsPopup> RateUs { get; } = new("RateUsPopup", BuildRateUs);

    private static Template<EventPopupCell> DishCell { get; } = new("EventDish", BuildDishCell);

    private static EventPopup BuildEvent()
    {
        var root = Widgets.Root("EventPopup");
        var backdrop = root.Backdrop();
        var card = root.Panel("Card", 640, 860).At(0, -60);
        // This picture spans 192 to 392 and Header, drawn over it, 204 to 394, so a strip of 12
        // shows below the header as its edge. Move or resize the two together.
        var headerBack = card.Picture("HeaderBack", Sprites.RoundedRect).Sized(576, 200).At(0, 292);
        var header = card.Picture("Header", Sprites.RoundedRect).Sized(576, 190).At(0, 299);
        card.Sunburst(380, Color.White).At(0, 410);
        // The card's top edge is at 430, so the emblem, centred at 420, stands out 95 above it. It
        // has no picture yet, but its sway already runs.
        var emblem = card.Icon("Emblem", null, 210).At(0, 420);
        Motion.Of(emblem).Sway().Play();
        var labelBack = card.Picture("LabelBack", Sprites.Pill).Sized(480, 80).At(0, 264);

        card.Paragraph("DishesCaption", Localization.Get("event_dishes"), 32, 540, 44).At(0, 156);
        var dishes = card.Row("Dishes", spacing: 12, width: 560).At(0, 36);
        var prize = card.Picture("Prize", Sprites.Well).Sized(552, 170).At(0, -164).Object;
        prize.Paragraph("Caption", Localization.Get("event_prize"), 32, 320, 120).At(90, -2);
        // Added before the prize icon, so that the rays stay behind it; both are centred at -176.
        prize.Sunburst(230, Palette.Gold).At(-176, 0);

        // The single reward entry lists every ItemType, so any kind of prize uses the same box and
        // icon, including kinds added to the enum later.
        return root.AsPopup(
            PopupType.Event,
            new EventPopup
            {
                label = labelBack.Object.Paragraph("Name", "", 50, 430, 66),
                emblem = emblem,
                header = header,
                headerBack = headerBack,
                labelBack = labelBack,
                cellsRoot = dishes.Transform,
                cellTemplate = DishCell,
                rewardInfos = [new(prize, prize.Icon("Icon", null, 150).At(-176, 0), [.. Enum.GetValues<ItemType>()])],
                continueButton = card.Button("Continue", Localization.Get("event_go"), Palette.Leaf)
                    .At(0, -330)
                    .Sounding(ButtonType.Positive),
                showAnimation = Motion
                    .Of(root)
                    .Celebrate(root.ConfettiBurst(0, 260))
                    .On(backdrop)
                    .FadeIn()
                    .On(card)
                    .PopIn(0.4f),
                hideAnimation = Motion.Of(root).On(backdrop).FadeOut().On(card).PopOut(),
            }
        );
    }

    private static EventPopupCell BuildDishCell()
    {
        // Three cells of 176 with two gaps of 12 take 552 of the row's 560. A fourth would not fit
        // at this size.
        var cell = Widgets.Root("EventDish").At(0, 0).Sized(176, 190);
        cell.Picture("Well", Sprites.Well).Stretched();
        return cell.Add(
            new EventPopupCell
            {
                icon = cell.Icon("Icon", null, 124).At(0, 18),
                label = cell.Paragraph("Name", "", 26, 160, 40).At(0, -66),
            }
        );
    }

    private static MessagePopup BuildMessage()
    {
        // The title is blank because messageInfos holds text keys per message type. A new type
        // needs an entry there.
        var frame = new PopupFrame("MessagePopup", "", height: 340, ribbon: Palette.Orange);
        return frame.AsPopup(
            PopupType.Message,
            new MessagePopup
            {
                headerLabel = frame.Title,
                descriptionLabel = frame.Card.Paragraph("Description", "", 36, 500, 180).At(0, -24),
                closeButton = frame.Close.Sounding(),
                messageInfos = [new(MessagePopup.MessageType.Error, "message_error_title", "message_error_text")],
            }
        );
    }

    private static RateUsPopup BuildRateUs()
    {
        var frame = new PopupFrame("RateUsPopup", Localization.Get("rate_title"), height: 480, ribbon: Palette.Plum);
        var card = frame.Card;
        card.Paragraph("Question", Localization.Get("rate_question"), 36, 500, 90).At(0, 104);
        // Range takes a start and a count, so i runs from -2 to 2 and the stars stand from -204 to
        // 204, left to right. The array's order also gives starOnAnimations its order, so one
        // index means the same star in both.
        Button[] stars = [.. Enumerable.Range(-2, 5).Select(i => card.ButtonOf("Star", null, 100, 100).At(i * 102, 0))];
        var rate = card.Button("Rate", Localization.Get("rate_go"), Palette.Leaf).At(0, -140);
        // Added to the root directly, without a PopupType, so the popup brings its own show
        // animation. Rate and Close start hidden and have a separate motion.
        return frame.Root.Add(
            new RateUsPopup
            {
                starButtons = stars,
                starOnAnimations = Array.ConvertAll(stars, LitStar),
                starsDelay = 0.08f,
                rateButton = rate.Sounding(ButtonType.Positive),
                closeButton = frame.Close.Sounding(),
                buttonsShowAnimation = Motion.Of(rate).PopIn().On(frame.Close).PopIn().StartHidden(),
                showAnimation = Motion.Of(frame.Root).FadeIn().On(card).PopIn().StartHidden(),
            }
        );
    }

    /// <summary>
    /// Also draws the star, so it must run just once per button. The lit icon is added last and is
    /// 100 wide against 92, so it covers the pale one when it pops in.
    /// </summary>
    private static MBTweenAnimation LitStar(Button star)
    {
        var face = star.face!.Object;
        face.Icon("Unlit", Icons.Star, 92).color = Palette.Cocoa.WithAlpha(0.25f);
        return Motion.Of(face.Icon("Lit", Icons.Star, 100)).PopIn().StartHidden();
    }
}
