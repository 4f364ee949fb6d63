/*
 * Plays a customer's meal. PlayEatingAnimation picks the steps that suit the dish's eating style
 * and starts up to two routines side by side: Eat moves the animator and the dish, and
 * PlayEatEffect drops crumbs and consumes the food. They share the dish but do not wait for each
 * other, so their delays and durations have to be tuned together. The finish callback belongs to
 * Eat alone.
 */
namespace Skillet.Restaurants.Customers;

public sealed partial class Customer
{
    /// <summary>Seconds for which the last crumbs may fall after an eat effect has stopped.</summary>
    private const float EatEffectLinger = 2;

    /// <summary>One step of eating: a clip of the animator, stretched over a duration.</summary>
    public sealed class AnimationInfo
    {
        public required string animaionName;
        public float delay;
        public float duration;
        /// <summary>
        /// False runs the clip from its end to its start, so one clip can serve for both raising
        /// and lowering a hand.
        /// </summary>
        public bool isForward = true;

        /// <summary>Whether the dish is in the left hand once this step is over.</summary>
        public bool selectTablewareContainer;

        /// <summary>Marks the step in which the food is eaten up; the eat effect does the consuming.</summary>
        public bool consumeTablewareContainer;
    }

    public sealed class FoodAnimationInfo
    {
        public List<AnimationInfo> animationInfos = [];
        public Feedback? feedback;
    }

    /// <summary>The food disappears half way through the duration.</summary>
    public sealed class EatEffectInfo
    {
        public RecipeResultType recipeResultType;
        public Template<ParticleSystem>? effectTemplate;
        public float delay;
        public float duration;
    }

    public required Animator animator;
    public FoodAnimationInfo eatAnimationInfo = new();
    public FoodAnimationInfo drinkAnimationInfo = new();
    public FoodAnimationInfo iceCreamEatAnimationInfo = new();
    public FoodAnimationInfo popcornEatAnimationInfo = new();
    public List<EatEffectInfo> eatEffectInfos = [];
    public required Transform eatEffectTransform;

    /// <summary>Eats the dish, calls back, and sends the empty vessel away.</summary>
    public void PlayEatingAnimation(TablewareContainer? tablewareContainer, Action? onFinishCallback = null)
    {
        // Without a dish there is nothing to play, but the caller still gets its callback.
        if (!tablewareContainer.Exists())
        {
            onFinishCallback?.Invoke();
            return;
        }

        StopAllEmotions();
        animator.Enabled = true;
        // The animator must not advance by itself, because PlayStep sets the clip's position in
        // every frame.
        animator.speed = 0;
        animator.Rebind();

        var food = FoodAnimationFor(tablewareContainer.EatingStyle);
        food.feedback?.Play();
        StartRoutine(Eat(tablewareContainer, food, onFinishCallback));
        // The first entry for the order's result type is used. A customer without an order matches
        // none, as null equals no result type, and then no effect routine starts.
        if (eatEffectInfos.Find(info => info.recipeResultType == OrderedRecipe?.ResultType) is { } effect)
            StartRoutine(PlayEatEffect(tablewareContainer, effect));
    }

    private FoodAnimationInfo FoodAnimationFor(EatingStyle style) =>
        style switch
        {
            EatingStyle.Drink => drinkAnimationInfo,
            EatingStyle.Lick => iceCreamEatAnimationInfo,
            EatingStyle.Snack => popcornEatAnimationInfo,
            _ => eatAnimationInfo,
        };

    private IEnumerable<Wait> Eat(TablewareContainer dish, FoodAnimationInfo food, Action? onFinishCallback)
    {
        Action? putBack = null;
        foreach (var step in food.animationInfos)
        {
            yield return Wait.For(PlayStep(step));
            // The flag describes the state after the step. With flags true, true, false the dish
            // is picked up after the first step, stays in hand through the second, where ??=
            // prevents a second pick-up, and is put back after the third.
            if (step.selectTablewareContainer)
                putBack ??= PickUp(dish);
            else
            {
                putBack?.Invoke();
                putBack = null;
            }
        }

        // Switched off again before the callback, which may start a reaction with its own body
        // animation.
        animator.Enabled = false;
        onFinishCallback?.Invoke();
        dish.MoveAway(TransformType.Current);
    }

    private IEnumerable<Wait> PlayStep(AnimationInfo step)
    {
        yield return Wait.Seconds(step.delay);
        for (float time = 0; !Clock.HasReached(time, step.duration); )
        {
            yield return Wait.Frame;
            time += Clock.DeltaTime;
            var share = Clock.ShareOf(time, step.duration);
            // The position is a share of the clip, whatever its own length: at a share of 0.25 a
            // forward step shows 0.25 and a backward one 0.75.
            animator.Show(step.animaionName, step.isForward ? share : 1 - share);
        }
    }

    /// <returns>What puts the dish back where it stood.</returns>
    private Action PickUp(TablewareContainer dish)
    {
        // Read before the dish changes parents, because the pose is relative to the old one.
        var (parent, pose) = (dish.Transform.Parent, dish.Transform.GetLocalData());
        dish.DetachTray();
        // Prefers the hand the builder attached and falls back to the bare anchor.
        dish.SetParent(leftHand?.Transform ?? leftHandTransform);
        return () =>
        {
            // The parent comes first, as the saved local pose is only right under it.
            dish.SetParent(parent);
            dish.Transform.SetLocalData(pose);
            dish.AttachTray();
        };
    }

    /// <summary>
    /// With a delay of 1 and a duration of 4, the food goes at 3 seconds, the effect stops at 5 and
    /// is destroyed at 7. An entry without a template keeps the same timing and still consumes the
    /// food.
    /// </summary>
    private IEnumerable<Wait> PlayEatEffect(TablewareContainer dish, EatEffectInfo info)
    {
        yield return Wait.Seconds(info.delay);
        var effect = info.effectTemplate is { } template ? CreateAt(eatEffectTransform, template) : null;
        if (effect is not null)
        {
            dish.TintEatEffect(effect);
            effect.Play();
        }

        yield return Wait.Seconds(info.duration / 2);
        dish.Consume();
        yield return Wait.Seconds(info.duration / 2);
        effect?.Stop();
        effect?.After(EatEffectLinger, effect.Object.Destroy);
    }
}
