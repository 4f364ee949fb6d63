/*
 * Times chopping on a crowded cutting board. SetUp forces a salad order, loads its board with
 * eight foods and swings the knife until enough pieces lie there; the timed frames then carry on
 * the same swing through Prepare.
 */
using Skillet.Content;
using Skillet.Harness;
using Skillet.Stages.Cutting;

namespace Skillet.Tools.Bench;

/// <summary>The real game, with the knife at full speed on a board that holds at least 200 pieces.</summary>
internal sealed class ChopScene : BenchScene
{
    private const int Pieces = 200;

    /// <summary>
    /// Counts calls of Prepare from the warm-up on, so the knife's path does not jump when timing
    /// starts and the frame number returns to 0.
    /// </summary>
    private int frames;
    private int chops;

    public override string Name => "chop-200";

    public override int Frames => 300;

    public override void SetUp(Pilot game)
    {
        SkilletGame.Install(new());
        // The cast relies on ChopFine being the first stage of the forced recipe.
        var board = (CuttingBoardRecipeStage)Orders.Force(RecipeResultType.Salad, "ChopFine", "Bowl").stages[0];
        IngredientType[] food =
        [
            IngredientType.Tomato,
            IngredientType.Cabbage,
            IngredientType.Watermelon,
            IngredientType.Eggplant,
        ];
        board.SpawnObjects = true;
        board.SetIngredients(
            food.Select(type => new CuttingBoardRecipeStage.IngredientInfo { ingredientType = type, count = 2 })
        );
        SkilletGame.OpenScene(skipLoader: true);

        var knife = new AutoPlayer(game, new()).PlayUntil<CuttingBoardLevelStage>().Knife;
        game.Press(Canvas.Size / 2);
        // The condition also moves the knife, since nothing else would cut while waiting.
        game.WaitUntil(
            () =>
            {
                Prepare(game, 0);
                return CuttablesController.Cuttables.Count >= Pieces;
            },
            seconds: 120
        );
        // Added after the warm-up, so Verify counts only chops from the timed frames.
        knife.OnCutObjectEvent.Add(_ => chops++);
    }

    public override void Prepare(Pilot game, int frame) =>
        game.Host.Input.Move(
            Canvas.Size / 2 + new Vector2(220 * Maths.Sin(++frames * 1.7f), 60 * Maths.Sin(frames * 0.7f))
        );

    public override void Verify(Pilot game)
    {
        if (chops < 10)
            throw new InvalidOperationException($"Only {chops} chops cut anything.");
    }
}
