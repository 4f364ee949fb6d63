/*
 * Shows a cook's rating and, if that cook loses, fades a material property towards its blackout
 * value. The factor lives on the material rather than in this panel, so it is set to 0 both on
 * creation and on destruction. Name and icon are optional.
 */
namespace Skillet.Screens;

/// <summary>One cook's score. The loser's goes dark.</summary>
public sealed class ShowdownResultPanel : Component
{
    private const string BlackoutProperty = "_BlackoutFactor";

    public required MTweenAnimation showAnimation;
    public Text? cookNameLabel;
    public Image? cookIconImage;
    public required Text ratingLabel;

    /// <summary>That of this panel's pictures, and of no other's.</summary>
    public Material? blackoutMaterial;
    public float blackoutFactor = 0.2f;
    public Curve blackoutCurve = Curve.Linear;
    public float blackoutDuration = 0.5f;

    public void SetCook(string name, Sprite icon)
    {
        cookNameLabel?.text = name;
        cookIconImage?.sprite = icon;
    }

    public void Initialize(int rating) => ratingLabel.text = $"{rating}";

    public void Show() => showAnimation.PlayForward();

    public void Hide() => showAnimation.PlayBackward();

    public void PlayLoseAnimation()
    {
        if (blackoutMaterial is null)
            return;
        // Stops a fade still running on this panel, so that two don't write the same property. The
        // new one starts from the material's current value and so doesn't jump.
        Tween.Kill(this);
        var current = blackoutMaterial.Properties.GetFloat(BlackoutProperty);
        Tween.Value(this, current, blackoutFactor, blackoutDuration, SetBlackout).Ease(blackoutCurve);
    }

    public void DisableBlackout() => SetBlackout(0);

    protected override void OnCreate() => DisableBlackout();

    protected override void OnDestroy() => DisableBlackout();

    private void SetBlackout(float factor) => blackoutMaterial?.Properties[BlackoutProperty] = factor;
}
