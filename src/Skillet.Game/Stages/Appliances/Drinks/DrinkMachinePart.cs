namespace Skillet.Stages.Appliances.Drinks;

/// <summary>One tap. Every press pours along its curve from the beginning.</summary>
public sealed class DrinkMachinePart : Component
{
    public DrinkMachinePartType drinkMachinePartType;

    /// <summary>Where the glass stands under this tap.</summary>
    public required Transform glassTransform;
    public required DrinkMachineButton drinkMachineButton;
    public required DrinkMachineSpawner drinkMachineSpawner;

    /// <summary>Seconds from the glass's arrival to the pour.</summary>
    public float fillDelay = 0.5f;

    private DrinkMachinePartDesc? liquid;
    private IDisposable? work;

    /// <summary>False for a tap that the recipe does not use.</summary>
    public bool HasLiquid => liquid is not null;

    public void Initialize(DrinkMachinePartDesc desc) => liquid = desc;

    public void StartWork(DrinkMachineGlass glass)
    {
        StopWork();
        if (liquid is { } desc)
            work = After(fillDelay, () => Pour(glass, desc));
    }

    public void StopWork()
    {
        work?.Dispose();
        drinkMachineSpawner.StopSpawn();
    }

    private void Pour(DrinkMachineGlass glass, DrinkMachinePartDesc desc)
    {
        drinkMachineSpawner.StartSpawn(glass, desc);
        var (time, poured) = (0f, 0f);
        work = EveryFrame(() =>
        {
            time += Clock.DeltaTime;
            var progress = Clock.ShareOf(time, desc.fillingDuration);
            var amount = Maths.Clamp01(desc.fillingCurve.Evaluate(progress)) - poured;
            poured += amount;
            glass.AddFill(amount, desc);
            if (progress >= 1)
                work?.Dispose();
        });
    }
}
