using Skillet.Harness;

namespace Skillet.Tools.Bench;

/// <summary>200 convex pieces tossed in a moving pan for ten seconds.</summary>
internal class PanScene : BenchScene
{
    protected TossingPan Pan { get; private set; } = null!;

    public override string Name => "pan-200";

    public override void SetUp(Pilot game)
    {
        Pan = PanRig.Spawn(PanRig.Dice(200));
        game.Wait(1);
    }

    public override void Prepare(Pilot game, int frame)
    {
        if (frame % 75 == 0)
            Pan.Toss();
    }

    public override void Verify(Pilot game)
    {
        if (Pan.LostCount > 0)
            throw new InvalidOperationException($"{Pan.LostCount} pieces left the pan.");
    }
}

/// <summary>The same pan left alone, which should cost no memory at all.</summary>
internal sealed class IdleScene : PanScene
{
    public override string Name => "idle";

    public override void SetUp(Pilot game)
    {
        base.SetUp(game);
        game.Wait(5);
    }

    public override void Prepare(Pilot game, int frame) { }
}
