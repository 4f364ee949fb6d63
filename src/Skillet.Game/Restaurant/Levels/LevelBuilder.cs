/*
 * Turns a recipe into a row of stages in three passes. It first instantiates a stage for each
 * recipe stage that has a template, then initialises them with their neighbours and registers
 * their ratings, and finally places them by width, with tables at both ends. The order matters,
 * because a stage can only be given its next neighbour once that one exists.
 */
namespace Skillet.Restaurants;

/// <summary>Lays a recipe's stages in a row along x that ends at the origin, where the customer's table begins.</summary>
public sealed class LevelBuilder(
    IReadOnlyList<Level.LevelStageInfo> levelStageInfos,
    Template<Table> commonTableTemplate,
    Template<Table> customerTableTemplate
)
{
    public static Table CreateTable(Template<Table> tableTemplate, Transform tableParent, float positionByX)
    {
        var table = tableTemplate.Instantiate(tableParent);
        PlaceAt(table.Transform, positionByX);
        return table;
    }

    /// <summary>A recipe stage of a type that has no template is left out, and the row closes up.</summary>
    public List<LevelStage> Build(IRecipe recipe, Level level, Transform parent)
    {
        List<LevelStage> stages = [];
        // Kept in step with the stages, because after a skipped recipe stage the index in the
        // recipe no longer matches the index in the row.
        List<IRecipeStage> settings = [];
        foreach (var recipeStage in recipe.Stages)
        {
            if (CreateStage(recipeStage.CurrentLevelStageType, parent) is not { } stage)
                continue;
            stages.Add(stage);
            settings.Add(recipeStage);
        }

        foreach (var (i, stage) in stages.Index())
        {
            // An index outside the list yields null, so the first stage has no previous neighbour
            // and the last has no next.
            stage.Initialize(
                level,
                recipe,
                settings[i],
                stages.ElementAtOrDefault(i - 1),
                stages.ElementAtOrDefault(i + 1)
            );
            level.ratingController.AddRating(stage.Rating);
        }
        LayOut(stages, parent);
        return stages;
    }

    private static void PlaceAt(Transform transform, float x) =>
        (transform.LocalPosition, transform.LocalRotation) = (new(x, 0, 0), Quaternion.Identity);

    private LevelStage? CreateStage(LevelStageType type, Transform parent)
    {
        var info = levelStageInfos.FirstOrDefault(candidate => candidate.LevelStageType == type);
        var stage = info?.AssetLink.Instantiate(parent)?.Require<LevelStage>();
        stage?.TryCreateTable(commonTableTemplate);
        return stage;
    }

    private void LayOut(List<LevelStage> stages, Transform parent)
    {
        // With widths 3 and 2 the row starts at -5: the stages stand at -5 and -2, and the last
        // one ends at 0.
        var x = -stages.Sum(stage => stage.width);
        var firstTable = CreateTable(commonTableTemplate, parent, x);
        // The table is moved after its creation because its width is read from the instance.
        PlaceAt(firstTable.Transform, x - firstTable.width);
        foreach (var stage in stages)
        {
            PlaceAt(stage.Transform, x);
            x += stage.width;
        }
        var customerTable = CreateTable(customerTableTemplate, parent, 0);
        CreateTable(commonTableTemplate, parent, customerTable.width);
    }
}
