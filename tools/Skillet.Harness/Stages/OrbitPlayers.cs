/*
 * Plays the popcorn, breading and roasting stages with one shared stroke: press at the top, move
 * down through the middle, return to the top and let go. The three sealed classes only bind that
 * stroke to a stage type.
 */
using Skillet.Stages.Frying.Popcorn;
using Skillet.Stages.Frying.Skewers;

namespace Skillet.Harness.Stages;

/// <summary>Strokes a circling tool down and up again. A beginner hurries and wobbles.</summary>
internal abstract class OrbitPlayer<TStage> : StagePlayer<TStage>
    where TStage : LevelStage
{
    private static readonly Vector2 Top = new(420, 900);
    private static readonly Vector2 Bottom = new(420, 330);

    protected override void Play(TStage stage)
    {
        // Only the middle point is shifted, so a sloppy stroke bows sideways, with X between 220
        // and 620, but still meets both ends.
        var wobble = new Vector2(IsSloppy ? Random.Range(-200f, 200f) : 0, 0);
        Game.Wait(0.3f);
        Game.Press(Top);
        Game.MoveTo((Top + Bottom) / 2 + wobble, IsSloppy ? 1 : 2.5f);
        Shot("Working");
        Game.MoveTo(Bottom, IsSloppy ? 1 : 2.5f);
        Game.MoveTo(Top, IsSloppy ? Random.Range(0.5f, 2f) : 3);
        Game.Release();
    }
}

internal sealed class PopcornPlayer : OrbitPlayer<PopcornCookingLevelStage>;

internal sealed class BreadingPlayer : OrbitPlayer<SkewerBreadingLevelStage>;

internal sealed class RoastingPlayer : OrbitPlayer<SkewerRoastingLevelStage>;
