/*
 * Holds the customer's order, walks and life cycle. Initialize sets the order, MoveToTarget brings
 * the customer to the counter, Show or one of the reward methods presents it, and Hide sends it
 * off. CurrentCustomerState tells observers how far that has got: Showing and Showed around the
 * bubble, Hiding and Hided around the exit. Emotions and bubbles are driven from here, and
 * destroying the hidden customer is left to the caller's callback.
 */
using R3;

namespace Skillet.Restaurants.Customers;

/// <summary>
/// The character at the counter. It walks, shows its order, eats and reacts when it is told to, and never starts
/// anything by itself. Unturned, it faces the cook (-z).
/// </summary>
public sealed partial class Customer : Component
{
    private const float HideDelay = 0.5f;

    public enum CustomerState
    {
        None,
        Showing,
        Showed,
        Idle,
        Hiding,
        Hided,
    }

    /// <summary>Both ranges are in seconds and drawn anew for every walk.</summary>
    public sealed class MovementAnimationInfo
    {
        public MinMaxFloat delay = new(0, 0);
        public MinMaxFloat duration = new(1, 1);
        public Curve curve = Curve.Linear;
    }

    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;
    /// <summary>
    /// Must keep at least one entry, since MoveInQueue draws from it and relies on getting one.
    /// </summary>
    public List<MovementAnimationInfo> movementInQueueAnimationInfos = [new()];
    public MovementAnimationInfo movementToTargetAnimationInfo = new();

    public IRecipe? OrderedRecipe { get; private set; }

    /// <summary>An event customer shows its order in the event's bubble.</summary>
    public bool IsEvent { get; private set; }
    public ReactiveProperty<CustomerState> CurrentCustomerState { get; } = new(CustomerState.None);

    /// <summary>
    /// May be called again: the queue does so when the customer is called to the counter, because
    /// the recipe can have changed. It has to come before Show, which reads the order for the
    /// bubble.
    /// </summary>
    public void Initialize(IRecipe? recipe, bool isEvent) => (OrderedRecipe, IsEvent) = (recipe, isEvent);

    public void MoveInQueue(Vector3 position, float rotationByY, Action? callback = null) =>
        Move(position, rotationByY, movementInQueueAnimationInfos.RandomObject()!, callback);

    /// <summary>
    /// A rotation of 0 undoes the random turn from the queue, so the customer arrives facing the
    /// cook.
    /// </summary>
    public void MoveToTarget(Vector3 position, Action? callback = null) =>
        Move(position, 0, movementToTargetAnimationInfo, callback);

    public void Move(Vector3 position, float rotationByY, MovementAnimationInfo info, Action? callback = null)
    {
        // Drawn once for both tweens, so turning and walking start and end together. With a delay
        // of 0.5 and a duration of 2, the callback comes after 2.5 seconds.
        var (delay, duration) = (info.delay.Random(), info.duration.Random());
        Tween.Rotate(Transform, Quaternion.Euler(0, rotationByY, 0), duration).Delay(delay).Ease(info.curve);
        Tween.Move(Transform, position, duration).Delay(delay).Ease(info.curve).OnComplete(callback);
    }

    /// <summary>Stands there idling, without a word.</summary>
    public void ShowImmediately()
    {
        StartIdling();
        // Has to follow StartIdling, which plays the head's animation.
        StopTalking();
        showAnimation.SetEndState();
    }

    /// <summary>Presents the order.</summary>
    public void Show()
    {
        PlayIdle();
        recipeEmojiFeedback?.Play();
        // Set before the bubble is asked for, because a hidden order calls back at once. The other
        // way round, Showing would overwrite Showed.
        CurrentCustomerState.Value = CustomerState.Showing;
        // Runs before the order bubble is first made, so that bubble's renderers are not touched.
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>())
            renderer.castShadows = renderer.receiveShadows = false;
        ShowRecipeEmoji(() => CurrentCustomerState.Value = CustomerState.Showed);
    }

    public void ShowRewardCustomer(Action? onFinishShowCallack = null) =>
        PresentReward(ref rewardCustomerEmoji, rewardCustomerEmojiTemplate, onFinishShowCallack);

    public void ShowRewardIngredientsCustomer(Action? onFinishShowCallack = null) =>
        PresentReward(ref rewardIngredientsCustomerEmoji, rewardIngredientsCustomerEmojiTemplate, onFinishShowCallack);

    /// <summary>The bubbles close at once; the customer follows after a moment, unless it goes immediately.</summary>
    public void Hide(bool immediately, bool fromStart, Action? onFinishCallback = null)
    {
        // Registered before the animation is started, since the immediate path goes to the end
        // state within this very call.
        hideAnimation.OnSetEndState.AddOnce(() =>
        {
            CurrentCustomerState.Value = CustomerState.Hided;
            onFinishCallback?.Invoke();
        });
        // The state turns to Hiding when the exit starts, so without immediately it keeps its old
        // value for another half second.
        if (immediately)
            Leave(hideAnimation.SetEndState);
        else
            After(HideDelay, () => Leave(() => hideAnimation.Play(fromStart)));

        recipeEmoji?.Hide(fromStart: true);
        rewardCustomerEmoji?.Hide();
        rewardIngredientsCustomerEmoji?.Hide();
    }

    private void Leave(Action animate)
    {
        CurrentCustomerState.Value = CustomerState.Hiding;
        animate();
    }

    /// <summary>
    /// The bubble is passed by ref so that the new one lands in the caller's field and is reused
    /// next time. Unlike Show, this neither starts the mouth nor needs an order.
    /// </summary>
    private void PresentReward(ref RewardCustomerEmoji? bubble, Template<RewardCustomerEmoji> template, Action? onShown)
    {
        StartIdling();
        CurrentCustomerState.Value = CustomerState.Showing;
        bubble ??= CreateAt(recipeEmojiTransform, template);
        bubble.Show(() =>
        {
            CurrentCustomerState.Value = CustomerState.Showed;
            onShown?.Invoke();
        });
    }

    private static T CreateAt<T>(Transform anchor, Template<T> template)
        where T : Component
    {
        var created = template.Instantiate(anchor);
        // Clears the local offset, so that the anchor alone decides where the new object appears.
        created.Transform.ResetTransform();
        return created;
    }
}
