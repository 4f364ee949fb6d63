/*
 * Translates tutorial step numbers into the names that go to the log.
 * OvletManager.TrackTutorialStep asks for the name, and only for a new user, then sends number and
 * name together: step 3 is logged as "tutorial(3, 0, level1_start_pressed, )".
 */
namespace Skillet.App.Sdk;

/// <summary>The steps that a new player passes, by the names that analytics know them by.</summary>
public static class TutorialFunnel
{
    /// <summary>
    /// Callers pass bare numbers, so renumbering an entry changes what their steps report. The keys
    /// run from 1 to 38 without a gap. A key entered twice would not throw, as the later entry
    /// replaces the earlier.
    /// </summary>
    private static readonly Dictionary<int, string> TutorialStepToName = new()
    {
        [1] = "start_loading",
        [2] = "finish_loading",
        [3] = "level1_start_pressed",
        [4] = "level1_ingredients_picked_first",
        [5] = "level1_ingredients_finish",
        [6] = "level1_cutting_start",
        [7] = "level1_cutting_finish",
        [8] = "level1_decoration_start",
        [9] = "level1_decoration_pressed_done",
        [10] = "level1_finish",
        [11] = "level2_start",
        [12] = "level2_ingredients_finish",
        [13] = "level2_cutting_finish",
        [14] = "level2_decoration_finish",
        [15] = "level2_finish",
        [16] = "level2_surprise_box",
        [17] = "level2_delivery",
        [18] = "level2_delivery_get",
        [19] = "level2_screen_ingredients_show",
        [20] = "level2_screen_ingredients_get",
        [21] = "level2_screen_ingredients_finish",
        [22] = "level3_start",
        [23] = "level3_ingredients_finish",
        [24] = "level3_cutting_finish",
        [25] = "level3_cooking_finish",
        [26] = "level3_decoration_finish",
        [27] = "level3_finish",
        [28] = "level3_surprise_box",
        [29] = "day1_completed",
        [30] = "day2_hub_show",
        [31] = "day2_hub_press_day_button",
        [32] = "level4_start",
        [33] = "level4_progression_reward",
        [34] = "level4_screen_ingredients_show",
        [35] = "level5_no_ads_shown",
        [36] = "level5_start",
        [37] = "level5_prize_delivery_show",
        [38] = "level5_prize_delivery_finish",
    };

    /// <summary>
    /// A number outside the table, such as 0 or 39, gives "unknown" and does not throw, so the
    /// event still goes out with its number.
    /// </summary>
    public static string NameOf(int step) => TutorialStepToName.GetValueOrDefault(step, "unknown");
}
