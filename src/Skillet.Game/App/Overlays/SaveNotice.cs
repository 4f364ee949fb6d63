namespace Skillet.App;

/// <summary>A small notice that stays on screen for as long as the player's progress cannot be saved, and says why.</summary>
public sealed class SaveNotice : Component
{
    public const string TextKey = "save_failed";

    public required SceneObject card;
    public required Text reason;

    private string? shown;

    protected override void OnCreate() => card.SetActive(false);

    protected override void LateUpdate()
    {
        var trouble = Host.Current.Store.SaveTrouble;
        if (trouble == shown)
            return;
        shown = trouble;
        card.SetActive(trouble is not null);
        if (trouble is not null)
            reason.text = Localization.Get(TextKey, trouble);
    }
}
