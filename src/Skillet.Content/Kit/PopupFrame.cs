namespace Skillet.Content.Kit;

/// <summary>
/// A card with a title ribbon and a close button over a dimmed view. Fill <see cref="Card"/>, leaving its top 90 units
/// to the ribbon, then finish with <see cref="AsPopup"/>.
/// </summary>
public sealed class PopupFrame
{
    private readonly Image backdrop;

    public PopupFrame(string name, string title, float width = 600, float height = 640, Color? ribbon = null)
    {
        Root = Widgets.Root(name);
        backdrop = Root.Backdrop();
        Card = Root.Panel("Card", width, height).At(0, -20);
        Title = Card.Ribbon("Ribbon", title, ribbon ?? Palette.Sky, MathF.Min(520, width - 150));
        Title.Object.Parent!.At(Edge.Top, 0, -22);
        Close = Card.RoundButton("Close", Icons.Close, Palette.Tomato, 84).At(Edge.TopRight, -34, -34);
    }

    public SceneObject Root { get; }
    public SceneObject Card { get; }
    public Text Title { get; }

    /// <summary>Silent and unwired: go on with <c>Sounding</c>, <c>Animated</c> or <c>Hidden</c>.</summary>
    public Button Close { get; }

    public T AsPopup<T>(PopupType type, T popup)
        where T : Popup
    {
        popup.showAnimation ??= Motion.Of(Root).On(backdrop).FadeIn().On(Card).PopIn(0.35f).Unscaled();
        popup.hideAnimation ??= Motion.Of(Root).On(backdrop).FadeOut().On(Card).PopOut().Unscaled();
        return Root.AsPopup(type, popup);
    }
}
