namespace Skillet.Engine.Rendering;

/// <summary>Something that is drawn in 3D while it runs. Under a screen canvas it is drawn between the widgets.</summary>
public abstract class Renderer : Component
{
    public Material? material;
    public bool castShadows = true;
    public bool receiveShadows = true;

    /// <summary>Among see-through things a higher order is drawn later, whatever its distance.</summary>
    public int sortingOrder;

    [Copied]
    private PropertyBlock properties = new();

    /// <summary>Values that override the material's for this renderer alone.</summary>
    public PropertyBlock Properties => properties;

    /// <summary>The value in force: this renderer's own, or else its material's.</summary>
    public bool TryGetProperty(string name, out PropertyValue value) =>
        properties.TryGet(name, out value) || (material?.Properties.TryGet(name, out value) ?? false);
}
