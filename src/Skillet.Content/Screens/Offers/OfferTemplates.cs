/*
 * Builds the two offer screens, one free and one priced, and the block of buttons that each
 * repeats per ingredient. A screen's build method makes a Stall, which lays out the fridge, the
 * card and the ingredient slots, then fills in what differs, and last calls Wire for the fields
 * both screens share. The button blocks go to the screens as templates, and they line up with the
 * slots because both take their width from Column.
 */
using Skillet.Content.App;
using Skillet.Screens;
using static Skillet.App.GameFeedbacks;

namespace Skillet.Content.Screens;

/// <summary>The two screens on which a customer offers new ingredients: a market stall under the customer, and a fridge.</summary>
public static class OfferTemplates
{
    /// <summary>
    /// Three columns take 648 of the card's 712, which leaves 32 on either side. The slots use it
    /// as their distance and the button blocks as their width, so changing it moves both together.
    /// </summary>
    private const float Column = 216;
    /// <summary>
    /// Shared by the buttons and the tick, so that the tick appears just where the buttons were.
    /// </summary>
    private const float ButtonY = -140;

    /// <summary>
    /// Static initialisers run from top to bottom, and this one comes before FreeOffer, which its
    /// builder reads. The builder must therefore not run until the type is initialised, or the
    /// screen would get a null button template.
    /// </summary>
    public static Template<GetIngredientScreen> FreeChoice { get; } = new("GetIngredientScreen", BuildFreeChoice);
    public static Template<RewardIngredientsScreen> Priced { get; } = new("RewardIngredientsScreen", BuildPriced);

    public static Template<GetIngredientsScreenButton> FreeOffer { get; } = new("FreeOffer", BuildFreeOffer);
    public static Template<RewardIngredientsScreenButton> PricedOffer { get; } = new("PricedOffer", BuildPricedOffer);

    private static GetIngredientScreen BuildFreeChoice()
    {
        var stall = new Stall("GetIngredientScreen", "offer_pick_one");
        var screen = new GetIngredientScreen
        {
            showScreenAnimation = stall.Entrance(),
            cancelButton = stall.DoneButton(0),
            rewardIngredientButtonTemplate = FreeOffer,
        };
        screen.OnFreeChoice.Bind(() => stall.Title.text = Localization.Get("offer_want_more"));
        stall.Wire(screen);
        return stall.Root.AsScreen(ScreenType.GetIngredientScreen, screen);
    }

    private static RewardIngredientsScreen BuildPriced()
    {
        var stall = new Stall("RewardIngredientsScreen", "offer_for_sale");
        // With both buttons 300 wide, centres at -168 and 168 leave a gap of 36 between this one
        // and Done.
        var getCoins = stall.Body.Button("GetCoins", "", Palette.Gold, 300, 104, Icons.Video).At(-168, Stall.FootY);
        var face = getCoins.face!.Object;
        face.Icon("Coin", Icons.Coin, 58).At(Edge.Right, -48, 7);
        // The coin amount starts blank and sits on the button's face beside the coin; the screen
        // gets the label through rewardButtonLabels.
        var screen = new RewardIngredientsScreen
        {
            showScreenAnimation = stall.Entrance(),
            cancelButton = stall.DoneButton(168),
            rewardIngredientButtonTemplate = PricedOffer,
            adsButton = getCoins.Animated(ButtonType.Positive),
            coinsCollectEffectTransform = getCoins.Transform,
            rewardButtonLabels = [face.Label("Amount", "", 44, 120).At(6, 8)],
        };
        stall.Wire(screen);
        return stall.Root.AsScreen(ScreenType.RewardIngredientsScreen, screen);
    }

    private static GetIngredientsScreenButton BuildFreeOffer()
    {
        var (block, buttons, name) = Block("FreeOffer");
        return block.Add(
            new GetIngredientsScreenButton
            {
                nameLabel = name,
                freeButton = OfferButton(buttons, "Free", "offer_free", Palette.Leaf, null),
                adsButton = OfferButton(buttons, "Ads", "offer_get", Palette.Gold, Icons.Video),
                hideAnimation = Motion.Of(buttons).PopOut(),
                openAnimation = Taken(block),
            }
        );
    }

    private static RewardIngredientsScreenButton BuildPricedOffer()
    {
        var (block, buttons, name) = Block("PricedOffer");
        // A null key leaves these two labels blank, so that they can carry the price. Both buttons
        // are made ahead of the component because it needs each button and its label separately.
        var locked = OfferButton(buttons, "Locked", null, Palette.Steel, Icons.Coin);
        var buy = OfferButton(buttons, "Buy", null, Palette.Leaf, Icons.Coin);
        locked.button.face!.Object.Icon("Lock", Icons.Lock, 52).At(Edge.TopRight, -14, -6);
        return block.Add(
            new RewardIngredientsScreenButton
            {
                nameLabel = name,
                defaultButton = buy,
                closeDefaultButton = locked,
                rewardedButton = OfferButton(buttons, "Ads", "offer_get", Palette.Gold, Icons.Video),
                coinsCountLabel = buy.label!,
                coinsLabel = locked.label!,
                showAnimation = Motion.Of(buttons).PopIn().StartHidden(),
                hideAnimation = Motion.Of(buttons).PopOut(),
                openAnimation = Taken(block),
            }
        );
    }

    /// <summary>
    /// The buttons have a holder of their own, so that a motion can hide them all while the name
    /// above stays. They are not placed one by one and share the holder's spot, so only one should
    /// be shown at a time.
    /// </summary>
    private static (SceneObject Block, SceneObject Buttons, Text Name) Block(string name)
    {
        var block = Widgets.Root(name).At(0, 0).Sized(Column, 100);
        var label = block.Paragraph("Name", "", 30, Column - 30, 40).At(0, -62);
        // The box is 40 high, room for a single line at size 30, so a long name must not break
        // into a second one.
        label.wraps = false;
        return (block, block.Widget("Buttons").At(0, ButtonY), label);
    }

    private static UIAnimatedButtonWrapper OfferButton(
        SceneObject parent,
        string name,
        string? key,
        Color color,
        Sprite? icon
    ) =>
        parent
            .Button(name, key is null ? "" : Localization.Get(key), color, 200, 94, icon)
            .Animated(ButtonType.Positive);

    /// <summary>
    /// The confetti, twinkles and sound come before the step to 0.2, so the burst starts first and
    /// the tick pops in after it. StartHidden keeps the tick out of sight until then.
    /// </summary>
    private static Motion Taken(SceneObject block)
    {
        var tick = block.Tick(76).At(0, ButtonY);
        var (confetti, twinkles) = (block.ConfettiBurst(0, 40, 0.7f), block.Twinkles(0, 40, 60));
        return Motion
            .Of(tick)
            .Call(confetti.Play)
            .Call(twinkles.Play)
            .Sound(CommonSounds.Success)
            .At(0.2f)
            .PopIn()
            .StartHidden();
    }

    /// <summary>What both screens are made of.</summary>
    private sealed class Stall
    {
        /// <summary>
        /// Measured from the centre of Body. The card reaches down to -220 and a button 104 high
        /// has its top at -230, so the foot buttons hang 10 below the card.
        /// </summary>
        public const float FootY = -282;

        private readonly SceneObject fridge;
        private readonly List<RewardIngredientsScreenIngredientTransformInfo> layouts;

        public Stall(string name, string titleKey)
        {
            Root = Widgets.Root(name);
            // An empty holder until Wire adds the door. The entrance and exit move the holder and
            // the squash moves the door inside it, so the motions do not fight over one object.
            fridge = Root.Widget("Fridge").At(-272, 60);
            Body = Root.Widget("Stall").At(0, -280);
            Body.Panel("Card", 712, 440);
            Title = Body.Ribbon("Ribbon", Localization.Get(titleKey), Palette.Orange, 580);
            // Title is the text inside the ribbon, so its parent is moved to take the whole ribbon
            // along.
            Title.Object.Parent!.At(0, 206);
            // One layout each for one, two and three ingredients, in that order. A fourth
            // ingredient would need a wider card as well as a longer range.
            layouts = [.. Enumerable.Range(1, 3).Select(Layout)];
        }

        public SceneObject Root { get; }
        public SceneObject Body { get; }
        public Text Title { get; }

        /// <summary>
        /// The fridge pops in at 0.3, before the stall's slide of 0.45 has ended, so that the two
        /// movements overlap.
        /// </summary>
        public Motion Entrance() =>
            Motion
                .Of(Body)
                .Sound(CommonSounds.Whoosh)
                .MoveFrom(new(0, -640, 0), 0.45f)
                .Eased(Curve.Overshoot)
                .On(fridge)
                .At(0.3f)
                .PopIn();

        public UIAnimatedButtonWrapper DoneButton(float x) =>
            Body.Button("Done", Localization.Get("gift_done"), Palette.Leaf, 300, 104).At(x, FootY).Animated();

        /// <summary>
        /// Sets the fields that both screens share. Call it once per stall: each call adds another
        /// door and another binding to OnPieceArrived.
        /// </summary>
        public void Wire<TButton>(IngredientOfferScreen<TButton> screen)
            where TButton : IngredientOfferButton
        {
            var door = fridge.Picture("Door", OfferSprites.Fridge);
            var gulp = Motion
                .Of(door)
                .Sound(CommonSounds.Pop)
                .Call(fridge.Twinkles(0, 40, 30).Play)
                .Squash(0.16f)
                .Build();
            // Pieces are spaced by 0.12 but a squash takes 0.16, so the next piece can arrive
            // during the last one's squash. The one motion is therefore restarted from its
            // beginning for each piece.
            screen.OnPieceArrived.Bind(gulp.PlayForwardFromStart);
            screen.ingredientsFlyTarget = fridge.Transform;
            screen.ingredientsFlyStartDelay = 0.05f;
            screen.ingredientsFlyIntermediateDelay = 0.12f;
            screen.ingredientTransformInfos = layouts;
            screen.customerReactionDelay = 0.3f;
            screen.screenAutoHideDelay = 1.4f;
            screen.hideScreenAnimation = Motion
                .Of(Body)
                .MoveBy(new(0, -680, 0))
                .Eased(Curve.Anticipate)
                .On(fridge)
                .PopOut();
        }

        private RewardIngredientsScreenIngredientTransformInfo Layout(int count)
        {
            // Each layout starts hidden, as all three lie in the same place. Its button row has no
            // spacing, because the blocks are a full Column wide and so fall under the slots.
            var layout = Body.Widget($"Layout{count}").Hidden();
            List<Transform> places = [.. Enumerable.Range(0, count).Select(i => Place(layout, i, count))];
            return new()
            {
                root = layout,
                transformsInfos = places,
                horizontalLayoutGroup = layout.Row("Buttons", spacing: 0),
            };
        }

        private static Transform Place(SceneObject layout, int index, int count)
        {
            // Centres the slots on the layout: three stand at -216, 0 and 216, two at -108 and
            // 108. The 2f matters, since whole-number division would put two slots at 0 and 216.
            var slot = layout.Widget("Slot").At((index - (count - 1) / 2f) * Column, 0);
            slot.Picture("Well", Sprites.Well).Sized(Column - 10, 232).At(0, 28);
            var stand = slot.Widget("Stand").At(0, 36);
            // The periods are 1.6, 1.8 and 2, so that neighbours drift out of step. The stand does
            // the bobbing, and the box within follows it while keeping its own tilt and scale.
            Motion.Of(stand).Bob(6, 1.6f + index * 0.2f).Play();
            return stand.Child("Box").Turned(-56, 0, 0).Scaled(28).Transform;
        }
    }
}
