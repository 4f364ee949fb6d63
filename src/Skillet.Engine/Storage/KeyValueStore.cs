namespace Skillet.Engine.Storage;

/// <summary>
/// Saved integers, floats and texts by key. A value read as another kind than it was written counts as missing.
/// Changes reach the file within a second, always between two frames.
/// </summary>
public sealed class KeyValueStore
{
    private const float SaveDelay = 0.5f;
    private const float RetryDelay = 10;

    private readonly SaveWriter? writer;
    private readonly Func<string?>? beforeSave;
    private readonly Dictionary<string, object> values;

    /// <summary>The keys whose numbers were read as the nearest their kind can hold, until they are set anew.</summary>
    private readonly HashSet<string> approximate;

    private float? secondsUntilSave;

    /// <param name="file">Where the values are read from and saved to; without one, nothing is kept.</param>
    /// <param name="beforeSave">
    /// Asked before every save; a reason that it gives holds the save back and becomes the <see cref="SaveTrouble"/>.
    /// </param>
    /// <exception cref="IOException">The save is there but cannot be read; nothing has changed.</exception>
    public KeyValueStore(SaveFile? file = null, Func<string?>? beforeSave = null)
    {
        this.beforeSave = beforeSave;
        var loaded = file?.Load();
        writer = loaded?.Writer;
        values = loaded?.Values ?? [];
        approximate = [.. loaded?.Approximate ?? new HashSet<string>()];
        if (loaded is not { IsRecovered: true })
            return;
        secondsUntilSave = 0;
        Save();
    }

    /// <summary>Why the last save failed, for the player and without the folder's path; null while saves succeed.</summary>
    public string? SaveTrouble { get; private set; }

    /// <summary>Every key that holds a value.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Whether the key holds a value of any kind.</summary>
    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// Whether the key's number is not the one saved, which its kind cannot hold, but the nearest that it can, such as
    /// the largest integer for a larger number.
    /// </summary>
    public bool IsApproximate(string key) => approximate.Contains(key);

    /// <summary>The integer under the key, or the fallback if there is none.</summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    /// <summary>The float under the key, or the fallback if there is none.</summary>
    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is float value ? value : fallback;

    /// <summary>The text under the key, or the fallback if there is none.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>Keeps an integer under the key, in place of what it held.</summary>
    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Keeps a float under the key, in place of what it held.</summary>
    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Keeps a text under the key, in place of what it held.</summary>
    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Forgets the key's value.</summary>
    public void Delete(string key)
    {
        approximate.Remove(key);
        if (values.Remove(key))
            secondsUntilSave ??= SaveDelay;
    }

    /// <summary>Forgets every value.</summary>
    public void DeleteAll()
    {
        values.Clear();
        approximate.Clear();
        secondsUntilSave ??= SaveDelay;
    }

    /// <summary>Has the changes written at the end of this frame, when all that belong together are made.</summary>
    public void Flush()
    {
        if (secondsUntilSave is not null)
            secondsUntilSave = 0;
    }

    /// <summary>Writes the changes now. For use between frames.</summary>
    public void Save()
    {
        if (secondsUntilSave is null)
            return;
        SaveTrouble = writer is null ? null : beforeSave?.Invoke() ?? writer.Write(values);
        secondsUntilSave = SaveTrouble is null ? null : RetryDelay;
    }

    internal void SaveIfDue(float elapsed)
    {
        if ((secondsUntilSave -= elapsed) <= 0)
            Save();
    }

    private void Set(string key, object value)
    {
        approximate.Remove(key);
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        secondsUntilSave ??= SaveDelay;
    }
}
