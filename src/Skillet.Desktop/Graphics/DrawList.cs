/*
 * Sorts what one view shows into two lists: casters for the shadow map and items for the picture.
 * Fill empties both, lets Visit walk down from the roots while Add ranks the renderers it is
 * handed, then sorts by rank and regroups the opaque run at the front. The lists are reused, so
 * FrameRenderer has to draw one view's items before it fills the list for the next.
 */
namespace Skillet.Desktop.Graphics;

/// <summary>What one view has to draw, in the order to draw it.</summary>
internal sealed class DrawList
{
    public List<MeshRenderer> Casters { get; } = [];

    /// <summary>Opaque meshes from near to far, alike ones together, then all that is see-through from far to near.</summary>
    public List<(Component Item, (int Order, float Depth) Rank)> Items { get; } = [];

    private static readonly Material Unset = new("lit");

    private readonly AlikeTogether<(Component Item, (int Order, float Depth) Rank)> alike = new(
        static item => item.Rank.Depth,
        static item => item.Item is MeshRenderer { material: { } material } ? material : Unset
    );

    private readonly RepeatedDraws repeated = new();

    public void Fill(IEnumerable<SceneObject> roots, View view, LayerMask layers)
    {
        Casters.Clear();
        Items.Clear();
        repeated.Clear();
        foreach (var root in roots)
            Visit(root, view, layers);
        Items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        // Opaque meshes are ranked int.MinValue, so the sort puts them in front. Only that run may
        // be regrouped: what is see-through blends rightly only from far to near.
        var opaque = 0;
        while (opaque < Items.Count && Items[opaque].Rank.Order == int.MinValue)
            opaque++;
        alike.Group(Items, opaque);
    }

    private void Visit(SceneObject candidate, View view, LayerMask layers)
    {
        if (!candidate.IsActive)
            return;
        if (candidate.Get<Canvas>() is { } canvas)
        {
            if (canvas is { inWorld: true, Enabled: true } && layers.Contains(candidate.Layer))
                Items.Add(
                    (
                        canvas,
                        (
                            canvas.alwaysOnTop ? 1000 + canvas.sortingOrder : canvas.sortingOrder,
                            -view.DepthOf(canvas.Transform.Position)
                        )
                    )
                );
            // The walk ends at a canvas, even one that was not listed, because CanvasPainter draws
            // all that lies below it in its own order.
            return;
        }
        if (layers.Contains(candidate.Layer))
            for (var i = 0; i < candidate.Components.Count; i++)
                if (candidate.Components[i] is Renderer { Enabled: true } renderer)
                    Add(renderer, view);
        for (var i = 0; i < candidate.Transform.Children.Count; i++)
            Visit(candidate.Transform.Children[i].Object, view, layers);
    }

    private void Add(Renderer renderer, View view)
    {
        if (renderer is ParticleSystem { Particles.Length: > 0 })
            Items.Add((renderer, (renderer.sortingOrder, -view.DepthOf(renderer.Transform.Position))));
        if (renderer is not MeshRenderer { mesh: { IsDestroyed: false, TriangleCount: > 0 } } model)
            return;

        var (bounds, isOpaque) = (model.Bounds, ModelPainter.IsOpaque(model));
        // Comes before the view test, since a mesh out of view can still throw its shadow into it.
        if (isOpaque && model.castShadows)
            Casters.Add(model);
        if (!view.Sees(bounds) || (isOpaque && repeated.Repeats(model)))
            return;

        // Counting its size against an opaque mesh puts floors and walls after what stands on them.
        var depth = view.DepthOf(bounds.Center);
        // A floor centred 10 away with a largest extent of 8 ranks 18, after a pot at 12 with
        // extent 1, which ranks 13. Negated, depths 9 and 4 sort as -9, -4, so the farther comes
        // first.
        Items.Add((model, isOpaque ? (int.MinValue, depth + bounds.Extents.Largest) : (model.sortingOrder, -depth)));
    }
}
