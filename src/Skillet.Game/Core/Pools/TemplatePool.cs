namespace Skillet.Core.Pools;

/// <summary>A pool whose objects are instances of a random one of its templates.</summary>
public sealed class TemplatePool : SceneObjectPool
{
    public List<Template> templates = [];

    /// <summary>Null when the pool is empty and cannot or may not create.</summary>
    public SceneObject? Pop(Transform? parent = null) =>
        (Stock.Take() ?? (Stock.AllowCreation() ? CreateItem() : null)) is { } item ? HandOut(item, parent) : null;

    private protected override void Grow()
    {
        if (CreateItem() is { } item)
            Stock.Park(item);
    }

    private SceneObject? CreateItem()
    {
        if (templates.Count == 0)
            return null;
        var template = Rng.Cosmetic.Pick(templates);
        var item = template.BuildObject();
        item.Name = template.Name;
        return Adopt(item);
    }
}
