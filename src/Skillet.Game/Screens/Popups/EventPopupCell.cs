/*
 * Shows the name and icon of one dish, as EventPopup hands them over.
 */
namespace Skillet.Screens;

/// <summary>One dish of an event.</summary>
public sealed class EventPopupCell : Component
{
    public required Text label;
    public required Image icon;

    public void Initialize(RecipeResultInfo result) =>
        (label.text, icon.sprite) = (result.LocalizationName, result.icon);
}
