namespace Skillet.App;

/// <summary>Guards every vibration with the player's stored switch.</summary>
public static class VibrationManager
{
    private static readonly HostLocal<BoolPrefsReactiveProperty> Switch = new(() => new("is_vibration_enabled", true));
    private static readonly HostLocal<Signal<VibrationType>> Device = new(() => new());

    public static BoolPrefsReactiveProperty IsVibrationEnabled => Switch.Value;

    /// <summary>Where a haptic device listens. A desktop has none.</summary>
    public static Signal<VibrationType> Triggered => Device.Value;

    public static void PlayVibration(VibrationType type)
    {
        if (IsVibrationEnabled.Value)
            Triggered.Raise(type);
    }
}
