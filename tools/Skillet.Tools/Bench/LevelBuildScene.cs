using Skillet.Content;
using Skillet.Harness;
using Skillet.Screens;

namespace Skillet.Tools.Bench;

/// <summary>
/// Building the kitchen of an order, which happens behind the transition when the player presses to cook. Each
/// measure builds the next dish's level in the next kitchen, so the times cover every dish; a level should build within 100 ms.
/// </summary>
internal sealed class LevelBuildScene : BenchScene
{
    private static readonly RecipeResultType[] Dishes = [.. Enum.GetValues<RecipeResultType>().Skip(1)];

    private readonly List<IRecipe> recipes = [];
    private int built;

    public override string Name => "level-build";

    public override int Frames => 4 * Dishes.Length;

    public override void SetUp(Pilot game)
    {
        SkilletGame.Start(new() { SkipLoader = true });
        game.WaitUntil(() => GUIManager.InstanceIfExist?.screenManager.ActualScreen is CustomerScreen);
        var book = RecipeBook.Instance;
        recipes.AddRange(Dishes.Select(dish => (IRecipe)book.FindRecipeInfo(dish)!.recipe));
    }

    /// <summary>Lets the level that was replaced be destroyed.</summary>
    public override void Prepare(Pilot game, int frame) => game.Step();

    public override void Measure(Pilot game)
    {
        GameManager.Instance.restaurant.CreateLevel(new(built, recipes[built % recipes.Count]));
        built++;
    }

    public override void Verify(Pilot game)
    {
        if (GameManager.Instance.restaurant.CurrentLevel.CurrentValue?.CurrentLevelStages is not { Count: > 0 })
            throw new InvalidOperationException("The last level was built without stages.");
    }
}
