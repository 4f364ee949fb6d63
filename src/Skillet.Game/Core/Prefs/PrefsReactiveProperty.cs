using R3;
using static Skillet.Core.CustomPlayerPrefs;

namespace Skillet.Core;

/// <summary>An observable value that starts as what is saved, and saves each change before its subscribers hear of it.</summary>
public abstract class PrefsReactiveProperty<T>(string prefsKey, T stored, Action<string, T> store)
    : ReactiveProperty<T>(stored, EqualityComparer<T>.Default, callOnValueChangeInBaseConstructor: false)
{
    /// <summary>The key that the value is saved under.</summary>
    public readonly string currentPrefsKey = prefsKey;

    protected override void OnValueChanged(T value) => store(currentPrefsKey, value);
}

/// <summary>A saved integer, mended as it is read if it lies outside its range.</summary>
public sealed class IntPrefsReactiveProperty : PrefsReactiveProperty<int>
{
    public IntPrefsReactiveProperty(string prefsKey, int defaultValue, SavedRange<int> range)
        : base(prefsKey, GetInt(prefsKey, defaultValue, range, out var isMended), (key, value) => SetInt(key, value)) =>
        IsMended = isMended;

    /// <summary>Whether the saved value lay outside the range, and this one took its place.</summary>
    public bool IsMended { get; }
}

/// <summary>A saved float, mended as it is read if it is no number or lies outside its range.</summary>
public sealed class FloatPrefsReactiveProperty(string prefsKey, float defaultValue, SavedRange<float> range)
    : PrefsReactiveProperty<float>(
        prefsKey,
        GetFloat(prefsKey, defaultValue, range, out _),
        (key, value) => SetFloat(key, value)
    );

public sealed class BoolPrefsReactiveProperty(string prefsKey, bool defaultValue = false)
    : PrefsReactiveProperty<bool>(prefsKey, GetBool(prefsKey, defaultValue), (key, value) => SetBool(key, value));

public sealed class StringPrefsReactiveProperty(string prefsKey, string defaultValue = "")
    : PrefsReactiveProperty<string>(prefsKey, GetString(prefsKey, defaultValue), (key, value) => SetString(key, value));

public sealed class DateTimePrefsReactiveProperty(string prefsKey, DateTime defaultValue = default)
    : PrefsReactiveProperty<DateTime>(prefsKey, GetDate(prefsKey, defaultValue), (key, value) => SetDate(key, value));

/// <summary>Saves a record's public fields. Changing a field is not noticed: assign a new record, or force a notification.</summary>
public sealed class JsonSerializePrefsReactiveProperty<T>(string prefsKey, T defaultValue)
    : PrefsReactiveProperty<T>(
        prefsKey,
        Json.TryRead<T>(GetString(prefsKey), out var stored) ? stored : defaultValue,
        (key, value) => SetString(key, Json.Write(value))
    );
