/*
 * Builds a row of pooled smiley icons and later reveals them one after another. Initialize must
 * run before Show: it swaps the old icons for new ones and puts the panel's animation at its
 * start, and Show then plays whatever the icons list holds.
 */
using Skillet.Restaurants.Customers;

namespace Skillet.Screens;

/// <summary>A row of smileys, one for each of the day's customers.</summary>
public sealed class DayResultPanel : Component
{
    public required Template<CustomerReactionIcon> iconTemplate;
    public required Transform iconsRoot;
    public MTweenAnimation? showAnimation;
    public float iconsShowStartDelay;
    public float delayBetweenIconsShow;
    public Feedback iconFeedback = new();

    private readonly List<CustomerReactionIcon> icons = [];

    public void Initialize(IEnumerable<CustomerReactionType> customerReactionTypes)
    {
        // The icons go back before the list is cleared, because the list is the panel's only
        // record of them.
        icons.ForEach(icon => icon.Object.ReturnToPoolOrDestroy());
        icons.Clear();
        icons.AddRange(customerReactionTypes.Select(CreateIcon));
        showAnimation?.SetBeginState();
    }

    public void Show()
    {
        showAnimation?.PlayForwardFromStart();
        // The index spaces the reveals: with a start delay of 0.5 and a step of 0.2, the first
        // three icons appear at 0.5, 0.7 and 0.9 seconds.
        foreach (var (index, icon) in icons.Index())
            After(
                iconsShowStartDelay + index * delayBetweenIconsShow,
                () =>
                {
                    icon.Show();
                    iconFeedback.Play();
                }
            );
    }

    private CustomerReactionIcon CreateIcon(CustomerReactionType reaction)
    {
        var icon = PoolManager
            .Instance.GetTemplatePool(iconTemplate.Name, iconTemplate)
            .Pop(iconsRoot)!
            .Require<CustomerReactionIcon>();
        icon.Transform.ResetTransform();
        icon.Initialize(reaction);
        return icon;
    }
}
