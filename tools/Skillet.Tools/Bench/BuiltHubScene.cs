using Skillet.Content;
using Skillet.Harness;
using Skillet.Screens;

namespace Skillet.Tools.Bench;

/// <summary>An order at the counter, before the home hub with everything built and every guest there.</summary>
internal sealed class BuiltHubScene : BenchScene
{
    public override string Name => "hub-built";

    public override void SetUp(Pilot game)
    {
        SkilletGame.Start(new() { SkipLoader = true });
        game.WaitUntil(() => GUIManager.InstanceIfExist?.screenManager.ActualScreen is CustomerScreen);
        var hub = GameManager.Instance.restaurant.HubScene!;
        foreach (var content in hub.HubContents)
            content.Initialize(content.MaxLevel);
        hub.UpdateCustomers();
        game.Wait(3);
    }
}
