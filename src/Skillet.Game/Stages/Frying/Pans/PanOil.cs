namespace Skillet.Stages.Frying.Pans;

/// <summary>The oil under the food, which darkens as the food in it burns and stays as it is while the food browns.</summary>
public sealed class PanOil : Grillable
{
    /// <summary>Multiplies the oil's own colours once the food has burnt through.</summary>
    public Color burntTint = new(0.26f, 0.16f, 0.1f, 0.95f);

    private MeshRenderer renderer = null!;
    private Color freshTint;

    protected override void OnCreate()
    {
        renderer = Object.Require<MeshRenderer>();
        freshTint =
            renderer.material?.Properties.Has(Material.TintColor) == true
                ? renderer.material.Properties.GetColor(Material.TintColor)
                : Color.White;
    }

    protected override void Show(string property, float power)
    {
        if (property == OverfriedPower)
            renderer.Properties[Material.TintColor] = Color.Lerp(freshTint, burntTint, power);
    }
}
