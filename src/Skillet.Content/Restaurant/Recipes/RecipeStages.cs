using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Skillet.Content.Restaurants.Recipes;

/// <summary>
/// The stage records that recipes are chained from. Each stage keeps its own in a file beside it, where an entry starts
/// with its class as "kind" and has a "name" for recipes to call it by.
/// </summary>
public static class RecipeStages
{
    private const string FileName = "RecipeStages.json";

    private static readonly JsonSerializerOptions Format = new(Json.Tables)
    {
        TypeInfoResolver = Json.Tables.TypeInfoResolver!.WithAddedModifier(AdmitEveryKind),
        Converters = { new ReferenceConverter<Template>(Resources.Load<Template>) },
    };

    // Generating an order writes to its cutting board's record, so hosts cannot share these.
    private static readonly HostLocal<List<RecipeStage>> Records = new(() =>
        [
            .. ContentFiles
                .Paths.Where(path => Path.GetFileName(path) == FileName)
                .SelectMany(path => ContentFiles.Table<List<RecipeStage>>(path, Format)),
        ]
    );

    public static IReadOnlyList<RecipeStage> All => Records.Value;

    public static IEnumerable<Type> Kinds =>
        typeof(RecipeStage)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(RecipeStage)) && !type.IsAbstract);

    public static RecipeStage? Find(string name) => All.FirstOrDefault(stage => stage.Name == name);

    public static T Named<T>(string name)
        where T : RecipeStage =>
        Find(name) as T ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{name}\".");

    private static void AdmitEveryKind(JsonTypeInfo type)
    {
        if (type.Type != typeof(RecipeStage))
            return;
        type.PolymorphismOptions = new() { TypeDiscriminatorPropertyName = "kind" };
        foreach (var kind in Kinds)
            type.PolymorphismOptions.DerivedTypes.Add(new(kind, kind.Name));
    }
}
