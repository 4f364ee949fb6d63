/*
 * Takes its caption, colours and icon from a DayEventInfo and opens the event popup, on a click or
 * when CustomerScreen asks for it. Initialize must run first: until then there is no event to hand
 * over, and ShowPopup does nothing.
 */
using Skillet.Restaurants.Days;

namespace Skillet.Screens;

/// <summary>Names the day's event in its colours, and opens its popup.</summary>
public sealed class EventButton : UIAnimatedButtonWrapper
{
    public required Image buttonImage;
    public required Image buttonImageBack;
    public required Image buttonIcon;

    private DayEventInfo? dayEventInfo;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick.Add(ShowPopup);
    }

    public void Initialize(DayEventInfo info)
    {
        dayEventInfo = info;
        label?.text = info.LocalizationName;
        Log.Debug($"当前砖石需要的金币{label?.text}");
        (buttonImage.color, buttonImageBack.color, buttonIcon.sprite) = (
            info.headerColor,
            info.headerColorBack,
            info.icon
        );
    }

    public void ShowPopup()
    {
        if (dayEventInfo is null)
            return;
        // The popup receives this button along with the event, so it can still reach it once it is
        // hidden.
        Hide();
        (GUIManager.ShowPopup(PopupType.Event) as EventPopup)?.Initialize(dayEventInfo, this);
    }

    public void HidePopup() => PopupManager.Instance.HidePopup(PopupType.Event);
}
