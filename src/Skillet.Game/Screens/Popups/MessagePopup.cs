/*
 * Shows a header and a description looked up by message type. The close button gets its handler on
 * creation but is enabled only from the end of the showing to the start of the hiding, so clicks
 * during the animations do nothing.
 */
namespace Skillet.Screens;

/// <summary>Tells the player one thing. Whoever opens it goes on with <see cref="Initialize"/>.</summary>
public sealed class MessagePopup : Popup
{
    public enum MessageType
    {
        None = 0,
        Error = 1,
    }

    public required Text headerLabel;
    public required Text descriptionLabel;
    public required Button closeButton;
    public List<MessageInfo> messageInfos = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton.Enabled = false;
        closeButton.OnClick.AddFinal(() => PopupManager.Instance.HidePopup(type));
    }

    protected override void ShowFinish() => closeButton.Enabled = true;

    protected override void HideStart() => closeButton.Enabled = false;

    public void Initialize(MessageType messageType)
    {
        // The first entry of the type is used; without one, both labels keep the text they have.
        if (messageInfos.Find(info => info.MessageType == messageType) is not { } message)
            return;
        headerLabel.text = Localization.Get(message.HeaderKey);
        descriptionLabel.text = Localization.Get(message.DescriptionKey);
    }

    public sealed record MessageInfo(MessageType MessageType, string HeaderKey, string DescriptionKey);
}
