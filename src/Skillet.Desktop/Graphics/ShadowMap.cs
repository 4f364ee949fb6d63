using Raylib_cs;

namespace Skillet.Desktop.Graphics;

/// <summary>The depths of the scene as the key light sees the part that a camera looks at.</summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>How far towards the light a thing outside the picture may stand and still cast into it.</summary>
    private const float CasterReach = 120;

    private readonly int size = Gl.IsSoftware ? 1024 : 1536;
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly List<ShadowCaster> found = [];
    private readonly StillShadows still = new();

    /// <summary>The depths of the casters that stand still: made when some do, and freed when none are kept.</summary>
    private uint kept;

    /// <summary>
    /// The part of the map where it may differ from the kept map: where the moving casters were drawn on a copy of it.
    /// Null when it may differ anywhere.
    /// </summary>
    private Viewport? stale;

    public ShadowMap()
    {
        var texture = Rlgl.LoadTextureDepth(size, size, false);
        GpuTexture.SetSampling(texture, Rlgl.TEXTURE_FILTER_LINEAR, repeats: false);
        Rlgl.EnableTexture(texture);
        Gl.CompareDepths();
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.DrawDepthOnly();
        Rlgl.DisableFramebuffer();
        GpuTexture.Bind(texture, ShaderProgram.ShadowSlot);
    }

    /// <summary>Draws the map and tells the view of it.</summary>
    public void Draw(Camera camera, View view, List<MeshRenderer> casters, ModelPainter models)
    {
        var corners = Enumerable
            .Range(0, 8)
            .Select(i => camera.ViewportToWorld(new(i & 1, (i >> 1) & 1, camera.shadowDistance * (i < 4 ? 0.1f : 1))));
        view.Light = View.Around(
            corners,
            Quaternion.LookRotation(Lighting.Current.Direction),
            CasterReach,
            squareMargin: 1.06f
        );
        view.ShadowTexel = 2 * view.Light.HalfSize.X / size;
        models.FindCasters(casters, view.Light, size, view, found);

        // What a camera draws into a texture of its own is seen only now and then, so it keeps nothing.
        var redraw = camera.target is null
            ? still.Sort(view.Light.Matrix, found, Clock.Time, view.ShadowTexel)
            : ShadowRedraw.Everything;
        if (redraw == ShadowRedraw.KeptAgain)
        {
            if (kept == 0)
                kept = LoadKept();
            DrawState.DrawInto(kept, new(0, 0, size, size));
            DrawState.ClearDepth();
            models.DrawDepths(view.Light, size, found, still, kept: true);
        }

        // When the main camera keeps nothing, as just after it has moved to another kitchen, the kept map's texture is
        // freed until something stands still again.
        if (redraw == ShadowRedraw.Everything && camera.target is null && kept != 0)
        {
            Rlgl.UnloadFramebuffer(kept);
            kept = 0;
        }
        var whole = new Viewport(0, 0, size, size);
        DrawState.DrawInto(framebuffer, whole);
        if (redraw == ShadowRedraw.Everything)
        {
            DrawState.ClearDepth();
            models.DrawDepths(view.Light, size, found);
            stale = null;
            return;
        }

        // Elsewhere the map still holds the kept depths, copied there before.
        if (redraw == ShadowRedraw.KeptAgain || stale is not { } part)
            Gl.CopyDepths(kept, framebuffer, whole);
        else if (part.Width > 0)
            Gl.CopyDepths(kept, framebuffer, part);
        models.DrawDepths(view.Light, size, found, still, kept: false);
        stale = Covered(view.Light, found.Where(caster => !still.IsKept(caster)));
    }

    /// <summary>The texels of the map that the casters' boxes cover, with two to spare for its rounding.</summary>
    private Viewport Covered(View light, IEnumerable<ShadowCaster> casters)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var caster in casters)
        {
            // The light's view is orthographic, so a box in the world becomes a box on the map.
            var seen = caster.Renderer.Bounds.Transformed(light.Matrix);
            (min, max) = (Vector3.Min(min, seen.Min), Vector3.Max(max, seen.Max));
        }
        if (min.X > max.X)
            return default;
        int Texel(float across, int spare) =>
            Math.Clamp((int)MathF.Floor((across * 0.5f + 0.5f) * size) + spare, 0, size);
        var (left, bottom) = (Texel(min.X, -2), Texel(min.Y, -2));
        return new(left, bottom, Texel(max.X, 3) - left, Texel(max.Y, 3) - bottom);
    }

    public void Dispose()
    {
        // Unloading a framebuffer unloads its depth texture too.
        Rlgl.UnloadFramebuffer(framebuffer);
        if (kept != 0)
            Rlgl.UnloadFramebuffer(kept);
    }

    private uint LoadKept()
    {
        var target = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            target,
            Rlgl.LoadTextureDepth(size, size, false),
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(target);
        Gl.DrawDepthOnly();
        return target;
    }
}
