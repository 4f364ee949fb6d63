using Skillet.Stages.Appliances.Liquids;

namespace Skillet.Stages.Appliances.Drinks;

/// <summary>A stream in the tap's colour.</summary>
public sealed class DrinkMachineLiquidSpawner : DrinkMachineSpawner
{
    public required ParticleSystem effect;

    protected override void StartSpawnInternal(DrinkMachineGlass glass, DrinkMachinePartDesc liquid)
    {
        LiquidController.SetParticleColor(effect, liquid.color, liquid.transparency);
        effect.Play();
    }

    // The glass slides away at once, and what is in the air would miss it.
    protected override void StopSpawnInternal() => effect.Stop(clear: true);
}
