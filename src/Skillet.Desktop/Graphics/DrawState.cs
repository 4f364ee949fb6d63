/*
 * Sets the pipeline state that the painters share and that stays in force until the next call
 * changes it. DrawInto picks the target and its area, Clip narrows drawing within it, and Set is
 * called ahead of a draw to choose blending, depth and culling.
 */
using Raylib_cs;
using Color = Skillet.Engine.Rendering.Color;

namespace Skillet.Desktop.Graphics;

/// <summary>The switches of the graphics pipeline.</summary>
internal static class DrawState
{
    public static void Set(Blend blend, bool testsDepth, bool isDoubleSided, bool fades = false)
    {
        Switch(blend != Blend.Opaque || fades, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(blend == Blend.Opaque, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(testsDepth, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(!isDoubleSided, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Gl.SetAdditive(blend == Blend.Additive);
    }

    /// <summary>The part of the picture or texture that is being drawn into.</summary>
    public static Viewport Area { get; private set; }

    /// <param name="framebuffer">0 for the window.</param>
    public static void DrawInto(uint framebuffer, Viewport area)
    {
        Area = area;
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        // The scissor bounds clears too, which the viewport alone does not, so a clear after this
        // stays inside the area.
        Clip(area);
    }

    public static void Clip(Viewport area)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
    }

    public static void Clear(Color color)
    {
        Color32 premultiplied = color * Color.Gray(color.A);
        Rlgl.ClearColor(premultiplied.R, premultiplied.G, premultiplied.B, premultiplied.A);
        Rlgl.EnableDepthMask();
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    public static void ClearDepth()
    {
        // A clear obeys the depth mask, which Set turns off for all but opaque blending; without
        // this line the old depths would stay.
        Rlgl.EnableDepthMask();
        Gl.Clear(Gl.DepthBit);
    }

    private static void Switch(bool isOn, Action enable, Action disable) => (isOn ? enable : disable)();
}
