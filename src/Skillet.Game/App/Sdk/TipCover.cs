namespace Skillet.App.Sdk;

/// <summary>
/// Marks the shade of a dialog. While one shows, the <see cref="TipCard"/> of the screen beneath hides, as it would
/// otherwise stand bright over the dialog.
/// </summary>
public sealed class TipCover : Component
{
    private static readonly HostLocal<List<TipCover>> Standing = new(() => []);

    private AlphaGroup? fade;

    /// <summary>Whether any dialog's shade can be seen.</summary>
    public static bool IsAnyShown => Standing.Value.Exists(cover => cover.IsShown);

    // A shade that has faded out, or has yet to fade in, covers nothing.
    private bool IsShown => fade is not { alpha: <= 0 };

    protected override void OnEnable()
    {
        fade = Object.Get<AlphaGroup>();
        Standing.Value.Add(this);
    }

    protected override void OnDisable() => Standing.Value.Remove(this);
}
