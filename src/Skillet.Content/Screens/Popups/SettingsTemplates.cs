/*
 * Builds the settings popup and draws the three glyphs for its switches. Build starts from a
 * PopupFrame, stacks the switches on its card, and puts a row of links, the contact line and the
 * version below them. Switch makes one row and returns the component that holds its button and its
 * animation.
 */
using Skillet.Screens;

namespace Skillet.Content.Screens;

public static class SettingsTemplates
{
    public static Sprite Music { get; } =
        Icons.Glyph("M36,22 L78,12 V64 A13,11 0 1 1 68,53 V32 L46,37 V73 A13,11 0 1 1 36,62Z");

    public static Sprite Sound { get; } =
        Icons.Glyph("M12,36 H28 L50,17 V79 L28,60 H12Z M66,28 Q88,48 66,68 L62,62 Q75,48 62,34Z");

    public static Sprite Vibration { get; } =
        Icons.Glyph("M34,14 H62 V82 H34Z M12,34 H17 V62 H12Z M79,34 H84 V62 H79Z");

    public static Template<SettingsPopup> Popup { get; } = new("SettingsPopup", Build);

    private static SettingsPopup Build()
    {
        var frame = new PopupFrame("SettingsPopup", Localization.Get("settings_title"), height: 720);
        var card = frame.Card;
        var links = card.Row("Links", spacing: 8, width: 540).At(0, -196).Object;
        // Links join the row in the order of the calls below. Three of 174 with two gaps of 8 take
        // 538 of the row's 540, so a fourth or a wider one would not fit.
        Button Link(string name, string key) => links.Button(name, Localization.Get(key), Palette.Sky, 174, 84);

        var version = card.Paragraph("Version", "", 26, 300, 36).At(0, -310);
        version.color = Palette.Cocoa.WithAlpha(0.55f);
        return frame.AsPopup(
            PopupType.Settings,
            new SettingsPopup
            {
                closeButton = frame.Close.Animated(startsShown: true),
                musicButton = Switch(card, "settings_music", Music, Palette.Plum, 196),
                soundButton = Switch(card, "settings_sound", Sound, Palette.Orange, 66),
                vibrationButton = Switch(card, "settings_vibration", Vibration, Palette.Pink, -64),
                privacyButton = Link("Privacy", "privacy_policy_title").Sounding(),
                moreGamesButton = Link("MoreGames", "more_games_title").Sounding(),
                gdprButton = Link("Consent", "settings_consent").Animated(startsShown: true),
                contactNote = card.Paragraph("Contact", Localization.Get("settings_contact"), 24, 520, 34)
                    .At(0, -268)
                    .Object,
                versionLabel = version,
            }
        );
    }

    /// <summary>
    /// The key serves as both the object's name and the text key. Callers place the rows 130 apart,
    /// which leaves 14 between rows 116 high.
    /// </summary>
    private static SettingsPopupSwitchButton Switch(SceneObject card, string key, Sprite icon, Color color, float y)
    {
        var row = card.ButtonOf(key, null, 520, 116).At(0, y);
        var face = row.face!.Object;
        face.Picture("Well", Sprites.Well).Stretched();
        face.Picture("Disc", Sprites.Circle, color).Sized(84, 84).At(-198, -2).Object.Icon("Icon", icon, 60);
        face.Paragraph("Name", Localization.Get(key), 40, 220, 56).At(-28, -2);

        var track = face.Picture("Track", Sprites.Pill).Sized(140, 68).At(168, -2);
        // The knob rests at -36 and the animation moves it by 72 to 36, its mirror image on the
        // track. Changing one number means changing the other.
        var knob = track.Object.Picture("Knob", Sprites.RoundButton(Palette.Cream)).Sized(72, 77).At(-36, -1);
        // The animation's start is the grey track with the knob on the left, and its end is the
        // green track with the knob on the right. Both parts take 0.16, so they finish together.
        return row.Object.Add(
            new SettingsPopupSwitchButton
            {
                button = row,
                switchAnimation = Motion
                    .Of(knob)
                    .MoveBy(new(72, 0, 0), 0.16f)
                    .On(track)
                    .Tint(Palette.Cocoa.Lighter(0.5f), Palette.Leaf, 0.16f)
                    .Unscaled(),
            }
        );
    }
}
