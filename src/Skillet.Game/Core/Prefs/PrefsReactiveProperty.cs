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

public sealed class IntPrefsReactiveProperty(string prefsKey, int defaultValue = 0)
    : PrefsReactiveProperty<int>(prefsKey, GetInt(prefsKey, defaultValue), (key, value) => SetInt(key, value));

public sealed class FloatPrefsReactiveProperty(string prefsKey, float defaultValue = 0)
    : PrefsReactiveProperty<float>(prefsKey, GetFloat(prefsKey, defaultValue), (key, value) => SetFloat(key, value));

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
