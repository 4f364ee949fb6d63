/*
 * Checks how food browns and burns over time by reading the shader values that Grillable and
 * GrillablePie set. The objects are spawned alone under a Pilot, which only moves time along, so
 * no kitchen or order is needed.
 */
using Skillet.Stages.Frying;

namespace Skillet.Tests.Game.Stages.Frying;

public class GrillableTests
{
    /// <summary>
    /// Shared by whatever uses it, so browning must go into the renderer's own properties; the last
    /// check of the first test confirms that this material is still raw.
    /// </summary>
    private static readonly Material Raw = new("lit") { [Grillable.GrillPower] = 0f };

    [Fact]
    public void BrowningStopsAndResumesWithTheTimeThatIsLeft()
    {
        using var game = new Pilot();
        var food = new SceneObject("Steak").Spawn();
        var renderer = food.Add(new MeshRenderer { material = Raw });
        var grillable = food.Add(new Grillable());

        grillable.StartGrill(4, Curve.Smooth);
        game.Wait(2);
        grillable.StopGrill();
        game.Wait(1);
        Assert.Equal(0.5f, renderer.Properties.GetFloat(Grillable.GrillPower), 0.02f);

        // The same 4 seconds are passed again, but 2 of them were used up before the stop. The
        // power is about 0.75 after 1.9 seconds and exactly 1 by 2.1, so browning ends when the
        // remaining time does and closes the gap with a jump.
        grillable.StartGrill(4, Curve.Smooth);
        game.Wait(1.9f);
        Assert.Equal(0.75f, grillable.CurrentGrillPower, 0.03f);
        game.Wait(0.2f);
        Assert.Equal(1, grillable.CurrentGrillPower);
        Assert.Equal(0, Raw.Properties.GetFloat(Grillable.GrillPower));
    }

    [Fact]
    public void APieBurnsAllItsMeshesWhilePlainFoodNeedsAMaterialThatBrowns()
    {
        using var game = new Pilot();
        var dish = new SceneObject("Pie").Spawn();
        var crust = dish.Child("Crust").Add(new MeshRenderer { material = new("lit") });
        // The crust's material has no browning value. The pie component sits on the parent and
        // reaches the crust's mesh from there, while the plain one sits on the crust itself and is
        // gone by the end.
        var (pie, plain) = (dish.Add(new GrillablePie()), crust.Object.Add(new Grillable()));

        pie.PlayOverfried();
        game.Wait(1.1f);

        Assert.Equal(1, crust.Properties.GetFloat(Grillable.OverfriedPower));
        Assert.False(plain.Exists());
    }
}
