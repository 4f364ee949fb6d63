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

    private static readonly Color Dull = "#A79C98";

    public static Template<HubScreenNew> New { get; } = new("HubScreenNew", BuildNew);
    public static Template<HubScreen> Old { get; } = new("HubScreen", BuildOld);

    private static Template<HubUpgradeButton> OldButton { get; } = new("HubUpgradeButton", BuildOldButton);

    private static RewardedVideoCostValue Advertisement =>
        (RewardedVideoCostValue)ShopManager.Instance.GetCostValue(AdvertisementPrice);

    private static HubScreenNew BuildNew()
    {
        var root = Widgets.Root("HubScreenNew");
        HubButtonInfo Before(Plot plot, float x, float y) => new(plot.Key, NewButton(root.Widget(plot.Key).At(x, y)));
        return root.AsPopup(
            PopupType.HubNew,
            new HubScreenNew
            {
                buttons =
                [
                    Before(Plot.Terrace, 0, -408),
                    Before(Plot.Stall, -232, -30),
                    Before(Plot.Attraction, 232, -30),
                    Before(Plot.Landmark, 0, 89),
                ],
                closeButton = CloseButton(root),
                rewardedVideoCostValue = Advertisement,
            }
        );
    }

    private static HubScreen BuildOld()
    {
        var root = Widgets.Root("HubScreen");
        var buttons = root.Widget("Buttons").Stretched();
        var offer = root.Widget("GemsOffer").At(Edge.TopLeft, 130, -72);
        var getGems = offer.Button("GetGems", "", Palette.Gold, 220, 96, Icons.Video);
        getGems.face!.Object.Icon("Gem", Icons.Gem, 62).At(Edge.TopRight, -8, -14);
        var getGemsButton = getGems.Animated(Sound.Positive, startsShown: true);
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

    private static UIAnimatedButtonWrapper CloseButton(SceneObject root)
    {
        var close = root.Button("Close", "", Palette.Leaf, icon: Icons.Play).At(Edge.Bottom, 0, 92).Animated();
        close.label!.Localized("day_number").setOnAwake = false;
        return close;
    }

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
        var body = root.Widget("Body");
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

    private static Image IconOf(UIAnimatedButtonWrapper wrapper) =>
        wrapper.Object.GetAllInChildren<Image>().First(image => image.Object.Name == "Icon");

    private static UIAnimatedButtonWrapper Buying(SceneObject place, string name, Color? color = null)
    {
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
