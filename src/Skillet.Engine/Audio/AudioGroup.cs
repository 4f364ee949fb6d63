namespace Skillet.Engine.Audio;

/// <summary>A fader that several sources share. It changes, so each scene builds its own.</summary>
public sealed class AudioGroup(string name, AudioGroup? parent = null) : Asset
{
    /// <summary>At this level and below, a group is silent.</summary>
    public const float OffDecibels = -80;

    /// <summary>0 leaves the sound as it is; every -6 halves it.</summary>
    public float Decibels { get; set; }

    /// <summary>The factor that this group and those above it apply.</summary>
    public float Gain => Decibels <= OffDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);

    public override string ToString() => $"{name} at {Decibels} dB";
}
