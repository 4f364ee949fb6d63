using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Skillet.Core;

/// <summary>
/// The player's saved values. Booleans are stored as 1 and 0, dates as their 64-bit number in text. "Immediately" means
/// at the end of this frame, so that a save never holds half of a frame's changes.
/// </summary>
public static class CustomPlayerPrefs
{
    public const bool DEFAULT_BOOL = false;
    public const int BOOL_TRUE_INT_VALUE = 1;

    /// <summary>A stored boolean with this value counts as never set.</summary>
    public const int BOOL_UNDEF_INT_VALUE = 1010;
    public const int DEFAULT_INT_VALUE = 0;
    public const float DEFAULT_FLOAT_VALUE = 0;
    public const int TRUE_INT_VALUE = 1;
    public const int FALSE_INT_VALUE = 0;

    public static readonly string DefaultStringValue = "";

    /// <summary>The damaged records already reported, by key and text, so that each is reported once.</summary>
    private static readonly HostLocal<HashSet<(string, string)>> Reported = new(() => []);

    private static KeyValueStore Store => Host.Current.Store;

    public static bool HasKey(string key) => Store.Has(key);

    public static int GetInt(string key, int defaultValue = DEFAULT_INT_VALUE) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = DEFAULT_FLOAT_VALUE) =>
        Store.GetFloat(key, defaultValue);

    /// <summary>The saved integer, mended in the save if it lies outside the range.</summary>
    public static int GetInt(string key, int defaultValue, SavedRange<int> range, out bool isMended) =>
        Mended(key, GetInt(key, defaultValue), defaultValue, range, SetInt, out isMended);

    /// <summary>The saved float, mended in the save if it is no number or lies outside the range.</summary>
    public static float GetFloat(string key, float defaultValue, SavedRange<float> range, out bool isMended) =>
        Mended(key, GetFloat(key, defaultValue), defaultValue, range, SetFloat, out isMended);

    public static string GetString(string key) => Store.GetString(key, DefaultStringValue);

    /// <summary>A missing key gives the default, which may be null.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue) =>
        defaultValue is null && !Store.Has(key) ? null : Store.GetString(key, defaultValue ?? DefaultStringValue);

    public static bool GetBool(string key, bool defaultValue = DEFAULT_BOOL) =>
        GetInt(key, BOOL_UNDEF_INT_VALUE) is var stored and not BOOL_UNDEF_INT_VALUE
            ? stored == BOOL_TRUE_INT_VALUE
            : defaultValue;

    /// <summary>An entry that is no date counts as missing.</summary>
    public static DateTime GetDate(string key, DateTime defaultValue)
    {
        if (!long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number))
            return defaultValue;
        try
        {
            return DateTime.FromBinary(number);
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    /// <summary>
    /// The record saved as JSON. One that is broken, or fails the test, counts as missing; the first read of it is
    /// reported.
    /// </summary>
    public static T? GetRecord<T>(string key, Func<T, bool> isWhole)
        where T : class
    {
        var text = GetString(key);
        if (Json.TryRead(text, out T? record) && isWhole(record))
            return record;
        if (text != "" && Reported.Value.Add((key, text)))
            Log.Warning($"The saved {key} cannot be read and is ignored.");
        return null;
    }

    public static void SetInt(string key, int value, bool saveImmediately = false)
    {
        Store.SetInt(key, value);
        SaveIf(saveImmediately);
    }

    public static void SetFloat(string key, float value, bool saveImmediately = false)
    {
        Store.SetFloat(key, value);
        SaveIf(saveImmediately);
    }

    public static void SetString(string key, string? value, bool saveImmediately = false)
    {
        Store.SetString(key, value ?? "");
        SaveIf(saveImmediately);
    }

    public static void SetBool(string key, bool value, bool saveImmediately = false) =>
        SetInt(key, value ? TRUE_INT_VALUE : FALSE_INT_VALUE, saveImmediately);

    public static void SetDate(string key, DateTime value, bool saveImmediately = false) =>
        SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture), saveImmediately);

    public static void DeleteKey(string key)
    {
        Store.Delete(key);
        Save();
    }

    public static void DeleteAll()
    {
        Store.DeleteAll();
        Save();
    }

    public static void Save() => Store.Flush();

    // A number that the save held beyond what its kind can hold was read as the nearest it can, and the log has named
    // it; one whose range resets means nothing once moved, and goes to the default.
    private static T Mended<T>(
        string key,
        T stored,
        T fallback,
        SavedRange<T> range,
        Action<string, T, bool> store,
        out bool isMended
    )
        where T : struct, INumber<T>
    {
        var isApproximate = Store.IsApproximate(key);
        var mended = isApproximate && range.Resets ? fallback : range.Mend(stored, fallback);
        isMended = !mended.Equals(stored) || (isApproximate && range.Resets);
        if (!isMended)
            return stored;
        var message = isApproximate
            ? string.Create(
                CultureInfo.InvariantCulture,
                $"The saved {key}, read as the nearest {stored}, cannot be taken as it stands; it is now {mended}."
            )
            : string.Create(
                CultureInfo.InvariantCulture,
                $"The saved {key} is {stored}, not a value from {range}; it is now {mended}."
            );
        if (isApproximate)
            Log.Info(message);
        else
            Log.Warning(message);
        store(key, mended, false);
        return mended;
    }

    private static void SaveIf(bool isWanted)
    {
        if (isWanted)
            Save();
    }
}
