/*
 * Builds two screens for upgrading a hub. The new one has four fixed buttons, one over each plot,
 * while the old one carries an empty parent and a button template to fill it from. Both start with
 * the ledge, share the day's button, and make their upgrade buttons from the same helpers. An
 * upgrade button is a stack of alternatives at one spot, each listed under its type, with a plaque
 * for the name and stars.
 */
using NewType = Skillet.Economy.HubUpgradeButtonNew.ButtonType;
using OldType = Skillet.Economy.HubUpgradeButton.ButtonType;
using Sound = Skillet.App.GameFeedbacks.ButtonType;

namespace Skillet.Content.Economy.Hubs;

public static class HubScreenTemplates
{
    private const string AdvertisementPrice = "204";
    private const string TwentyGems = "60020";
    private const float ButtonWidth = 164;
    private const float ButtonHeight = 72;

    /// <summary>Clears the day's button by a little and the lowest plot's stars by a little more.</summary>
    private const float LedgeHeight = 164;

    private static readonly Color Dull = "#A79C98";

    /// <summary>
    /// The builders read LedgeSprite and OldButton, which are initialised further down, so they
    /// must not run until the class has finished initialising.
    /// </summary>
    public static Template<HubScreenNew> New { get; } = new("HubScreenNew", BuildNew);
    public static Template<HubScreen> Old { get; } = new("HubScreen", BuildOld);

    private static Template<HubUpgradeButton> OldButton { get; } = new("HubUpgradeButton", BuildOldButton);

    /// <summary>
    /// Looked up at each use, so the shop has to be ready when a screen is built, not when this
    /// class is first touched. The cast throws if the entry is another kind of price.
    /// </summary>
    private static RewardedVideoCostValue Advertisement =>
        (RewardedVideoCostValue)ShopManager.Instance.GetCostValue(AdvertisementPrice);

    private static HubScreenNew BuildNew()
    {
        var root = Widgets.Root("HubScreenNew");
        Ledge(root);
        // Over their plots in the view of the hub, which stands 20 units up to clear the ledge.
        HubButtonInfo Before(Plot plot, float x, float y) => new(plot.Key, NewButton(root.Widget(plot.Key).At(x, y)));
        // A plot's key names the widget and is also the content key that HubRules looks for. The
        // outer pair fits the 720-wide layout: a plaque 200 wide centred on 232 ends at 332, which
        // is 28 short of the edge.
        return root.AsPopup(
            PopupType.HubNew,
            new HubScreenNew
            {
                buttons =
                [
                    Before(Plot.Terrace, 0, -388),
                    Before(Plot.Stall, -232, -10),
                    Before(Plot.Attraction, 232, -10),
                    Before(Plot.Landmark, 0, 109),
                ],
                closeButton = CloseButton(root),
                rewardedVideoCostValue = Advertisement,
            }
        );
    }

    private static HubScreen BuildOld()
    {
        var root = Widgets.Root("HubScreen");
        Ledge(root);
        // Stays empty here: it is passed on as buttonsParent, beside the template for its buttons.
        var buttons = root.Widget("Buttons").Stretched();
        var offer = root.Widget("GemsOffer").At(Edge.TopLeft, 130, -72);
        var getGems = offer.Button("GetGems", "", Palette.Gold, 220, 96, Icons.Video);
        getGems.face!.Object.Icon("Gem", Icons.Gem, 62).At(Edge.TopRight, -8, -14);
        var getGemsButton = getGems.Animated(Sound.Positive, startsShown: true);
        // The offer is listed under gems and nothing under coins, which ties it to the gem
        // currency alone.
        return root.AsPopup(
            PopupType.Hub,
            new HubScreen
            {
                closeButtons = [CloseButton(root)],
                getGemsADButton = getGemsButton,
                gemsAdLabels = [getGemsButton.label!],
                gemsShopItem = (GemsShopItem)ShopManager.Instance.GetShopItem(TwentyGems),
                hubUpgradeButtonTemplate = OldButton,
                buttonsParent = buttons,
                rewardedVideoCostValue = Advertisement,
                hubInfos = [new(CurrencyType.Gems, [offer]), new(CurrencyType.Coins, [])],
            }
        );
    }

    /// <summary>
    /// The edge of the counter the view looks out over, along the foot of the screen, with the day's button on it. The
    /// line walks up to the counter, so its customers go out of sight behind the wood rather than under the button.
    /// Added first, so that it lies behind every other widget.
    /// </summary>
    private static void Ledge(SceneObject root) =>
        root.Picture("Ledge", LedgeSprite).At(Edge.Bottom, 0, LedgeHeight / 2);

    /// <summary>
    /// Only the lip at the front follows LedgeHeight, running from 140 to 164. The lines of the
    /// grain have fixed heights, down to 122, and would run into the lip if the ledge were made
    /// much lower.
    /// </summary>
    private static Sprite LedgeSprite { get; } =
        Drawing.Svg(
            720,
            LedgeHeight,
            $"""
            {Drawing.Gradient("top", Palette.Cream.Lighter(0.5f), "#FFF6CF")}
            {Drawing.Gradient("lip", Palette.Wood.Lighter(0.25f), Palette.Wood)}
            <rect width="720" height="{LedgeHeight}" fill="url(#top)"/>
            <g fill="none" stroke="{Palette.Biscuit}" stroke-width="2.5" stroke-linecap="round" opacity=".45">
              <path d="M30,44 Q150,38 270,46 M410,40 Q560,48 700,38 M110,80 Q240,74 370,82"/>
              <path d="M500,88 Q580,82 660,90 M10,114 Q110,120 210,112 M290,120 Q430,112 570,122"/>
            </g>
            <rect width="720" height="9" fill="{Palette.Wood}"/>
            <rect y="9" width="720" height="5" fill="{Palette.Biscuit}" opacity=".8"/>
            <rect y="{LedgeHeight - 24}" width="720" height="24" fill="url(#lip)"/>
            <rect y="{LedgeHeight - 24}" width="720" height="3" fill="{Palette.Wood.Darker(0.2f)}" opacity=".5"/>
            """
        );

    private static UIAnimatedButtonWrapper CloseButton(SceneObject root)
    {
        var close = root.Button("Close", "", Palette.Leaf, icon: Icons.Play).At(Edge.Bottom, 0, 92).Animated();
        // The label knows its key but is not set on awake, which leaves the text to be written
        // once the day is known.
        close.label!.Localized("day_number").setOnAwake = false;
        return close;
    }

    /// <summary>
    /// All four alternatives lie on top of one another, so one should show at a time. Gems and
    /// NoMoney both state the price, which is why both labels are listed for it; the other two have
    /// fixed words.
    /// </summary>
    private static HubUpgradeButtonNew NewButton(SceneObject place)
    {
        var (gems, noMoney) = (Buying(place, "Gems"), NoMoney(place));
        var finished = SubButton(place, "MaxLevel", Palette.Sky, Icons.Check, Sound.Default, "hub_complete");
        return place.Add(
            new HubUpgradeButtonNew
            {
                typedButtons =
                [
                    new(NewType.Gems, gems),
                    new(NewType.Rewarded, Free(place)),
                    new(NewType.NoMoney, noMoney),
                    new(NewType.MaxLevel, finished),
                ],
                gemsCostsLabel = [gems.label!, noMoney.label!],
                plaque = Plaque(place),
            }
        );
    }

    private static HubUpgradeButton BuildOldButton()
    {
        var root = Widgets.Root("HubUpgradeButton").At(0, 0).Sized(ButtonWidth, ButtonHeight);
        // Showing and hiding move the body, which leaves the root free to be positioned by whoever
        // places the button.
        var body = root.Widget("Body");
        // The order counts: typedButtons picks these by index, and the cost labels and currency
        // images are taken from the same array, so that entry n of each belongs to the same
        // button.
        UIAnimatedButtonWrapper[] priced =
        [
            Buying(body, "Currency"),
            Buying(body, "Build", Palette.Orange),
            NoMoney(body),
        ];
        var locked = SubButton(body, "Lock", Dull, Icons.Lock, Sound.Negative);
        var (show, hide) = body.ShowAndHide();
        return root.Add(
            new HubUpgradeButton
            {
                typedButtons =
                [
                    new(OldType.Currency, priced[0]),
                    new(OldType.Build, priced[1]),
                    new(OldType.NoMoney, priced[2]),
                    new(OldType.Rewarded, Free(body)),
                    new(OldType.Lock, locked),
                ],
                gemsCostsLabel = [.. priced.Select(button => button.label!)],
                currencyImages = [.. priced.Select(IconOf)],
                currencyInfos = [new(CurrencyType.Gems, Icons.Gem), new(CurrencyType.Coins, Icons.Coin)],
                dayOpenLabel = locked.label!,
                plaque = Plaque(body),
                showAnimation = show,
                hideAnimation = hide,
            }
        );
    }

    /// <summary>
    /// Relies on the kit naming a button's picture "Icon", and throws if there is none. SubButton
    /// gives each button an icon, and the ones built here start as gems until a currency's own
    /// picture replaces them.
    /// </summary>
    private static Image IconOf(UIAnimatedButtonWrapper wrapper) =>
        wrapper.Object.GetAllInChildren<Image>().First(image => image.Object.Name == "Icon");

    private static UIAnimatedButtonWrapper Buying(SceneObject place, string name, Color? color = null)
    {
        // The pulse works on a parent of the button, so that it does not fight with the button's
        // own animation over the same scale.
        var beat = place.Widget(name);
        Motion.Of(beat).Pulse(1.05f).Play();
        return SubButton(beat, name, color ?? Palette.Leaf, Icons.Gem, Sound.Positive);
    }

    private static UIAnimatedButtonWrapper NoMoney(SceneObject place) =>
        SubButton(place, "NoMoney", Dull, Icons.Gem, Sound.Negative);

    private static UIAnimatedButtonWrapper Free(SceneObject place) =>
        SubButton(place, "UpgradeADButton", Palette.Gold, Icons.Video, Sound.Positive, "hub_free");

    private static UIAnimatedButtonWrapper SubButton(
        SceneObject place,
        string name,
        Color color,
        Sprite icon,
        Sound sound,
        string textKey = ""
    )
    {
        var wrapper = place.Button(name, "", color, ButtonWidth, ButtonHeight, icon).Animated(sound);
        wrapper.label!.Localized(textKey);
        return wrapper;
    }

    private static HubContentPlaque Plaque(SceneObject place)
    {
        var plaque = place.Widget("Plaque", 200, 60);
        // Index 0, 1 and 2 give x = -34, 0 and 34, which is centred only for three stars. The y of
        // -42 puts them 6 below the foot of the button. The dim socket stays as the mark of a
        // level not yet reached, and the slightly larger star, its child, covers it.
        MTweenAnimation Star(int index)
        {
            var socket = plaque.Icon("Socket", Icons.Star, 34).At((index - 1) * 34, -ButtonHeight / 2 - 6);
            socket.color = new(0.5f, 0.46f, 0.72f);
            return Motion.Of(socket.Object.Icon("Star", Icons.Star, 38)).PopIn(0.45f).StartHidden();
        }

        return plaque.Add(
            new HubContentPlaque
            {
                nameLabel = plaque.Label("Name", "", 28, 230).At(0, ButtonHeight / 2 + 10),
                stars = [.. Enumerable.Range(0, Project.LevelCount).Select(Star)],
                showAnimation = Motion.Of(plaque).FadeIn().StartHidden(),
            }
        );
    }
}
