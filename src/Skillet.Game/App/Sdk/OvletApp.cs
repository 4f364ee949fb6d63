/*
 * Gives callers shared texts for advertisement placements, and a way to start the publisher's
 * services. A placement serves as a label: the ShowInterstitial of OvletManager that takes no
 * callback passes it on to PublisherSdk, which logs it, and RewardedOffer hands one to
 * ShowRewarded once the channel's own showing was watched. Neither OvletManager nor PublisherSdk
 * checks a placement against a list, so a misspelt one raises no error there.
 */
namespace Skillet.App.Sdk;

/// <summary>The names under which the publisher knows the places where advertisements appear.</summary>
public static class OvletApp
{
    /// <summary>
    /// As a const, the text is compiled into each assembly that uses it, so a change reaches them
    /// only when they are rebuilt. Shown without a callback, this one logs "analytics:
    /// interstitial(ad_interstitial)".
    /// </summary>
    public const string AD_INTERSTITIAL = "ad_interstitial";
    public const string AD_INTERSTITIAL_LEVEL_COMPLETE = "ad_interstitial_level_complete";
    public const string AD_INTERSTITIAL_STAGE_COMPLETE = "ad_interstitial_stage_complete";

    public const string AD_INTERSTITIAL_FRIDGE_STAGE_COMPLETED = "ad_interstitial_fridge_stage_completed";
    public const string AD_INTERSTITIAL_CUTTING_BOARD_STAGE_COMPLETED = "ad_interstitial_cutting_board_stage_completed";
    /// <summary>
    /// The text has no "stage" in it, unlike its neighbours, so it cannot be built from the
    /// constant's name.
    /// </summary>
    public const string AD_INTERSTITIAL_FRYING_PAN_STAGE_COMPLETED = "ad_interstitial_frying_pan_completed";
    public const string AD_INTERSTITIAL_BLENDER_STAGE_COMPLETED = "ad_interstitial_blender_stage_completed";
    public const string AD_INTERSTITIAL_WAFFLEMAKER_STAGE_COMPLETED = "ad_interstitial_wafflemaker_stage_completed";
    public const string AD_INTERSTITIAL_DOUGH_STAGE_COMPLETED = "ad_interstitial_dough_stage_completed";
    public const string AD_INTERSTITIAL_BAKER_STAGE_COMPLETED = "ad_interstitial_baker_stage_completed";
    public const string AD_INTERSTITIAL_DECORATION_STAGE_COMPLETED = "ad_interstitial_decoration_stage_completed";
    public const string AD_INTERSTITIAL_ICE_CREAM_DECORATION_STAGE_COMPLETED =
        "ad_interstitial_ice_cream_decoration_stage_completed";
    public const string AD_INTERSTITIAL_ICE_CREAM_ROLLING_STAGE_COMPLETED =
        "ad_interstitial_ice_cream_rolling_stage_completed";
    public const string AD_INTERSTITIAL_SKEWER_STAGE_COMPLETED = "ad_interstitial_skewer_stage_completed";
    public const string AD_INTERSTITIAL_SKEWER_BREADING_STAGE_COMPLETED =
        "ad_interstitial_skewer_breading_stage_completed";
    public const string AD_INTERSTITIAL_SKEWER_ROASTING_STAGE_COMPLETED =
        "ad_interstitial_skewer_roasting_stage_completed";
    public const string AD_INTERSTITIAL_POPCORN_COOKING_STAGE_COMPLETED =
        "ad_interstitial_popcorn_cooking_stage_completed";

    /// <summary>
    /// Rewarded placements do not decide the outcome: IsRewardedAvailable in OvletManager answers
    /// true and its ShowRewarded grants the reward, whatever text they are given.
    /// </summary>
    public const string AD_REWARDED = "ad_rewarded";
    public const string AD_REWARDED_COINS_IN_SHOP = "ad_rewarded_coins_in_shop";
    public const string AD_REWARDED_COLLECT_X_REWARD = "ad_rewarded_collect_x_reward";
    public const string AD_REWARDED_COLLECT_X_LEVEL_RESULT = "ad_rewarded_collect_x_level_result";
    public const string AD_REWARDED_COLLECT_X_DAY_RESULT = "ad_rewarded_collect_x_day_result";
    public const string AD_REWARDED_COLLECT_CUSTOMER_REWARD = "ad_rewarded_collect_customer_reward";
    public const string AD_REWARDED_COLLECT_CUSTOMER_REWARD_INGREDIENT =
        "ad_rewarded_collect_customer_reward_ingredient";
    public const string AD_REWARDED_COLLECT_CUSTOMER_REWARD_INGREDIENT_COINS =
        "ad_rewarded_collect_customer_reward_ingredient_coins";
    public const string AD_REWARDED_COLLECT_PROGRESS_REWARD = "ad_rewarded_collect_progress_reward";
    public const string AD_REWARDED_COLLECT_PREMIUM_DECORATION = "ad_rewarded_collect_premium_decoration";
    public const string AD_REWARDED_COLLECT_SURPRISE_BOX_REWARD = "ad_rewarded_collect_surprise_box_reward";
    public const string AD_REWARDED_HUB_UPGRADE = "ad_rewarded_hub_upgrade";
    public const string AD_REWARDED_HUB_GET_GEMS = "ad_rewarded_hub_get_gems";

    /// <summary>
    /// Without a config, a new one is used, with empty keys and English as its language. Initialize
    /// only logs that language, and InitializationProgress is 1 from the start, so IsInitialized is
    /// true before this call as well as after it.
    /// </summary>
    public static void Init(OvletConfig? config = null) => PublisherSdk.Instance.Initialize(config ?? new());
}
