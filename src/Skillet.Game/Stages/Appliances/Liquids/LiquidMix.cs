namespace Skillet.Stages.Appliances.Liquids;

/// <summary>The mean colour and transparency of all that went into a drink, weighted by amount.</summary>
public sealed class LiquidMix
{
    private Vector4 colorSum;
    private float transparencySum;
    private float total;

    /// <summary>An empty mix has neither colour nor transparency.</summary>
    public bool IsEmpty => total <= 0;
    public Color Color => Color.From(colorSum / total);
    public float Transparency => transparencySum / total;

    public void Add(float amount, Color color, float transparency)
    {
        total += amount;
        colorSum += color.Vector * amount;
        transparencySum += transparency * amount;
    }
}
