namespace Skillet.App.Ui;

/// <summary>Creates popups on demand, at most one of each type, and destroys each when it has hidden.</summary>
public sealed class PopupManager : SceneSingleton<PopupManager>
{
    public List<PopupInfo> popupInfos = [];
    public required Transform popupParent;

    private readonly List<Popup> activePopups = [];

    /// <summary>The open popups, oldest first.</summary>
    public IReadOnlyList<Popup> ActivePopups => activePopups;

    /// <summary>An open popup replays its show and takes the new hide callback; one that is closing makes way.</summary>
    public Popup? ShowPopup(PopupType type, Action<Popup>? onShowCallback = null, Action<Popup>? onHideCallback = null)
    {
        type = Variant(type);
        if (Find(type) is { IsHiding: true } closing)
            closing.HurryHide();
        var popup = Find(type) ?? Create(type);
        popup?.Show(() => onShowCallback?.Invoke(popup), () => onHideCallback?.Invoke(popup));
        return popup;
    }

    /// <summary>Calls back at once if no such popup is open.</summary>
    public void HidePopup(PopupType type, Action? onHideCallback = null)
    {
        if (Find(Variant(type)) is not { } popup)
        {
            onHideCallback?.Invoke();
            return;
        }
        popup.Hide(() =>
        {
            activePopups.Remove(popup);
            popup.Object.Destroy();
            onHideCallback?.Invoke();
        });
    }

    private static PopupType Variant(PopupType type) =>
        type == PopupType.Hub && GameSettings.Instance.useNewHubScreen ? PopupType.HubNew : type;

    private Popup? Find(PopupType type) => activePopups.Find(popup => popup.type == type);

    private Popup? Create(PopupType type)
    {
        var popup = popupInfos.Find(info => info.popupType == type)?.assetLink.Instantiate(popupParent)?.Get<Popup>();
        if (popup is null)
            Log.Error($"The popup table has no popup for {type}.");
        else
            activePopups.Add(popup);
        return popup;
    }

    public sealed class PopupInfo(PopupType popupType, AssetLink assetLink)
    {
        public PopupType popupType = popupType;
        public AssetLink assetLink = assetLink;
    }
}
