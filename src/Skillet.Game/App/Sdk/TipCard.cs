namespace Skillet.App.Sdk;

/// <summary>A cooking tip in the room that a screen has left for a native advertisement.</summary>
public sealed class TipCard : Component
{
    public required RectTransform card;
    public required Text tipLabel;

    /// <param name="area">In canvas pixels from the bottom left.</param>
    public void Show(string tip, Rect area)
    {
        tipLabel.text = tip;
        card.Size = area.Size;
        card.AnchoredPosition = area.Center - Canvas.Size / 2;
    }

    protected override void LateUpdate() => card.Object.SetActive(!TipCover.IsAnyShown);
}
