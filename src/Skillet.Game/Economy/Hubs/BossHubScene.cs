/*
 * Stages a duel whose outcome is fixed before the show begins. StartShowdown calculates and
 * settles the result, then passes it along: SetTheStage places the camera and the dishes behind
 * the transition, StartJudging opens the result screen, and ShowdownRoutine has the referees vote
 * on the boss's dish and then on the player's. The routines only play back the ratings in the
 * result, so changing their delays cannot change who wins. BossCustomer.Current must be set from
 * StartShowdown until the stage is set, or an exception is thrown.
 */
using Skillet.Restaurants.Customers;
using Skillet.Restaurants.Showdowns;
using Skillet.Screens;
using static Skillet.Restaurants.Showdowns.ShowdownSettings;

namespace Skillet.Economy;

/// <summary>The hub of a boss day, where the dish is judged against a rival's instead of being served. Delays are in seconds.</summary>
public sealed class BossHubScene : HubScene
{
    /// <summary>The kitchen to cook in here, whichever is equipped.</summary>
    public KitchenShopItem? kitchenShopItem;
    public required WheelCart wheelCart;

    /// <summary>In the order in which they vote.</summary>
    public List<RefereeCustomer> refereeCustomers = [];

    public required Transform wheelCartCameraTransform;
    public required Transform refereeCameraTransform;
    public float cameraTranslateDelay;
    public CameraTranslateSettings cameraTranslateSettings = new();

    /// <summary>Where a dish stands while it is judged.</summary>
    public required Transform dishShowTransform;
    public AnimationInfo dishShowAnimationInfo = new();
    public Vector3 dishHideOffset;
    public AnimationInfo dishHideAnimationInfo = new();

    public float cookNameHideDelay = 2;
    public float bossVotingStartDelay = 0.5f;
    public float playerVotingStartDelay = 0.5f;
    public float dishShowDelay = 0.5f;
    public float dishHideDelay = 0.5f;
    public float refereeVotingStartDelay = 0.5f;
    public float votingDelayBetweenReferee = 0.5f;
    public float votingPanelShowDelay = 0.5f;
    public float resultShowDelay = 0.5f;
    public float bossShowDelay = 0.5f;

    /// <summary>Dims the stage while the player chooses a dish.</summary>
    public required SceneObject fadeObject;
    public required MTweenAnimation fadeAnimation;
    public Feedback? playerWinFeedback;
    public Feedback? playerLoseFeedback;

    /// <summary>Marks for the boss's way on stage. The boss walks to the counter instead, so nothing reads them.</summary>
    public Transform? bossStartTransform;
    public Transform? bossEndTransform;

    /// <summary>
    /// Filled by the callback in StartJudging and null until then, which is why the routine reaches
    /// it only through null checks.
    /// </summary>
    private BossCustomerResultScreen? resultScreen;

    private static Restaurant Restaurant => GameManager.Instance.restaurant;
    private static ScreenManager Screens => GUIManager.Instance.screenManager;

    public void ShowFade(bool immediately = false)
    {
        // An inactive object would not be seen fading, so it is switched on before the animation.
        fadeObject.SetActive(true);
        if (immediately)
            fadeAnimation.SetEndState();
        else
            fadeAnimation.PlayForward();
    }

    public void HideFade(bool immediately = false)
    {
        if (immediately)
        {
            fadeAnimation.SetBeginState();
            fadeObject.SetActive(false);
            return;
        }
        // The object has to stay active while it fades out, so switching it off waits until the
        // animation is back at its begin state.
        fadeAnimation.OnSetBeginState.AddOnce(() => fadeObject.SetActive(false));
        fadeAnimation.PlayBackward();
    }

    /// <summary>
    /// Decides the duel at once, in the frame that the dish is done, and counts a loss with the pay: a game closed
    /// during the show then goes on as it would have, to the next place or to the rematch.
    /// </summary>
    public void StartShowdown()
    {
        var level = Restaurant.CurrentLevel.Value!;
        var settings = (
            BossCustomer.Current ?? throw new InvalidOperationException("A showdown needs a boss.")
        ).showdownSettings;
        // The result depends on the losses before this duel, so the count goes up only afterwards.
        // With a count of 0, a lost duel is calculated with 0 and leaves 1, which the rematch is
        // then calculated with.
        var result = settings.CalculateResult(level.LevelResult, refereeCustomers.Count, settings.CurrentLoseCount);
        if (!result.IsPlayerWon)
            settings.CurrentLoseCount++;
        Restaurant.SettleShowdown(result.IsPlayerWon);
        Screens.ShowTransition(TransitionType.Boss, () => SetTheStage(result));
    }

    /// <summary>Has every referee hold up a score at random.</summary>
    public void PlayVotingAnimation() => refereeCustomers.ForEach(referee => referee.Vote(Rng.Range(0, TopRating + 1)));

    protected override void OnCreate()
    {
        // The base class picks the contents of the hub screen in use and restores their levels
        // from the save, so this call must stay.
        base.OnCreate();
        wheelCart.Object.SetActive(false);
        HideFade(immediately: true);
    }

    private static Tween PlayMoveAnimation(Transform dish, Vector3 endPosition, AnimationInfo info) =>
        Tween.Move(dish, endPosition, info.duration).Ease(info.curve);

    private static void ShowBoss(BossCustomer boss, bool isPlayerWon)
    {
        // The walk needs the Customer component on the boss's own object; without one the boss
        // stays put and shows no emoji.
        if (boss.Object.Get<Customer>() is not { } customer)
            return;
        customer.MoveToTarget(
            Restaurant.customerController.customerTransform.Position,
            () =>
            {
                customer.PlayIdle();
                boss.ShowResultEmoji(isPlayerWon);
            }
        );
    }

    private void SetTheStage(ShowdownResult result)
    {
        var camera = Restaurant.cameraController;
        // A camera movement still under way would pull the camera off the pose set on the next
        // line.
        camera.StopAllRoutines();
        camera.Transform.SetPose(wheelCartCameraTransform.Position, wheelCartCameraTransform.Rotation);

        var level = Restaurant.CurrentLevel.Value!;
        var boss = BossCustomer.Current ?? throw new InvalidOperationException("A showdown needs a boss.");
        // The dishes are put on the cart before the transition lifts, so the player does not see
        // them appear.
        ShowDishes(boss, level);
        Screens.HideTransition(TransitionType.Boss, () => StartJudging(boss, result));
    }

    private void ShowDishes(BossCustomer boss, Level level)
    {
        var lastStage = level.CurrentLevelStages[^1];
        // The player's dish comes from the last stage cooked: its takeaway if the stage has one,
        // otherwise the tableware. The list of stages must not be empty, or the index throws.
        var playerDish = (lastStage as ITakeawayStage)?.Takeaway ?? lastStage.tablewareContainer;
        wheelCart.Object.SetActive(true);
        // The returned success is not looked at; a missing boss dish is passed on as null, which
        // CookVotingRoutine can handle.
        boss.TryCreateDish(level.CurrentRecipe.ResultType, out var bossDish);
        wheelCart.Initialize(playerDish?.Transform, bossDish, boss.Name);
    }

    private void StartJudging(BossCustomer boss, ShowdownResult result)
    {
        GUIManager.ShowScreen(
            ScreenType.BossCustomerResult,
            screen => resultScreen = screen as BossCustomerResultScreen
        );
        // The judging, the camera's move to the referees and the hiding of the names run side by
        // side, all timed from this moment. A longer cookNameHideDelay therefore does not hold up
        // the votes.
        StartRoutine(ShowdownRoutine(boss, result));
        After(
            cameraTranslateDelay,
            () => Restaurant.cameraController.TranslateTo(refereeCameraTransform, cameraTranslateSettings)
        );
        After(cookNameHideDelay, wheelCart.HidePlayerName);
        After(cookNameHideDelay, wheelCart.HideBossName);
    }

    /// <summary>
    /// With three referees and every delay at its default of 0.5, the boss's votes fall at about
    /// 1.5, 2 and 2.5 seconds, the boss's panel at 3, and the dish leaves at 3.5. The player's turn
    /// begins at 4, with votes at 5, 5.5 and 6, the panel at 6.5 and the end at 7.
    /// </summary>
    private IEnumerable<Wait> ShowdownRoutine(BossCustomer boss, ShowdownResult result)
    {
        void ShowBossRating(int rating) => resultScreen?.ShowBossRatingPanel(boss.Name, boss.icon, rating);
        void ShowPlayerRating(int rating) => resultScreen?.ShowPlayerRatingPanel(rating);

        yield return Wait.Seconds(bossVotingStartDelay);
        yield return Wait.For(CookVotingRoutine(wheelCart.BossDish, result.BossResult, ShowBossRating));
        yield return Wait.Seconds(playerVotingStartDelay);
        yield return Wait.For(CookVotingRoutine(wheelCart.PlayerDish, result.PlayerResult, ShowPlayerRating));
        wheelCart.Hide();

        // Both delays count from here, not one after the other, while the feedback below starts
        // immediately. With the defaults, the result and the boss's walk begin together, half a
        // second later.
        After(resultShowDelay, () => resultScreen?.ShowResult(result.IsPlayerWon));
        After(bossShowDelay, () => ShowBoss(boss, result.IsPlayerWon));
        (result.IsPlayerWon ? playerWinFeedback : playerLoseFeedback)?.Play();
    }

    private IEnumerable<Wait> CookVotingRoutine(Transform? dish, CookResult cookResult, Action<int> showRating)
    {
        // Takes the dish off the cart and under the hub, so that it can move on its own and does
        // not depend on the cart. A null dish skips only the movements; the votes, the waits and
        // the rating panel go on as usual.
        dish?.SetParent(Transform);
        yield return Wait.Seconds(dishShowDelay);
        if (dish is not null)
            PlayMoveAnimation(dish, dishShowTransform.Position, dishShowAnimationInfo);
        // The move above is not waited for, so a long dishShowAnimationInfo.duration runs on into
        // the voting.
        yield return Wait.For(RefereeVotingRoutine(cookResult.Ratings));
        yield return Wait.Seconds(votingPanelShowDelay);
        showRating(cookResult.AvgRating);
        yield return Wait.Seconds(dishHideDelay);
        // The offset counts from where the dish stands at this moment. The dish is switched off
        // after the move, not destroyed.
        if (dish is not null)
            PlayMoveAnimation(dish, dish.Position + dishHideOffset, dishHideAnimationInfo)
                .OnComplete(() => dish.Object.SetActive(false));
    }

    /// <summary>
    /// Pairs referees and ratings by position and stops at the shorter list. The first vote waits
    /// refereeVotingStartDelay, and later ones votingDelayBetweenReferee: three referees at the
    /// defaults take 1.5 seconds, none take no time.
    /// </summary>
    private IEnumerable<Wait> RefereeVotingRoutine(List<int> ratings)
    {
        var pause = refereeVotingStartDelay;
        foreach (var (referee, rating) in refereeCustomers.Zip(ratings))
        {
            yield return Wait.Seconds(pause);
            referee.Vote(rating);
            pause = votingDelayBetweenReferee;
        }
    }

    public sealed class AnimationInfo
    {
        public float duration;
        public Curve curve = Curve.Linear;
    }
}
