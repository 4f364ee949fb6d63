/*
 * Finds art by reflection and puts it on two sheets, sprites and meshes, so a new public static
 * property shows up without being listed here.
 */
using System.Reflection;
using Skillet.Content;

namespace Skillet.Tools.Gallery;

/// <summary>Every sprite and mesh that the content keeps in a public static member.</summary>
internal sealed class StaticArtSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        studio.Sheet("sprites", Statics<Sprite>().Select(found => new Exhibit(found.Name, found.Value)), columns: 6);
        studio.Sheet("models", Statics<Mesh>().Select(found => Exhibit.Of(found.Name, found.Value)));
    }

    /// <summary>
    /// Looks at properties of exported types, not at fields. Types are sorted by full name, which
    /// keeps their order on the sheets steady. Getters run as the sequence is read.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Statics<T>() =>
        from type in typeof(GameContent).Assembly.GetExportedTypes()
        orderby type.FullName
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType.IsAssignableTo(typeof(T))
        select (property.Name, (T)property.GetValue(null)!);
}
