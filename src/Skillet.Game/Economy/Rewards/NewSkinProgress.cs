/*
 * Animates the bar from its stored value by one order's gain and, when that fills it, puts the
 * next reward on a stand with buttons to take or decline it. Show plays the entrance, then
 * UpdateProgressRoutine, then FinishFilling, which runs the caller's callback or goes on to
 * OfferReward; ShowRewardOnly starts at OfferReward. From there Watch leads to Take or Decline,
 * and a completed purchase or a refusal closes the offer through EndOffer. The stored bar and the
 * choice of reward belong to ProgressionManager, so the calls into it must keep their order.
 */
namespace Skillet.Economy;

/// <summary>Shows how near the next skin is, and offers it for an advertisement once the bar is full. Delays are in seconds.</summary>
public sealed class NewSkinProgress : Component
{
    // The bar
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;
    public required Image progressBar;
    public required Text progressText;
    public required MTweenAnimation bounceProgressTextAnimation;
    public MTweenAnimation? startFillAnimation;
    public MTweenAnimation? finishFillAnimation;
    public float updateProgressDelay = 0.5f;
    public float fillProgressDuration = 1;
    public Curve fillProgressCurve = Curve.Linear;
    public float onFinishFillingShowDuration = 1;

    // The offer
    public required ModelStand rewardStand;
    public required PrizeName rewardName;
    public required MTweenAnimation showRewardAnimation;
    public required MTweenAnimation collectRewardAnimation;
    public required MTweenAnimation hideRewardAnimation;
    public float showRewardDelay = 0.5f;
    public float getItButtonShowDelay = 1;
    public required UIAnimatedButtonWrapper getItButton;
    public required Button additionalGetItButton;
    public required UIAnimatedButtonWrapper noThanksButton;

    private RewardedOffer offer = null!;
    private Action? onFinishCallback;

    /// <summary>The skin has been taken or declined.</summary>
    private bool isHide;

    private static ProgressionManager Progression => ProgressionManager.Instance;

    protected override void OnCreate()
    {
        // These two close the offer, possibly while game time is slowed or stopped. The caller's
        // callback waits for the hide animation after a refusal, so a stalled animation would hold
        // the caller up.
        hideRewardAnimation.ignoreTimeScale = collectRewardAnimation.ignoreTimeScale = true;
        hideRewardAnimation.SetBeginState();
        collectRewardAnimation.SetBeginState();
        showRewardAnimation.SetBeginState();
        HideButtons(immediately: true);

        offer = new(this, "skin_mfzs") { IsRepeatable = true };
        // Readiness is read once, here, and decides whether the two get-it buttons are active.
        var isReady = offer.IsReady;
        Log.Debug(isReady ? "皮肤视频准备成功" : "皮肤视频准备失败");
        getItButton.Object.SetActive(isReady);
        additionalGetItButton.Object.SetActive(isReady);
        getItButton.OnClick.Add(Watch);
        additionalGetItButton.OnClick.Add(Watch);
        noThanksButton.OnClick.Add(Decline);
    }

    /// <summary>Fills the bar by one order's worth, and offers the skin if that fills it.</summary>
    public void Show(Action? onFinish)
    {
        onFinishCallback = onFinish;
        // The stored value still lacks this order's gain, which FinishFilling adds after the
        // animation. Raising it before this call would count the gain twice on screen.
        var start = progressBar.FillAmount = Progression.CurrentProgressionValue;
        progressText.text = $"{(int)(start * 100)}%";
        showAnimation.Play(
            fromStart: true,
            () => StartRoutine(UpdateProgressRoutine(start, start + Progression.ProgressionPerLevel))
        );
    }

    /// <summary>For a bar that the caller has filled already.</summary>
    public void ShowRewardOnly(Action? onFinish)
    {
        onFinishCallback = onFinish;
        OfferReward();
    }

    /// <summary>Does nothing to a bar that is gone or going.</summary>
    public void HideBar()
    {
        // Playing from the start again would make a bar that has already left flash back into
        // view.
        if (hideAnimation.CurrentState is MTweenState.PlayedForward or MTweenState.EndState)
            return;
        // The entrance may still be running, and would work against the exit.
        showAnimation.Pause();
        hideAnimation.PlayForwardFromStart();
    }

    private static void ReportLoss()
    {
        // Reads whichever reward is current at the time of the call. Decline calls this after the
        // skip, so the index has already moved on and the loss is recorded for the reward that
        // comes next.
        if (Progression.TryGetCurrentItemInfo(out var next))
            next.ShopItem.TrackLoss(wasRewarded: true);
    }

    private IEnumerable<Wait> UpdateProgressRoutine(float startProgress, float finishProgress)
    {
        yield return Wait.Seconds(updateProgressDelay);
        startFillAnimation?.PlayForwardFromStart();
        bounceProgressTextAnimation.PlayForward();
        // The timer starts at one frame's time, so the bar moves on the first pass. The loop never
        // draws the end value itself; the ShowFill after it does, whatever the frame rate.
        for (var timer = Clock.DeltaTime; !Clock.HasReached(timer, fillProgressDuration); timer += Clock.DeltaTime)
        {
            var share = fillProgressCurve.Evaluate(timer / fillProgressDuration);
            // The target is capped at 1 so that the curve spends its whole length on visible
            // movement. From 0.8 with a gain of 0.3 the bar runs to 1, not towards 1.1.
            ShowFill(Maths.LerpClamped(startProgress, MathF.Min(finishProgress, 1), share));
            yield return Wait.Frame;
        }
        startFillAnimation?.Stop();
        finishFillAnimation?.PlayForwardFromStart();
        bounceProgressTextAnimation.SetBeginState();
        ShowFill(finishProgress);
        // Uses the uncapped sum: 0.8 + 0.3 gives 1.1, which counts as full, while 0.5 + 0.3 gives
        // 0.8 and ends without an offer.
        FinishFilling(isFull: finishProgress >= 1);
    }

    private void ShowFill(float progress)
    {
        progressBar.FillAmount = progress;
        // The percentage is read back from the image, so the text follows what the bar holds
        // rather than the value passed in.
        progressText.text = $"{(int)MathF.Round(progressBar.FillAmount * 100)}%";
    }

    private void FinishFilling(bool isFull)
    {
        // Stored before the pause below, because TryPurchaseItem refuses a bar under 1 and the
        // offer may open as soon as the pause ends.
        if (PublisherSdk.Instance.GameConfig.showResultScreen == 1)
            Progression.IncreaseProgression();
        After(
            onFinishFillingShowDuration,
            () =>
            {
                // With a full bar the caller's callback is held back until the reward is bought or
                // declined.
                if (isFull)
                {
                    HideBar();
                    OfferReward();
                }
                else
                    onFinishCallback?.Invoke();
            }
        );
    }

    private void OfferReward()
    {
        OvletManager.Instance.TryTrackTutorialStep(4, 33);
        if (Progression.TryGetCurrentItemInfo(out var reward))
        {
            rewardStand.Show(reward.ShopItem.previewTemplate);
            rewardName.Show(reward.ShopItem);
        }
        // The three delays all count from this moment and are not chained. With the defaults the
        // reward comes in at 0.5 seconds and the get-it button at 1, half a second later.
        WhileOnOfferAfter(showRewardDelay, showRewardAnimation.PlayForwardFromStart);
        WhileOnOfferAfter(getItButtonShowDelay, ShowGetItButton);
        WhileOnOfferAfter(GameSettings.Instance.progressionRewardSkipButtonShowDelay, () => noThanksButton.Show());
    }

    // Nothing comes in once the skin is taken or declined: a get-it button shown then would play an advertisement that
    // buys nothing, since the bar is empty again.
    private void WhileOnOfferAfter(float delay, Action action) =>
        After(
            delay,
            () =>
            {
                if (!isHide)
                    action();
            }
        );

    private void ShowGetItButton()
    {
        // The additional button stays disabled until the main one has come in, so an early tap on
        // it cannot start the advertisement.
        getItButton.Show(callback: () => additionalGetItButton.Enabled = true);
        OvletManager.Instance.TrackSlotOnScreen("get_tableware", OvletApp.AD_REWARDED_COLLECT_PROGRESS_REWARD);
    }

    /// <summary>
    /// A declined or failed advertisement counts as refusing the reward: Decline skips it and
    /// empties the bar.
    /// </summary>
    private void Watch() =>
        offer.Watch(
            Take,
            onDeclined: () =>
            {
                Log.Debug("皮肤视频播放失败");
                Decline();
            }
        );

    private void Take()
    {
        Log.Debug("皮肤视频播放成功");
        if (!Progression.TryGetCurrentItemInfo(out var reward))
            return;
        // Needs a stored bar of 1, so callers of ShowRewardOnly must have stored the full value,
        // not just drawn it. If the purchase is refused, the offer stays open and the callback
        // does not run.
        Progression.TryPurchaseItem(
            reward,
            isBought =>
            {
                if (!isBought)
                    return;
                EndOffer();
                // Runs before the collect animation starts, whereas after a refusal it is handed
                // to the hide animation.
                onFinishCallback?.Invoke();
                collectRewardAnimation.PlayForwardFromStart();
            }
        );
    }

    private void Decline()
    {
        EndOffer();
        // Must come before ReportLoss, which reads the current reward afresh.
        Progression.SkipCurrentItemPurchase();
        hideRewardAnimation.Play(fromStart: true, onFinishCallback);
        ReportLoss();
    }

    private void EndOffer()
    {
        // Nothing sets this back, so one component serves one offer. Setting it first also
        // silences the delayed steps that OfferReward has scheduled and that have not run yet.
        isHide = true;
        // A tap can come while the reward is still moving in, and that movement would compete with
        // the closing animation.
        showRewardAnimation.Stop();
        HideButtons(immediately: false);
    }

    private void HideButtons(bool immediately)
    {
        getItButton.Hide(immediately);
        // This button has no hide animation of its own, so it is only made deaf to clicks.
        additionalGetItButton.Enabled = false;
        noThanksButton.Hide(immediately);
    }
}
