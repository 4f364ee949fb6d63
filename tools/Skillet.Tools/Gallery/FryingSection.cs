/*
 * Plays the frying stage to fixed moments and photographs them, once for each strategy. The
 * abstract base holds the whole script; the sealed classes only name the strategy, and being
 * concrete with no constructor arguments they can be discovered and run.
 */
using Skillet.Content;
using Skillet.Harness;
using Skillet.Stages.Frying.Pans;

namespace Skillet.Tools.Gallery;

/// <summary>The pan played with a finger that never lets go, and then the pour.</summary>
internal abstract class FryingSection(string strategy) : IGallerySection
{
    public void Shoot(Studio studio)
    {
        var game = studio.Game;
        Orders.Force(RecipeResultType.HotDish, "Fridge", "ChopFine", strategy, "Plate", "SeasonHotDish");
        SkilletGame.OpenScene(skipLoader: true);
        var stage = new AutoPlayer(game, new()).PlayUntil<FryingPanLevelStage>();

        ShotAfter(1.6f, "1-start");
        // The press is held across both following shots, 2.3 and then 4.9 seconds in.
        game.Press(new(360, 500));
        ShotAfter(2.3f, "2-held");
        ShotAfter(2.6f, "3-held-longer");
        game.Release();
        // Skipping leads to the pour whatever the frying has reached, so the last shots do not
        // depend on the strategy's own goal.
        stage.Skip();
        ShotAfter(2, "4-pour");
        ShotAfter(1.3f, "5-poured");

        void ShotAfter(float seconds, string name)
        {
            game.Wait(seconds);
            studio.Shot($"frying-{strategy}-{name}");
        }
    }
}

internal sealed class FryingByHoldingSection() : FryingSection("HoldToFry");

internal sealed class FryingToPromptsSection() : FryingSection("FryToPrompts");

internal sealed class FryingToSwingsSection() : FryingSection("FryToSwings");

internal sealed class FryingToBarSection() : FryingSection("FryToBar");
