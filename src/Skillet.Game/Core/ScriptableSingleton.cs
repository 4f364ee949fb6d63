namespace Skillet.Core;

/// <summary>A settings record that each host loads from <see cref="Resources"/> on first use and then keeps.</summary>
public abstract class ScriptableSingleton<T>
    where T : ScriptableSingleton<T>
{
    private static readonly HostLocal<T?> Cached = new(() => null);

    public static string FileName => typeof(T).Name;

    /// <summary>The registered record, or failing that one with the built-in values.</summary>
    public static T Instance => Cached.Value ?? Create();

    public static bool DoesInstanceExist => Cached.Value is not null || Resources.Load<T>(FileName) is not null;

    /// <summary>Builds the record's run-time state. <see cref="Instance"/> already answers while this runs.</summary>
    protected virtual void OnInstanceCreated() { }

    private static T Create()
    {
        var record = Resources.Load<T>(FileName);
        if (record is null)
        {
            Log.Warning($"No instance of {FileName} found, using default values");
            record = Activator.CreateInstance<T>();
        }
        Cached.Value = record;
        record.OnInstanceCreated();
        return record;
    }
}
