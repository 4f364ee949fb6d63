using Raylib_cs;

namespace Skillet.Desktop.Graphics;

/// <summary>The depths of the scene as the key light sees the part that a camera looks at.</summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>How far towards the light a thing outside the picture may stand and still cast into it.</summary>
    private const float CasterReach = 120;

    private readonly int size = Gl.IsSoftware ? 1024 : 1536;
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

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
        DrawState.DrawInto(framebuffer, new(0, 0, size, size));
        DrawState.ClearDepth();
        models.DrawDepths(casters, view.Light, view);
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}
