using Skillet.Stages.Decoration.Dispensers;

namespace Skillet.Stages.Decoration.Sauces;

/// <summary>A squeeze bottle. Each press draws a new line of sauce, and so does each crossing of the dish's edge.</summary>
public sealed class SauceContainer : BaseFoodDecorationContainer
{
    /// <summary>The layer by which the dish is known from above.</summary>
    public string layerName = GameLayers.FoodDecoration;
    public required Template<SauceComponent> sauceComponentTemplate;

    /// <summary>The nozzle.</summary>
    public required Transform sauceSpawnTransform;
    public MinMaxFloat dropsCount = new(30, 100);

    private Template<SauceLine> lineTemplate = null!;
    private Transform? dropsParent;
    private Transform? outDropsParent;
    private SauceLine? currentLine;

    /// <summary>Whether the nozzle was over the dish when the finger last moved.</summary>
    public bool IsInTargetArea { get; private set; }

    protected override MinMaxFloat Amounts => dropsCount;

    public void Initialize(
        Template<SauceLine> sauceSpline,
        Transform dropsParentTransform,
        Transform outDropsParentTransform
    ) => (lineTemplate, dropsParent, outDropsParent) = (sauceSpline, dropsParentTransform, outDropsParentTransform);

    public override void StopInteract()
    {
        base.StopInteract();
        IsInTargetArea = false;
    }

    protected override void CheckMoverPosition()
    {
        var isOverDish = Physics.Raycast(
            new(sauceSpawnTransform.Position, Vector3.Down),
            out _,
            mask: GameLayers.MaskOf(layerName)
        );
        if (isOverDish != IsInTargetArea)
            (IsInTargetArea, currentLine) = (isOverDish, null);
    }

    protected override void StartSpawn()
    {
        currentLine = null;
        base.StartSpawn();
    }

    // A line is made with its first drop, so that an empty bottle leaves no empty lines behind.
    protected override int SpawnComponents()
    {
        currentLine ??= lineTemplate.Instantiate(IsInTargetArea ? dropsParent : outDropsParent);
        sauceComponentTemplate
            .Instantiate(sauceSpawnTransform.Position, Quaternion.Identity, currentLine.Transform)
            .Initialize(IsInTargetArea, currentLine);
        return 1;
    }
}
