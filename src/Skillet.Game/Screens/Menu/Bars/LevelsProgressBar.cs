/*
 * Lays out marks for a block of four days, leaving out the orders of the last day, which the boss
 * icon can stand for. Initialize must run before Show: it sets the icons and the marks with the
 * current order lit, and Show then plays the bar in and moves the light one mark on.
 */
namespace Skillet.Screens;

/// <summary>All the orders on the way from the current hub to the boss day that ends its block of days.</summary>
public sealed class LevelsProgressBar : OrdersBar
{
    private const int DaysPerBlock = 4;

    public required Template<LevelsProgressBarContentItem> contentItemTemplate;
    public IconInfo? currentHubIconInfo;
    public IconInfo? nextBossIconInfo;

    public void Initialize()
    {
        showAnimation.SetBeginState();
        var schedule = RecipeManager.Instance;
        var block = schedule.GetRecipes(DaysPerBlock, out var position);
        schedule.CalculateRecipeData(
            schedule.CurrentRecipeIndex - position + block.Count - 1,
            out _,
            out var lastDay,
            out _
        );
        // A mark shows what the order before it unlocks; the first has no predecessor, gets null
        // and stays plain. The sequence is lazy, so SetMarks destroys the old marks before these
        // are made.
        SetMarks(
            block.SkipLast(lastDay.RecipesCount).Select((_, i) => CreateMark(after: block.ElementAtOrDefault(i - 1))),
            position
        );

        schedule.CalculateCurrentRecipeData(out _, out var today, out _);
        currentHubIconInfo?.Set(ResourceManager.Instance.TryGetHubSprite(today.HubType, out var hub), hub);
        ResourceManager.Instance.TryGetCustomerSprite(lastDay.CustomerType, out var boss);
        nextBossIconInfo?.Set(lastDay.HubType == HubType.Boss, boss);
    }

    public void Show()
    {
        showAnimation.OnSetEndState.AddFinal(PlayStep);
        showAnimation.PlayForwardFromStart();
    }

    private LevelsProgressBarItem CreateMark(IRecipe? after)
    {
        if (after is null || ContentManager.Instance.FindItem(after.UnlockedItem) is not { } appliance)
            return CreatePlainMark();
        var mark = contentItemTemplate.Instantiate(itemsLayoutGroup.Transform);
        mark.Initialize(appliance.iconSprite);
        return mark;
    }

    public sealed record IconInfo(SceneObject Root, Image Image)
    {
        public void Set(bool isShown, Sprite? sprite)
        {
            Root.SetActive(isShown);
            Image.sprite = sprite;
        }
    }
}
