namespace Skillet.App.Sdk;

/// <summary>A short page of small print, over everything else.</summary>
public sealed class InfoPage : Component
{
    public required Text titleLabel;
    public required Text bodyLabel;
    public required Button closeButton;

    /// <summary>Raised as the page goes, so that whatever opened it can come back.</summary>
    public Signal OnClosed { get; } = new();

    public void Show(string title, string body) => (titleLabel.text, bodyLabel.text) = (title, body);

    protected override void OnCreate() =>
        closeButton.OnClick.Add(() =>
        {
            OnClosed.Raise();
            Object.Destroy();
        });
}
