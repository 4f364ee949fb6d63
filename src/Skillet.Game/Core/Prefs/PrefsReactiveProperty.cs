using R3;
using static Skillet.Core.CustomPlayerPrefs;

namespace Skillet.Core;

/// <summary>An observable value that starts as what is saved, and saves each change before its subscribers hear of it.</summary>
public abstract class PrefsReactiveProperty<T>(T stored, Action<T> store)
    : ReactiveProperty<T>(stored, EqualityComparer<T>.Default, callOnValueChangeInBaseConstructor: false)
{
    protected override void OnValueChanged(T value) => store(value);
}

public sealed class IntPrefsReactiveProperty(string prefsKey, int defaultValue = 0)
    : PrefsReactiveProperty<int>(GetInt(prefsKey, defaultValue), value => SetInt(prefsKey, value));

public sealed class FloatPrefsReactiveProperty(string prefsKey, float defaultValue = 0)
    : PrefsReactiveProperty<float>(GetFloat(prefsKey, defaultValue), value => SetFloat(prefsKey, value));

public sealed class BoolPrefsReactiveProperty(string prefsKey, bool defaultValue = false)
    : PrefsReactiveProperty<bool>(GetBool(prefsKey, defaultValue), value => SetBool(prefsKey, value));

public sealed class StringPrefsReactiveProperty(string prefsKey, string defaultValue = "")
    : PrefsReactiveProperty<string>(GetString(prefsKey, defaultValue), value => SetString(prefsKey, value));

public sealed class DateTimePrefsReactiveProperty(string prefsKey, DateTime defaultValue = default)
    : PrefsReactiveProperty<DateTime>(GetDate(prefsKey, defaultValue), value => SetDate(prefsKey, value));

/// <summary>Saves a record's public fields. Changing a field is not noticed: assign a new record, or force a notification.</summary>
public sealed class JsonSerializePrefsReactiveProperty<T>(string prefsKey, T defaultValue)
    : PrefsReactiveProperty<T>(
        Json.TryRead<T>(GetString(prefsKey), out var stored) ? stored : defaultValue,
        value => SetString(prefsKey, Json.Write(value))
    );
