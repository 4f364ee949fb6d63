namespace Skillet.Engine.Audio;

/// <summary>
/// A stereo sound. Its length is known at once, but its samples are made only when somebody wants to hear them, so a
/// game without speakers never pays for them.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<Vector2[]>> samples;

    /// <param name="synthesise">Fills the silent samples (left, right). It runs on another thread, without a host.</param>
    public AudioClip(string name, float seconds, Action<Vector2[]> synthesise, bool isSeamless = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Length, IsSeamless) = (name, seconds, isSeamless);
        samples = new(() =>
            Task.Run(() =>
            {
                var made = new Vector2[SampleCount(seconds)];
                synthesise(made);
                return made;
            })
        );
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Made to be looped: its end runs into its start.</summary>
    public bool IsSeamless { get; }

    /// <summary>Waits for the synthesis. Do not change the result.</summary>
    public Vector2[] Samples => samples.Value.GetAwaiter().GetResult();

    public static int SampleCount(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Sets the synthesis going, and tells whether <see cref="Samples"/> can be had without waiting.</summary>
    internal bool Prepare() => samples.Value.IsCompleted;
}
