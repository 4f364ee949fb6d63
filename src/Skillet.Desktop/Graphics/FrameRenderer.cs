namespace Skillet.Desktop.Graphics;

/// <summary>Draws the current host: cameras with a target first, then the main camera, then the screen canvases.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color Bars = "#2B1912";
    private static readonly Material Smoothing = new("smooth");

    /// <summary>
    /// Multisampling multiplies a software renderer's work several times over, so there one sample a pixel and a
    /// smoothing pass give the edges their softness at a fraction of the cost.
    /// </summary>
    private readonly bool isMultisampled = Gl.IsMultisampled && !Gl.IsSoftware;

    /// <summary>
    /// A software renderer begins to fill in a picture only once it has been sent on, and until then the processor that
    /// sends it does all the work of its triangles alone. Sent on every so many triangles, one part is filled in by the
    /// other processors while the next is being sent, which takes a seventh off a busy scene.
    /// </summary>
    private readonly long trianglesPerPart = Gl.IsSoftware ? 15_000 : long.MaxValue;
    private readonly ShadowMap shadows = new();

    /// <summary>The opaque meshes of the scene drawn once the shadow map is filled in, in their order.</summary>
    private readonly List<MeshRenderer> waiting = [];

    /// <summary>Whether each opaque mesh of the scene looks the shadow map up, in their order.</summary>
    private readonly List<bool> shaded = [];

    /// <summary>How many triangles had been drawn when the scene was last sent on.</summary>
    private long sent;
    private readonly DrawList list = new();
    private readonly FlatBatch batch;
    private readonly ModelPainter models;
    private readonly CanvasPainter canvases;

    /// <summary>The scene before its edges are smoothed, on a display without multisampling.</summary>
    private GpuTexture? rough;

    public FrameRenderer()
    {
        batch = new(Assets);
        models = new(Assets, batch);
        canvases = new(Assets, batch, models);
    }

    public GpuAssets Assets { get; } = new();

    /// <summary>How many draw calls the last frame took, shadows and icons included.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(int width, int height)
    {
        (batch.Calls, models.Calls) = (0, 0);
        Assets.BeginFrame(width * height);
        DrawOnce(width, height);
        if (Assets.BlankIcons.Count > 0)
        {
            while (Assets.BlankIcons.TryDequeue(out var icon))
                Photograph(icon.Sprite, icon.Target);
            DrawOnce(width, height);
        }
        Assets.CompileAhead();
        Assets.EndFrame();
        DrawCalls = batch.Calls + models.Calls;
    }

    public void Dispose()
    {
        rough?.Dispose();
        batch.Dispose();
        models.Dispose();
        shadows.Dispose();
        Assets.Dispose();
    }

    private void DrawOnce(int width, int height)
    {
        foreach (var camera in Camera.All)
            if (camera.target.Exists())
            {
                var target = Assets.Target(camera.target);
                DrawInto(target, Prepare(camera, target.Height), camera.background);
            }

        var (window, picture) = (new Viewport(0, 0, width, height), Viewport.Fit(width, height));
        var main = Camera.MainOrNull;
        var isSmoothed = main is not null && !isMultisampled;

        // Cleared and sent on before the shadow map, the picture is filled in with its background while the casters
        // are gathered, and not after the map, which everything in the picture waits for.
        if (isSmoothed)
        {
            DrawState.DrawInto(Rough(picture).Framebuffer(), picture with { X = 0, Y = 0 });
            DrawState.Clear(Lighting.Current.FogColor);
            Gl.Flush();
        }
        var view = main is null ? null : Prepare(main, picture.Height);
        if (picture != window)
        {
            DrawState.DrawInto(0, window);
            DrawState.Clear(Bars);
        }
        if (view is not null && isSmoothed)
            DrawSmoothed(picture, view);
        else
            DrawScene(0, picture, view, Lighting.Current.FogColor);
        foreach (var canvas in Canvas.OnScreen)
            canvases.Draw(canvas, View.OfScreen, picture);
    }

    /// <param name="height">How many pixels high the camera's picture is.</param>
    private View Prepare(Camera camera, int height)
    {
        var (view, lighting) = (View.Of(camera), Lighting.Current);
        list.Fill(World.Current.Roots, view, camera.cullingMask);

        // A mesh that the graphics card does not have yet, such as a piece just cut, is given to it now. Given when it
        // is drawn, it would wait for the driver to catch up, which by then is waiting for the shadow map.
        foreach (var (item, _) in list.Items)
            if (item is MeshRenderer renderer)
                Assets.Mesh(ModelPainter.Detailed(renderer, view, height));
        if (camera.target is null)
            view.Fog = lighting.FogColor.WithAlpha(lighting.FogDensity).Vector;
        if (lighting.Shadows && camera.shadowDistance > 0)
        {
            shadows.Draw(camera, view, list.Casters, models);

            // Sent on at once, the map is filled in while the driver sets up what comes next.
            Gl.Flush();
        }
        return view;
    }

    private void Photograph(ModelSprite icon, GpuTexture target)
    {
        // A draft of its own, which goes once the picture is taken: a kept sample would hold the meshes that were made
        // only for the icon for as long as the game runs.
        var model = icon.Model.BuildObject();
        var points = model
            .GetAllInChildren<MeshRenderer>()
            .Where(part => part.Enabled)
            .SelectMany(part => (part.mesh?.Positions ?? []).Select(part.Transform.TransformPoint));
        var view = View.Around(points, Quaternion.Euler(icon.ViewAngles), before: 1, squareMargin: 1.06f);
        list.Fill([model], view, LayerMask.All);
        Assets.Photographing(Math.Max(target.Width, target.Height));
        DrawInto(target, view, Color.Clear);
        Assets.Photographing(0);

        // An icon is photographed once; its depth buffer would take as much memory as its picture.
        target.ReleaseFramebuffer();
    }

    private void DrawInto(GpuTexture target, View view, Color background)
    {
        DrawScene(target.Framebuffer(), new(0, 0, target.Width, target.Height), view, background);
        target.RefreshMipmaps();
    }

    private GpuTexture Rough(Viewport picture)
    {
        if (rough?.Width != picture.Width || rough.Height != picture.Height)
        {
            rough?.Dispose();
            rough = new(picture.Width, picture.Height, []);
        }
        return rough;
    }

    /// <summary>Draws the scene into the rough picture, which is already cleared, and smooths it onto the window.</summary>
    private void DrawSmoothed(Viewport picture, View view)
    {
        var rough = Rough(picture);
        DrawScene(rough.Framebuffer(), picture with { X = 0, Y = 0 }, view, background: null);
        DrawState.DrawInto(0, picture);
        batch.Use(new(View.OfScreen, rough.Id, Smoothing, TestsDepth: false, IsAdditive: false));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 2), new(2, 0)])
            batch.Add(Canvas.ScreenToWorld(corner * Canvas.Size), corner, Color.White);
        batch.Flush();
    }

    /// <param name="background">What to clear the target to first, or null if it is cleared already.</param>
    private void DrawScene(uint framebuffer, Viewport area, View? view, Color? background)
    {
        DrawState.DrawInto(framebuffer, area);
        if (background is { } color)
            DrawState.Clear(color);
        if (view is null)
            return;
        sent = models.Triangles;

        // A draw that looks the shadow map up waits for it to be filled in, so the opaque meshes that no shadow reaches
        // go first, while it is. Opaque meshes hide one another by depth alone, in any order, but those that come after
        // every mesh that looks it up stay last: a floor or a sky behind all else, drawn first, would be painted in
        // full and then painted over. Of the rest, those that ask to go first do.
        var items = list.Items;
        var opaque = 0;
        shaded.Clear();
        while (opaque < items.Count && items[opaque] is { Rank.Order: int.MinValue, Item: MeshRenderer model })
        {
            shaded.Add(models.LooksUpShadows(model, view));
            opaque++;
        }
        var lastShaded = shaded.LastIndexOf(true);
        waiting.Clear();
        var first = 0;
        for (var i = 0; i < opaque; i++)
        {
            var model = (MeshRenderer)items[i].Item;
            if (!shaded[i] && i < lastShaded)
                Draw(model, view, area);
            else if (model.drawsFirst)
                waiting.Insert(first++, model);
            else
                waiting.Add(model);
        }
        foreach (var model in waiting)
            Draw(model, view, area);
        for (var i = opaque; i < items.Count; i++)
            Draw(items[i].Item, view, area);
        batch.Flush();
    }

    private void Draw(Component item, View view, Viewport area)
    {
        if (models.Triangles - sent > trianglesPerPart)
        {
            batch.Flush();
            Gl.Flush();
            sent = models.Triangles;
        }
        if (item is MeshRenderer renderer)
            models.Draw(renderer, view);
        else if (item is ParticleSystem particles)
            models.Draw(particles, view, testsDepth: true);
        else
            canvases.Draw((Canvas)item, view, area);
    }
}
