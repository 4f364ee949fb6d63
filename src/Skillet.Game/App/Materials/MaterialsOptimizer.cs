namespace Skillet.App.Materials;

/// <summary>Moves the active renderers on and under its object to the shared materials.</summary>
public sealed class MaterialsOptimizer : Component
{
    protected override void Start()
    {
        foreach (var renderer in Object.GetAllInChildren<Renderer>())
            MaterialsManager.Instance.Optimize(renderer);
    }
}
