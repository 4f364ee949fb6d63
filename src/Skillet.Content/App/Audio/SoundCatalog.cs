using System.Reflection;

namespace Skillet.Content.App;

/// <summary>Every clip that a class of the content holds in a static member, alone or in an array.</summary>
public static class SoundCatalog
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The clips under names such as "CommonSounds.Coin" and "KnifeSounds.Chops.2".</summary>
    public static IEnumerable<(string Name, AudioClip Clip)> All() =>
        typeof(SoundCatalog)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field.FieldType == typeof(AudioClip) || field.FieldType == typeof(AudioClip[]))
            .SelectMany(ClipsIn)
            .DistinctBy(entry => entry.Clip);

    private static IEnumerable<(string Name, AudioClip Clip)> ClipsIn(FieldInfo field)
    {
        var type = field.DeclaringType!;

        // A property is read through its getter, which may be what first makes the clip.
        var property = field.Name.Split('<', '>') is ["", var owner, _] ? type.GetProperty(owner, Statics) : null;
        var name = $"{type.Name}.{property?.Name ?? field.Name}";
        return (property is null ? field.GetValue(null) : property.GetValue(null)) switch
        {
            AudioClip clip => [(name, clip)],
            AudioClip[] clips => clips.Select((clip, i) => ($"{name}.{i + 1}", clip)),
            _ => [],
        };
    }
}
