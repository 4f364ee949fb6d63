/*
 * Travels through VibrationManager to the listeners of Triggered; None is raised like the rest.
 */
namespace Skillet.App;

public enum VibrationType
{
    None,
    Warning,
    Error,
    Success,
    Light,
    Medium,
    Heavy,
    SelectionChange,
}
