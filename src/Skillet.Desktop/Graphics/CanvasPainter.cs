namespace Skillet.Desktop.Graphics;

/// <summary>Draws a canvas's widgets in tree order, with any models and particles between them.</summary>
internal sealed class CanvasPainter(GpuAssets assets, FlatBatch batch, ModelPainter models) : IPainter
{
    /// <summary>Sprites and text are rasterised this much finer than they are shown, to stay crisp between pixels.</summary>
    private const float Oversampling = 1.4f;

    private readonly List<(MeshRenderer Renderer, float Alpha)> seeThrough = [];
    private View view = View.OfScreen;
    private Viewport viewport;
    private Canvas canvas = null!;
    private bool isDepthStale;

    private Graphic graphic = null!;
    private Color32 color;
    private Color32 outline;

    public void Draw(Canvas root, View seenFrom, Viewport area)
    {
        (canvas, view, viewport, isDepthStale) = (root, seenFrom, area, !root.inWorld);
        Visit(root.Object, alpha: 1, clip: new(Vector2.Zero, Canvas.Size));
        FinishModels();
        batch.Flush();
    }

    void IPainter.Use(Sprite? sprite, Vector2 shownSize)
    {
        var stretch = sprite is null ? 1 : (shownSize / sprite.Size).WithZ(0).Largest;
        var density = RoundUp(PixelsPerUnit() * stretch, 1.26f);

        // A sprite that grows past the picture's edges, as in a transition, needs no more pixels than the picture has.
        if (sprite is not null)
            density = MathF.Min(density, viewport.Height / sprite.Size.WithZ(0).Largest);
        Use(assets.Texture(sprite, density));
    }

    void IPainter.Line(Text text, string line, float fontSize, Vector2 origin)
    {
        var pixelSize = Math.Clamp((int)(fontSize * PixelsPerUnit()), 6, 256);
        var area = Rasteriser.AreaOf(new(line, text.font!, pixelSize, text.outline));
        Use(assets.Line(line, text.font!, pixelSize, text.outline));
        outline = text.outlineColor;
        ((IPainter)this).Quad(
            new(origin + area.Min * fontSize, origin + area.Max * fontSize),
            new(Vector2.Zero, Vector2.One)
        );
    }

    void IPainter.Triangle(UiVertex a, UiVertex b, UiVertex c)
    {
        foreach (var vertex in (ReadOnlySpan<UiVertex>)[a, b, c])
            batch.Add(graphic.Transform.TransformPoint(vertex.Position.WithZ(0)), vertex.Uv, color, outline);
    }

    private static float RoundUp(float value, float step) =>
        MathF.Pow(step, MathF.Ceiling(MathF.Log(MathF.Max(value, 0.02f), step)));

    private void Visit(SceneObject widget, float alpha, Rect clip)
    {
        alpha *= widget.Get<AlphaGroup>() is { Enabled: true } group ? Maths.Clamp01(group.alpha) : 1;
        if (!widget.IsActive || alpha <= 0 || IsFlat(widget.Transform))
            return;
        for (var i = 0; i < widget.Components.Count; i++)
            if (widget.Components[i].Enabled)
                Draw(widget.Components[i], alpha);

        var inner =
            !canvas.inWorld && widget.Get<RectMask>() is { Enabled: true }
                ? clip.Intersection(widget.Rect.ScreenBounds)
                : clip;
        if (inner != clip)
            Clip(inner);
        for (var i = 0; i < widget.Transform.Children.Count; i++)
            Visit(widget.Transform.Children[i].Object, alpha, inner);
        if (inner != clip)
            Clip(clip);
    }

    /// <summary>
    /// Whether a widget is scaled to nothing, as one is before it pops up, which puts it and all within it in no pixel.
    /// A screen holds several such, and each would cost a draw call.
    /// </summary>
    private static bool IsFlat(Transform transform) =>
        Vector3.Cross(transform.TransformVector(Vector3.Right), transform.TransformVector(Vector3.Up)).LengthSquared()
        == 0;

    /// <summary>
    /// Whether some of a widget in the world may be in view: its area, grown by half its size on each side for what it
    /// paints past its edges. One beside the camera and close to it would otherwise have its pictures made as large as
    /// the window, for nothing.
    /// </summary>
    private bool MaySee(Transform transform, Rect area)
    {
        var (min, max) = (area.Min - area.Size / 2, area.Max + area.Size / 2);
        var box = Bounds
            .Around(transform.TransformPoint(min.WithZ(0)), Vector3.Zero)
            .Including(transform.TransformPoint(new Vector3(min.X, max.Y, 0)))
            .Including(transform.TransformPoint(max.WithZ(0)))
            .Including(transform.TransformPoint(new Vector3(max.X, min.Y, 0)));
        return view.Sees(box);
    }

    private void Draw(Component component, float alpha)
    {
        switch (component)
        {
            case Graphic { color.A: > 0 } flat when !canvas.inWorld || MaySee(flat.Transform, flat.Rect.Bounds):
                FinishModels();
                (graphic, color, outline) = (flat, flat.color.WithAlpha(flat.color.A * alpha), default);
                flat.Paint(this);
                isDepthStale = !canvas.inWorld;
                break;
            case MeshRenderer { mesh.IsDestroyed: false } renderer:
                DrawModel(renderer, alpha);
                break;
            case ParticleSystem { Particles.Length: > 0 } particles:
                models.Draw(particles, view, canvas.inWorld, alpha);
                break;
        }
    }

    // Models that follow each other share a depth buffer; a widget between two puts the later one in front.
    private void DrawModel(MeshRenderer renderer, float alpha)
    {
        if (isDepthStale)
            DrawState.ClearDepth();
        isDepthStale = false;
        if (ModelPainter.IsOpaque(renderer))
            models.Draw(renderer, view, alpha);
        else
            seeThrough.Add((renderer, alpha));
    }

    private void FinishModels()
    {
        foreach (var (renderer, alpha) in seeThrough)
            models.Draw(renderer, view, alpha);
        seeThrough.Clear();
    }

    private void Clip(Rect area)
    {
        FinishModels();
        batch.Flush();
        DrawState.Clip(viewport.Part(area));
    }

    private void Use(uint texture) =>
        batch.Use(
            new(
                view,
                texture,
                graphic.material,
                canvas is { inWorld: true, alwaysOnTop: false },
                graphic.material?.Blend == Blend.Additive
            )
        );

    // Scales are taken in coarse steps, so that a widget that pops or pulses is not rasterised anew in every frame.
    private float PixelsPerUnit()
    {
        var scale = graphic.Transform.TransformVector(Vector3.Up).Length();
        var perWorldUnit = view.MagnificationAt(graphic.Transform.Position) * viewport.Height;
        return canvas.inWorld
            ? RoundUp(MathF.Max(scale * perWorldUnit * Oversampling, 0.25f), 2)
            : RoundUp(MathF.Max(1, scale / Canvas.WorldUnitsPerPixel / Oversampling), 2)
                * Canvas.WorldUnitsPerPixel
                * perWorldUnit
                * Oversampling;
    }
}
