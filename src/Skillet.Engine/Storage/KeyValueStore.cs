namespace Skillet.Engine.Storage;

/// <summary>
/// Saved integers, floats and texts by key. A value read as another kind than it was written counts as missing.
/// Changes reach the file within a second, always between two frames.
/// </summary>
public sealed class KeyValueStore
{
    private const float SaveDelay = 0.5f;
    private const float RetryDelay = 10;

    private readonly SaveFile? file;
    private readonly Dictionary<string, object> values;
    private float? secondsUntilSave;

    public KeyValueStore(SaveFile? file = null)
    {
        this.file = file;
        var isRecovered = false;
        values = file?.Load(out isRecovered) ?? [];
        if (!isRecovered)
            return;
        secondsUntilSave = 0;
        Save();
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            secondsUntilSave ??= SaveDelay;
    }

    public void DeleteAll()
    {
        values.Clear();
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
        if (secondsUntilSave is not null)
            secondsUntilSave = file is null || file.TryWrite(values) ? null : RetryDelay;
    }

    internal void SaveIfDue(float elapsed)
    {
        if ((secondsUntilSave -= elapsed) <= 0)
            Save();
    }

    private void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        secondsUntilSave ??= SaveDelay;
    }
}
