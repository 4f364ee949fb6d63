/*
 * Carries a pick through to a working decoration. TryStartDecoration sends a purchased one to
 * SwitchTo and a locked one through the rewarded offer and Unlock. SwitchTo sends the current
 * decoration back while the new one flies in, and holds isSkipAvailable false until it arrives,
 * which blocks further switches and delays the stage's clean-up.
 */
using Skillet.Stages.Decoration.Items;

namespace Skillet.Stages.Decoration;

// Picking, unlocking and putting down.
public abstract partial class FoodDecorationLevelStage
{
    private RewardedOffer PremiumOffer => field ??= new(this, "buff_mfzs") { IsRepeatable = true };

    private bool CanSwitch => isSkipAvailable.Value && !IsFinished;

    public void TryPurchasePremiumDecoration() =>
        TryStartDecoration(decorations.Find(decoration => !decoration.IsPurchased));

    public void TryStopCurrentDecoration()
    {
        if (CanSwitch)
            StopCurrentDecoration();
    }

    private void TryStartDecoration(BaseDecoration? selected)
    {
        if (selected is null or { CurrentState: FoodDecorationState.Active })
            return;
        NextFrame(() =>
        {
            // Checked when the frame comes, not at the pick: of two picks in one frame, the first
            // makes isSkipAvailable false and the second stops here.
            if (!CanSwitch)
                return;
            if (selected.IsPurchased)
                SwitchTo(selected);
            else if (PremiumOffer.IsReady)
                PremiumOffer.Watch(() => Unlock(selected), () => Log.Debug("游戏中调味料播放失败"));
            else
                HintPanel.Instance?.OpenHintPanel(HintPanel.SeasoningNotReady);
        });
    }

    private void Unlock(BaseDecoration premium)
    {
        premium.IsPurchased = true;
        Log.Debug("游戏中调味料播放成功");
        plate.SwitchPremiumEffect(IsNonPurchasedPremiumDecorationExist);
        OnPremiumDecorationPurchased.Raise();
        // The stage may have finished during the offer; the decoration is then unlocked but not
        // started.
        if (CanSwitch)
            SwitchTo(premium);
    }

    private void SwitchTo(BaseDecoration decoration)
    {
        PlayerController.RemoveAllListeners();
        StopCurrentDecoration();
        CurrentDecoration = decoration;
        OnDecorationSelected.Raise();
        isSkipAvailable.Value = false;
        decoration.StartDecoration(() =>
        {
            // Listeners go on before the flag is set: if the stage is waiting to finish, setting
            // it runs ClearUp at once, which must find them to remove.
            PlayerController.AddListeners(decoration is IInteractable tool ? [picker, tool] : [picker]);
            isSkipAvailable.Value = true;
            OnDecorationStarted.Raise(decoration);
        });
    }

    private void StopCurrentDecoration(Action? onStopped = null)
    {
        if (CurrentDecoration is not { } decoration)
        {
            onStopped?.Invoke();
            return;
        }
        if (decoration is IInteractable tool)
            PlayerController.RemoveListeners(tool);
        OnDecorationFinishing.Raise(decoration);
        // Cleared after the signal, so its listeners still see the decoration as current.
        CurrentDecoration = null;
        decoration.StopDecoration(onStopped);
    }
}
