/*
 * Chooses the sprite once, on creation, by an exact match of the channel's name, with the default
 * logo for all others.
 */
namespace Skillet.App;

/// <summary>Picks the loader's logo by the store channel.</summary>
public sealed class LoadingImage : Component
{
    private const string ChannelWithOwnLogo = "store_a";

    public bool setNativeSize = true;
    public required Image logo;
    public required Sprite defaultLogoSprite;
    public required Sprite channelLogoSprite;

    protected override void OnCreate()
    {
        logo.sprite = ChannelSdk.Instance.ChannelName == ChannelWithOwnLogo ? channelLogoSprite : defaultLogoSprite;
        // Must follow the choice of sprite, whose size it takes.
        if (setNativeSize)
            logo.SetNativeSize();
    }
}
