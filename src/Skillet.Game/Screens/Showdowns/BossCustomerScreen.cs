/*
 * Offers a button for each dish of the current order and starts cooking once one is pressed.
 * OnCreate waits for the boss through NameTheBoss and builds the buttons, ShowStart schedules
 * their entrance, and SelectRecipe stores the choice and schedules the exit, the cooking and the
 * end of the fade.
 */
namespace Skillet.Screens;

/// <summary>The boss walks up and lets the player choose the dish of the duel.</summary>
public sealed class BossCustomerScreen : BossIntroScreen
{
    public required Template<BossRecipeButton> recipeButtonTemplate;
    public required Transform recipeButtonParent;
    public required MTweenAnimation recipeButtonShowAnimation;
    public float recipeButtonShowDelay;
    public float recipeButtonHideDelay;
    public float bossLocationFadeHideDelay;
    public float cookingStartDelay = 0.5f;

    private SelectiveRecipe? selectiveRecipe;

    public List<BossRecipeButton> RecipeButtons { get; } = [];

    private static Restaurant Restaurant => GameManager.Instance.restaurant;
    /// <summary>
    /// Looked up on each use and null when the hub is of another kind, in which case the fades are
    /// skipped.
    /// </summary>
    private static BossHubScene? Arena => Restaurant.HubScene as BossHubScene;

    protected override void OnCreate()
    {
        NameTheBoss(Restaurant.customerController.ShowCurrentCustomer);
        var order = RecipeManager.Instance.GetOrderToCook(out _);
        // Null for an order without a choice; SelectRecipe then has nothing to store and goes
        // straight on to cooking.
        selectiveRecipe = order as SelectiveRecipe;

        // A button is the only way on, so an order without a choice gets one too.
        foreach (var recipe in selectiveRecipe?.Recipes ?? [order])
            CreateRecipeButton(recipe);
    }

    protected override void ShowStart()
    {
        OvletManager.Instance.TrackScreen("boss_customer");
        base.ShowStart();
        ShowAfter(recipeButtonShowDelay, recipeButtonShowAnimation.PlayForward);
        Arena?.ShowFade();
    }

    private void CreateRecipeButton(IRecipe recipe)
    {
        var button = recipeButtonTemplate.Instantiate(recipeButtonParent);
        button.Transform.ResetTransform();
        button.Initialize(recipe);
        button.OnClick.Add(() => SelectRecipe(recipe));
        RecipeButtons.Add(button);
    }

    private void SelectRecipe(IRecipe recipe)
    {
        selectiveRecipe?.SelectRecipe(recipe);
        // Clears every button, not just the pressed one, so that a second press can't change the
        // dish or start the cooking twice.
        RecipeButtons.ForEach(button => button.OnClick.RemoveAll());
        // Runs before the hide is scheduled: a press that beats the entrance delay would otherwise
        // let the buttons appear after they were sent away.
        StartLeaving();
        After(recipeButtonHideDelay, recipeButtonShowAnimation.PlayBackward);
        After(cookingStartDelay, Restaurant.StartCooking);
        After(bossLocationFadeHideDelay, () => Arena?.HideFade());
    }
}
