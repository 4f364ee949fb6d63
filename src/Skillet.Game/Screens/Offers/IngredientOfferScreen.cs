/*
 * Draws new ingredients, lays out a preview and a button for each, and flies an ingredient's
 * pieces to a target once it is taken. ShowStart calls LayOut, which fills Offers and calls the
 * subclass's Prepare at once and its Present after a staggered delay. The subclass opens a button
 * and calls CountTaken from the callback, which in turn asks TryClose whether the screen is done.
 * Leaving goes through PutButtonsAway and then Leave, which hands over to the restaurant.
 */
using Skillet.Kitchen.Fridges;
using Skillet.Restaurants.Recipes.Offers;
using Skillet.Stages.Cutting;

namespace Skillet.Screens;

/// <summary>Three new ingredients in their boxes. How they are paid for is up to the kind of screen.</summary>
public abstract class IngredientOfferScreen<TButton> : GiftScreen
    where TButton : IngredientOfferButton
{
    protected const string AnalyticsName = "reward_ingredients_screen";
    private const string Placement = OvletApp.AD_REWARDED_COLLECT_CUSTOMER_REWARD_INGREDIENT;
    /// <summary>
    /// Each draw asks for two common and one epic ingredient, and AreAllTaken waits for the same
    /// sum.
    /// </summary>
    private const int CommonOffers = 2;
    private const int EpicOffers = 1;

    public MTweenAnimation? hideScreenAnimation;
    public required Template<TButton> rewardIngredientButtonTemplate;
    public List<RewardIngredientsScreenIngredientTransformInfo> ingredientTransformInfos = [];
    public List<Text> rewardButtonLabels = [];

    public FlyAnimation ingredientsFlyAnimation = new();
    public Transform? ingredientsFlyTarget;
    /// <summary>
    /// Used only when the caller of FlyPieces asks for a delay; the pause between pieces applies
    /// either way.
    /// </summary>
    public float ingredientsFlyStartDelay;
    public float ingredientsFlyIntermediateDelay;

    public float fridgeContainerCloseDelay = 0.5f;
    public float screenAutoHideDelay = 0.5f;
    public float firstButtonShowDelay = 0.1f;
    public float showDelayBetweenButtons = 0.1f;

    /// <summary>Raised as each piece reaches the target.</summary>
    public Signal OnPieceArrived { get; } = new();
    public List<Offer> Offers { get; } = [];

    /// <summary>
    /// Set by PutButtonsAway and not reset, so that a delayed cancel button can tell that the
    /// screen is closing.
    /// </summary>
    protected bool IsLeaving { get; private set; }
    protected bool AreAllTaken => Offers.Count(offer => offer.Button.IsOpened) == CommonOffers + EpicOffers;

    private static RewardIngredientsData Market => ShopManager.Instance.rewardIngredientsData;

    protected override void ShowStart()
    {
        Publisher.TrackScreen(AnalyticsName);
        cancelButton.Hide(immediately: true);
        TrackSlotsOnScreen(Placement, "get_coins", "get_ingredient");
        showScreenAnimation.PlayForwardFromStart();

        RecipeManager.Instance.CalculateCurrentRecipeData(out _, out var today, out _);
        // With nothing to draw, the cancel button is shown at once so that the player can leave.
        if (Market.TryGetNextIngredients(today.DayEventType, today.HubType, CommonOffers, EpicOffers, out var drawn))
            LayOut(drawn);
        else
            cancelButton.Show();
    }

    protected override void CancelButton_OnClick()
    {
        Publisher.TrackClick("close", AnalyticsName);
        PutButtonsAway();
        Leave();
    }

    /// <summary>Readies an offer whose box and buttons have just been made.</summary>
    protected abstract void Prepare(Offer offer, bool isLast);

    /// <summary>Shows an offer's buttons, when its turn has come.</summary>
    protected abstract void Present(Offer offer);

    protected abstract void TryClose();

    protected void ShowCancelButtonLater() =>
        After(
            GameSettings.Instance.ingredientsCustomerSkipButtonShowDelay,
            () =>
            {
                if (!IsLeaving)
                    cancelButton.Show();
            }
        );

    protected static void ProcessRewardedClick(TButton button, Action onFinishCallback)
    {
        Publisher.TrackClick("buy_rewarded", AnalyticsName);
        Publisher.ShowRewarded(
            Placement,
            isGranted =>
            {
                // Without a grant nothing is opened and the offer stands.
                if (isGranted)
                    button.Open(OpenItemMethodType.RewardedVideo, onFinishCallback);
            }
        );
    }

    /// <summary>What follows every offer that is taken, however it was paid.</summary>
    protected void CountTaken()
    {
        // Relies on the button's IsOpened being set already, because AreAllTaken counts by it.
        TryClose();
        Market.IngredientBuyIndex.Value++;
        PlayCustomerReaction();
    }

    protected void FlyPieces(Offer offer, bool useDelay, Action? onLastIngredientFlightStart = null) =>
        StartRoutine(IngredientsFlyRoutine(offer.Pieces, useDelay, onLastIngredientFlightStart));

    protected void PutButtonsAway()
    {
        IsLeaving = true;
        cancelButton.Hide();
        Offers.ForEach(offer => offer.Button.Hide());
    }

    /// <summary>
    /// hideScreenAnimation must be set by now, since the restaurant's next step runs as its
    /// callback.
    /// </summary>
    protected void Leave() => hideScreenAnimation!.Play(fromStart: true, Restaurant.ShowOrderCustomer);

    private void LayOut(List<RewardIngredientsCostInfo> drawn)
    {
        // Each label gets the first ingredient's reward, so drawn must not be empty.
        rewardButtonLabels.ForEach(label => label.text = $"{drawn[0].reward}");
        // Throws when no layout has exactly as many places as ingredients were drawn.
        var layout = ingredientTransformInfos.First(info => info.transformsInfos.Count == drawn.Count);
        layout.root.SetActive(true);
        foreach (var (index, info) in drawn.Index())
        {
            var preview = layout.transformsInfos[index].ShowPreview(info.shopItem.previewTemplate!);
            var foods = preview.GetAllInChildren<Cuttable>(includeInactive: true);
            var button = rewardIngredientButtonTemplate.Instantiate(layout.horizontalLayoutGroup.Transform);
            // The transforms are collected before Remove is called on the foods, because the
            // pieces are flown by them later.
            var offer = new Offer(button, preview.Get<FridgeContainer>(), foods.ConvertAll(food => food.Transform));
            foods.ForEach(food => food.Remove());
            Offers.Add(offer);

            // Runs before the button's Initialize, so Prepare must not read the button's
            // RewardIngredientsCostInfo or IngredientType.
            Prepare(offer, isLast: index == drawn.Count - 1);
            button.Initialize(info, index);
            // With both delays at 0.1 the offers appear after 0.1, 0.2 and 0.3 seconds.
            After(firstButtonShowDelay + index * showDelayBetweenButtons, () => Present(offer));
        }
    }

    private IEnumerable<Wait> IngredientsFlyRoutine(List<Transform> pieces, bool useDelay, Action? onLastFlightStart)
    {
        if (useDelay)
            yield return Wait.Seconds(ingredientsFlyStartDelay);
        foreach (var piece in pieces)
        {
            // Moved under the screen, so that the piece no longer follows its box.
            piece.SetParent(Transform);
            // Each flight is a routine of its own, so the next piece can leave before this one
            // lands.
            StartRoutine(
                ingredientsFlyAnimation.FlyRoutine(piece, ingredientsFlyTarget!.Position, OnPieceArrived.Raise)
            );
            // There is no wait after the last piece, so the callback comes as its flight starts.
            // With no pieces it comes right after the optional start delay.
            if (piece != pieces[^1])
                yield return Wait.Seconds(ingredientsFlyIntermediateDelay);
        }
        onLastFlightStart?.Invoke();
    }

    /// <param name="Box">Null for an ingredient that is shown without one; its pieces then stay where they are.</param>
    public sealed record Offer(TButton Button, FridgeContainer? Box, List<Transform> Pieces);
}
