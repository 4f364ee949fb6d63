namespace Skillet.Screens;

/// <summary>The mark of the first order that is cooked with a new appliance.</summary>
public sealed class LevelsProgressBarContentItem : LevelsProgressBarItem
{
    public required Image iconImage;

    public void Initialize(Sprite iconSprite)
    {
        Initialize();
        iconImage.sprite = iconSprite;
    }
}
