/*
 * Initialize picks the sprite for a reaction and rewinds the animation, so that a later Show can
 * play the icon in from its start.
 */
namespace Skillet.Restaurants.Customers;

/// <summary>The smiley that stands for one order on the day's result panel.</summary>
public sealed class CustomerReactionIcon : Component
{
    public sealed record IconData(CustomerReactionType CustomerReactionType, Sprite IconSprite);

    public List<IconData> iconDatas = [];
    public required Image iconImage;
    public MTweenAnimation? showAnimation;

    public void Initialize(CustomerReactionType customerReactionType)
    {
        // A reaction without an entry leaves the image with the sprite it had.
        if (iconDatas.Find(data => data.CustomerReactionType == customerReactionType) is { } icon)
            iconImage.sprite = icon.IconSprite;
        showAnimation?.SetBeginState();
    }

    public void Show() => showAnimation?.PlayForwardFromStart();
}
