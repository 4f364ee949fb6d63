/*
 * Guides the player through a decoration stage by listening to its events: hints, return buttons,
 * the premium offer and the next button all follow from them. Bind comes first, as it sets the
 * stage that the other methods read; that field stays null for a stage of another type, and the
 * handlers then have nothing to act on. Whether the lesson is on is read afresh from the
 * statistics each time, and hiding the panel ends it.
 */
using Skillet.Stages.Decoration.Items;

namespace Skillet.Stages.Decoration.Panels;

/// <summary>
/// The panel of a decoration stage. The first time it teaches to pick and to drag, and lets the player go only once
/// something was used. With the drink's simpler stage only the title, the first hint and the next button work.
/// </summary>
public sealed class UIDecorationLevelStage(LevelStageType stageType) : UILevelStage<LevelStage>
{
    /// <summary>The last level on which dragging is explained.</summary>
    private const int LastHintedLevel = 2;

    public bool isNextStageButtonAutoShowAvailable = true;

    /// <summary>In seconds.</summary>
    public float nextStageButtonShowDelay = 2;
    public UIAnimatedButtonWrapper? premiumDecorationButton;
    public BasePanel? tapTutorial;
    public BasePanel? swipeTutorial;
    public Template<FoodDecorationReturnButton>? returnButtonTemplate;

    /// <summary>Where the return buttons go; decorations of a value that is not listed get none.</summary>
    public Dictionary<FoodDecorationValueType, Transform> returnButtonInfos = [];

    private readonly Dictionary<BaseDecoration, FoodDecorationReturnButton> returnButtons = [];
    private FoodDecorationLevelStage? decorating;
    private bool wasAnyPicked;

    public override LevelStageType StageType => stageType;

    private static bool IsTutorial => !StatisticsManager.Instance.WasDecorationTutorialShown.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        premiumDecorationButton?.Hide(immediately: true);
        premiumDecorationButton?.OnClick.Add(PurchasePremium);
        tapTutorial?.Hide(immediately: true);
        swipeTutorial?.Hide(immediately: true);
    }

    protected override void Bind(LevelStage stage)
    {
        (decorating, wasAnyPicked) = (stage as FoodDecorationLevelStage, false);
        // Any other stage type gets no listeners, so no return buttons, premium offer or swipe
        // hint.
        if (decorating is null)
            return;
        CreateReturnButtons(decorating);
        Listen(decorating.OnPlateShow, OfferPremium);
        Listen(decorating.OnPremiumDecorationPurchased, OnPremiumPurchased);
        Listen(decorating.OnDecorationSelected, OnSelected);
        Listen(decorating.OnDecorationUsed, OnUsed);
        // A decoration without a return button is simply not found, and nothing happens.
        Listen(decorating.OnDecorationStarted, decoration => returnButtons.GetValueOrDefault(decoration)?.Offer());
        Listen(decorating.OnDecorationFinishing, decoration => returnButtons.GetValueOrDefault(decoration)?.Withdraw());
        // Here the next button also comes up when enough toppings are down, for instance at 10
        // pieces with the stage's default.
        if (decorating is RotatingBallDecorationLevelStage)
            Listen(decorating.OnMinProgressReached, OfferSkip);
    }

    // A panel's own hint, for a stage that comes long after the first-time lesson, gives way to that lesson.
    protected override void ShowInternal(bool immediately)
    {
        if (IsTutorial && tapTutorial is not null)
        {
            Reveal(title, immediately);
            RevealHint(tapTutorial, immediately);
        }
        else
            base.ShowInternal(immediately);
        // During the lesson no timer runs; OnUsed brings the next button instead.
        if (!IsTutorial && isNextStageButtonAutoShowAvailable)
            OfferSkipAfter(nextStageButtonShowDelay);
    }

    protected override void HideInternal(bool immediately)
    {
        base.HideInternal(immediately);
        premiumDecorationButton?.Hide(immediately);
        if (decorating is null)
            return;
        foreach (var returnButton in returnButtons.Values)
            returnButton.Withdraw(immediately);
        // Set on hiding even if nothing was used. The return above keeps a stage of another type
        // from using up the lesson.
        StatisticsManager.Instance.WasDecorationTutorialShown.Value = true;
    }

    private void CreateReturnButtons(FoodDecorationLevelStage stage)
    {
        // Buttons of a stage bound earlier would still call that stage, so they go before new ones
        // are made.
        foreach (var earlier in returnButtons.Values)
            earlier.Object.Destroy();
        returnButtons.Clear();
        foreach (var decoration in stage.Decorations)
        {
            if (returnButtonTemplate is null || !returnButtonInfos.TryGetValue(decoration.ValueType, out var parent))
                continue;
            var returnButton = returnButtons[decoration] = returnButtonTemplate.Instantiate(parent);
            // Stops whichever decoration is current in the stage, not specifically the one this
            // button is listed under.
            returnButton.button.OnClick.Add(stage.TryStopCurrentDecoration);
            returnButton.Withdraw(immediately: true);
        }
    }

    private void OfferPremium()
    {
        // The pattern also fails when no decoration stage is bound, so the offer is neither shown
        // nor tracked then.
        if (premiumDecorationButton is null || decorating is not { IsNonPurchasedPremiumDecorationExist: true })
            return;
        premiumDecorationButton.Show();
        OvletManager.Instance.TrackSlotOnScreen(
            "get_premium_decoration",
            OvletApp.AD_REWARDED_COLLECT_PREMIUM_DECORATION
        );
    }

    private void PurchasePremium()
    {
        decorating?.TryPurchasePremiumDecoration();
        OvletManager.Instance.TrackClick("get_rewarded_decoration", "game_screen");
    }

    private void OnPremiumPurchased()
    {
        // The offer stays while another premium decoration is still unpurchased.
        if (decorating is { IsNonPurchasedPremiumDecorationExist: false })
            premiumDecorationButton?.Hide();
    }

    private void OnSelected()
    {
        Conceal(tapTutorial);
        // The drag hint appears on the first pick after a bind only, and only up to level 2; on
        // level 3 the pick just removes the tap hint.
        if (!wasAnyPicked && StatisticsManager.Instance.CurrentLevelNumber.Value <= LastHintedLevel)
            RevealHint(swipeTutorial);
        wasAnyPicked = true;
    }

    private void OnUsed()
    {
        Conceal(swipeTutorial);
        // Outside the lesson the timer started on showing already offers the next button.
        if (IsTutorial && isNextStageButtonAutoShowAvailable)
            OfferSkip();
    }
}
