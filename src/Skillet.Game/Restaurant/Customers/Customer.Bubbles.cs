/*
 * Opens and closes the speech bubbles around a customer. An order is presented by the object's
 * ICustomerIntro if it has one, otherwise by a RecipeEmoji made from the ordered recipe. Hiding
 * the order sets a flag that later presentations check, and callbacks run even when there is
 * nothing to show or hide, so that a waiting caller can go on.
 */
namespace Skillet.Restaurants.Customers;

// Each bubble is made on first use and then reused.
public sealed partial class Customer
{
    public required Template<RecipeEmoji> recipeEmojiTemplate;
    public required Template<RecipeEmoji> eventRecipeEmojiTemplate;
    public required Template<RewardCustomerEmoji> rewardCustomerEmojiTemplate;
    public required Template<RewardCustomerEmoji> rewardIngredientsCustomerEmojiTemplate;
    public required Template<RecipeCommentEmoji> recipeCommentEmojiTemplate;

    /// <summary>Carries the order bubble and both reward bubbles.</summary>
    public required Transform recipeEmojiTransform;
    public required Transform eventRecipeEmojiTransform;
    public required Transform recipeCommentEmojiTransform;
    public Feedback? recipeEmojiFeedback;

    private RecipeEmoji? recipeEmoji;
    private RewardCustomerEmoji? rewardCustomerEmoji;
    private RewardCustomerEmoji? rewardIngredientsCustomerEmoji;
    private RecipeCommentEmoji? recipeCommentEmoji;
    /// <summary>
    /// Once set it stays set, since nothing in this class clears it.
    /// </summary>
    private bool isRecipeEmojiHidden;

    /// <summary>Ends the order presentation for good: a later <see cref="Show"/> opens no bubble.</summary>
    public void HideRecipeEmoji(bool fromStart, Action? callback = null)
    {
        StopTalking();
        isRecipeEmojiHidden = true;
        if (recipeEmoji is not null)
            recipeEmoji.Hide(fromStart, callback);
        else if (Object.Get<ICustomerIntro>() is { } intro)
            intro.HideIntroEmoji(fromStart, callback);
        else
            callback?.Invoke();
    }

    public void ShowCommentEmoji(CustomerReactionType customerReactionType)
    {
        // The bubble is kept, so the reaction has to be set again before every showing.
        recipeCommentEmoji ??= CreateAt(recipeCommentEmojiTransform, recipeCommentEmojiTemplate);
        recipeCommentEmoji.Initialize(customerReactionType);
        recipeCommentEmoji.Show(immediately: false, fromStart: true);
    }

    public void HideRecipeCommentEmoji() => recipeCommentEmoji?.Hide(immediately: false, fromStart: true);

    private void ShowRecipeEmoji(Action callback)
    {
        if (Object.Get<ICustomerIntro>() is { } intro)
        {
            ShowUnlessHidden(onShown => intro.ShowIntroEmoji(fromStart: true, onShown), callback);
            return;
        }

        var recipe = OrderedRecipe ?? throw new InvalidOperationException($"{this} has no order to show.");
        // The choice is made once. A later Initialize with another isEvent fills the existing
        // bubble instead of changing its kind.
        recipeEmoji ??= IsEvent
            ? CreateAt(eventRecipeEmojiTransform, eventRecipeEmojiTemplate)
            : CreateAt(recipeEmojiTransform, recipeEmojiTemplate);
        recipeEmoji.Init(recipe, recipe.IngredientInfos);
        // The flag is checked a frame later, not now, so a HideRecipeEmoji in between still keeps
        // the bubble shut.
        NextFrame(() => ShowUnlessHidden(recipeEmoji.Show, callback));
    }

    /// <summary>
    /// The callback runs on either path. Without it Show would leave the customer in the Showing
    /// state.
    /// </summary>
    private void ShowUnlessHidden(Action<Action> show, Action callback)
    {
        if (isRecipeEmojiHidden)
            callback();
        else
            show(callback);
    }
}
