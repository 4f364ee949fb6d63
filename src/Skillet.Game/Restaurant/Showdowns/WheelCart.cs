/*
 * Carries the player's and the boss's dish on two seats and later slides itself out of view.
 * Initialize fills both seats and writes the boss's name; until it runs, PlayerDish and BossDish
 * are null.
 */
namespace Skillet.Restaurants.Showdowns;

/// <summary>Brings the two dishes before the referees, each with its cook's name.</summary>
public sealed class WheelCart : Component
{
    public required DishInfo playerDishInfo;
    public required DishInfo bossDishInfo;
    public AnimationInfo hideAnimationInfo = new();
    public Vector3 hideOffset;

    public Transform? PlayerDish { get; private set; }
    public Transform? BossDish { get; private set; }

    /// <summary>A cook without a dish leaves the seat empty.</summary>
    public void Initialize(Transform? playerDish, Transform? bossDish, string bossName)
    {
        PlayerDish = Seat(playerDish, playerDishInfo);
        BossDish = Seat(bossDish, bossDishInfo);
        bossDishInfo.CookNameLabel.text = bossName;
    }

    /// <summary>
    /// The target is reckoned from where the cart stands at the call: from x = 1 an offset of 5
    /// ends at x = 6. The object is switched off only when the move completes.
    /// </summary>
    public void Hide() =>
        Tween
            .Move(Transform, Transform.Position + hideOffset, hideAnimationInfo.duration)
            .Delay(hideAnimationInfo.delay)
            .Ease(hideAnimationInfo.curve)
            .OnComplete(() => Object.SetActive(false));

    public void HidePlayerName() => playerDishInfo.CookNameAnimation.PlayForwardFromStart();

    public void HideBossName() => bossDishInfo.CookNameAnimation.PlayForwardFromStart();

    private static Transform? Seat(Transform? dish, DishInfo seat)
    {
        // Parent first, then reset, so that the reset acts on the dish as a child of its seat.
        dish?.SetParent(seat.DishTransform);
        dish?.ResetTransform();
        return dish;
    }

    public sealed record DishInfo(Transform DishTransform, Text CookNameLabel, MTweenAnimation CookNameAnimation);

    public sealed class AnimationInfo
    {
        public float delay;
        public float duration;
        public Curve curve = Curve.Linear;
    }
}
