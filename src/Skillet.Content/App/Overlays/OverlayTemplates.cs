/*
 * Each builder makes a screen canvas with its own CanvasOrder, lays out the widgets and puts the
 * controlling component on the canvas root, with references to the parts it has to change. Texts
 * that depend on the situation start empty and are filled in through those references; fixed ones
 * are bound to a key with Localized. Choice and Link make the buttons of the exit dialog.
 */
using static Skillet.App.GameFeedbacks;

namespace Skillet.Content.App;

/// <summary>
/// What lies over every screen, each on a canvas of its own: the guides, the hints, the exit dialog and the notice that
/// progress cannot be saved.
/// </summary>
public static class OverlayTemplates
{
    public static Template<GuiDancePanel> Guides { get; } = new("Guides", BuildGuides);
    public static Template<HintPanel> Hints { get; } = new("Hints", BuildHints);
    public static Template<QuitUI> ExitDialog { get; } = new("Exit dialog", BuildExitDialog);
    public static Template<SaveNotice> SaveNotice { get; } = new("Save notice", BuildSaveNotice);

    private static GuiDancePanel BuildGuides()
    {
        var root = Widgets.ScreenCanvas("Guides", CanvasOrder.Guides);
        var bubble = root.Widget("Bubble");

        // The pulse ends at an uneven scale, which the glove's size undoes.
        var pulse = GuiDancePanel.PointerPulseScale;
        // Width and height are divided by the pulse's scale, so at that scale the glove shows at
        // an even 0.85 of its drawing's size.
        var glove = Icons.Hand.Size * 0.85f / pulse.XY;
        // The pivot is the fingertip, so the finger keeps pointing at the same spot while the
        // glove grows and shrinks.
        var pointer = bubble.Picture("Pointer", Icons.Hand).Object.Pivoted(Icons.Fingertip).At(0, -72);
        // Starts at 1.25 times the end of the pulse, which is 0.85 × 1.25, or about 1.06 of the
        // drawing's size.
        pointer.Sized(glove.X, glove.Y).Scaled(pulse * 1.25f);

        // Low enough to fit between a stage's title and the dish under it.
        var card = bubble.Picture("Text", Sprites.Panel).Sized(500, 120).Object;
        // Pairs the text with a smaller line for its meaning. The guide panel changes both through
        // this one caption.
        var caption = card.Add(
            new GlossedLabel
            {
                label = card.Paragraph("Text", "", 38, 440, 46).At(0, 22),
                meaningLabel = card.Paragraph("Meaning", "", 30, 440, 36).At(0, -20),
            }
        );
        Motion.Of(bubble).PopIn().Play();
        return root.Add(
            new GuiDancePanel
            {
                bubble = bubble.Rect,
                pointer = pointer.Transform,
                caption = caption,
            }
        );
    }

    private static HintPanel BuildHints()
    {
        var root = Widgets.ScreenCanvas("Hints", CanvasOrder.Hints);
        var card = root.Picture("Image", Sprites.PanelOf(Palette.Tomato, "#B93425")).Sized(520, 156).Object;
        var hint = card.Add(
            new GlossedLabel
            {
                label = card.Label("Text", "", 38, 460).At(0, 27),
                meaningLabel = card.Label("Meaning", "", 34, 430).At(0, -21),
            }
        );
        // A hint lasts one second in all: it pops in over 0.2, and from 0.88 it shrinks to nothing
        // in 0.12. A longer text needs a later start for the shrinking.
        Motion.Of(card).PopIn(0.2f).At(0.88f).Scale(1, 0, 0.12f).Play();
        return root.Add(
            new HintPanel { hint = hint, feedback = Feedback.Of(CommonSounds.Refusal).In(AudioCategoryType.UI) }
        );
    }

    private static QuitUI BuildExitDialog()
    {
        var root = Widgets.ScreenCanvas("Exit dialog", CanvasOrder.ExitDialog);
        var dialog = root.Widget("QuitUI").Stretched();
        var shade = dialog.Backdrop();

        var card = dialog.Panel("Card", 620, 610).At(0, 150);
        // Ribbon returns its label, so it takes the parent to move the whole ribbon to the card's
        // top edge.
        card.Ribbon("Title", "", Palette.Sky).Localized("quit_title").Object.Parent!.At(Edge.Top, 0, -14);
        card.Picture("Picture", OverlaySprites.HungApron).At(0, 124);
        var question = card.Paragraph("Question", "", 32, 540, 84).Localized("quit_question");
        question.Object.At(0, -38);
        // One motion with two targets: On switches from the shade to the card. It is unscaled, so
        // the dialog appears even if the game is paused.
        Motion.Of(shade).FadeIn().On(card).PopIn().Unscaled().Play();

        // Leaving has the red button and the negative sound, staying the green one and the
        // positive sound. The button for more games hangs on the dialog and not on the card, as it
        // stands below the card.
        return root.Add(
            new QuitUI
            {
                quit = dialog,
                affirm = Choice(card, "quit_affirm", Palette.Tomato, ButtonType.Negative).At(-138, -156),
                cancel = Choice(card, "quit_cancel", Palette.Leaf, ButtonType.Positive).At(138, -156),
                question = question,
                userAgreement = Link(card, "quit_user_agreement").At(-138, -245),
                privacyPolicy = Link(card, "quit_privacy_policy").At(138, -245),
                moreGames =
                [
                    Choice(dialog, "quit_more_games", Palette.Plum, ButtonType.Default).Sized(340, 104).At(0, -270),
                ],
                // A band along the bottom edge, below all that the screens which make room for it show.
                nativeAdArea = dialog.Widget("Yuans", 620, 250).At(0, -495).Rect,
            }
        );
    }

    // Along the bottom edge, below the screens' big buttons; it lets the pointer through.
    private static SaveNotice BuildSaveNotice()
    {
        // With a height of 70 around -596 the card covers -631 to -561, so whatever is placed low
        // on a screen should end above that.
        var root = Widgets.ScreenCanvas("Save notice", CanvasOrder.SaveNotice);
        var card = root.Picture("Card", Sprites.Panel).Sized(660, 70).Object.At(0, -596);
        var mark = card.Picture("Mark", Sprites.RoundButton(Palette.Tomato)).Sized(42, 45).Object.At(Edge.Left, 38, 0);
        mark.Label("!", "!", 28, 36).At(0, 2);
        var reason = card.Paragraph("Reason", "", 24, 580, 56).At(24, 0);
        Motion.Of(card).PopIn().Play();
        return root.Add(new SaveNotice { card = card, reason = reason });
    }

    private static Button Choice(SceneObject parent, string key, Color color, ButtonType sound)
    {
        // The key serves as the object's name too. The label is created empty, and the next line
        // finds it among the children and binds it to the key.
        var button = parent.Button(key, "", color, 256, 112).Sounding(sound);
        button.Object.GetInChildren<Text>()!.Localized(key);
        return button;
    }

    private static Button Link(SceneObject parent, string key)
    {
        // No sprite is given, so only the text shows, while 256 by 52 remains to be pressed. At
        // ±138 two links leave a gap of 20.
        var button = parent.ButtonOf(key, null, 256, 52).Sounding();
        // The label goes on the button's face and not on the button itself, so it follows whatever
        // the face does.
        var label = button.face!.Object.Paragraph("Label", "", 25, 250, 36);
        label.color = "#2C82BD";
        label.Localized(key);
        return button;
    }
}
