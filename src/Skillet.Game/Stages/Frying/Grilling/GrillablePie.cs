namespace Skillet.Stages.Frying;

/// <summary>Browns food of several meshes: all that are active at or under its object when it starts.</summary>
public sealed class GrillablePie : Grillable
{
    private List<MeshRenderer> renderers = [];

    /// <summary>A pie need have no mesh of its own, so there is no material to check.</summary>
    protected override void OnCreate() { }

    protected override void Start() => renderers = Object.GetAllInChildren<MeshRenderer>();

    protected override void Show(string property, float power) =>
        renderers.ForEach(renderer => renderer.Properties[property] = power);
}
