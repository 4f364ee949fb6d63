using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skillet.Desktop.Graphics;

/// <summary>The few OpenGL 1.1 calls that Raylib does not wrap. Every system's OpenGL library exports them by name.</summary>
internal static unsafe partial class Gl
{
    public const int ColorBit = 0x4000;
    public const int DepthBit = 0x100;
    private const int Texture2D = 0x0DE1;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly delegate* unmanaged<int, void> glClear = (delegate* unmanaged<int, void>)Find("glClear");
    private static readonly delegate* unmanaged<int, void> glFrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    private static readonly delegate* unmanaged<int, int, void> glBlendFunc = (delegate* unmanaged<int, int, void>)Find(
        "glBlendFunc"
    );
    private static readonly delegate* unmanaged<int, int, int, nint, void> glDrawElements = (delegate* unmanaged<
        int,
        int,
        int,
        nint,
        void>)Find("glDrawElements");
    private static readonly delegate* unmanaged<int, int, int, void> glTexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");

    private static readonly delegate* unmanaged<int, uint*, void> glGenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    private static readonly delegate* unmanaged<int, uint, void> glBindTexture = (delegate* unmanaged<
        int,
        uint,
        void>)Find("glBindTexture");
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> glTexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> glTexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");

    public static string Renderer => Text(0x1F01);
    public static string Version => Text(0x1F02);

    /// <summary>Whether the processor draws the pictures, which makes every pixel and every sample count.</summary>
    public static bool IsSoftware => Renderer.Contains("llvmpipe", StringComparison.Ordinal);

    /// <summary>Whether the bound framebuffer has several samples for each pixel.</summary>
    public static bool IsMultisampled
    {
        get
        {
            int samples;
            ((delegate* unmanaged<int, int*, void>)Find("glGetIntegerv"))(0x80A9, &samples);
            return samples > 1;
        }
    }

    public static void Clear(int buffers) => glClear(buffers);

    /// <summary>
    /// Makes a texture of RGBA bytes with room for this many levels and binds it to the active slot. Told of its levels
    /// before any is given, the driver makes room for all of them at once.
    /// </summary>
    public static uint NewTexture(int levels)
    {
        uint id;
        glGenTextures(1, &id);
        glBindTexture(Texture2D, id);
        glTexParameteri(Texture2D, 0x813D, levels - 1);
        glTexParameteri(Texture2D, 0x2801, levels > 1 ? 0x2701 : 0x2601);
        return id;
    }

    public static void BindTexture(uint id) => glBindTexture(Texture2D, id);

    /// <summary>Gives a level of the bound texture its pixels, rows from the bottom up, or only its room when null.</summary>
    /// <param name="isNew">Whether the level has no room yet.</param>
    public static void SetLevel(int level, int width, int height, void* pixels, bool isNew)
    {
        if (isNew)
            glTexImage2D(Texture2D, level, 0x8058, width, height, 0, 0x1908, 0x1401, pixels);
        else
            glTexSubImage2D(Texture2D, level, 0, 0, width, height, 0x1908, 0x1401, pixels);
    }

    private static string Text(int name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("glGetString"))(name)) ?? "";

    /// <summary>With z pointing away from the viewer, an outward face runs clockwise on screen.</summary>
    public static void SetMirrored(bool isMirrored) => glFrontFace(isMirrored ? 0x0901 : 0x0900);

    /// <summary>Colours are premultiplied throughout.</summary>
    public static void SetAdditive(bool isAdditive) => glBlendFunc(1, isAdditive ? 1 : 0x0303);

    public static void DrawTriangles(int indexCount) => glDrawElements(0x0004, indexCount, 0x1405, 0);

    /// <summary>Makes the bound depth texture answer with the share of its texels that lie beyond a depth.</summary>
    public static void CompareDepths() => glTexParameteri(Texture2D, 0x884C, 0x884E);

    public static void DrawDepthOnly()
    {
        ((delegate* unmanaged<int, void>)Find("glDrawBuffer"))(0);
        ((delegate* unmanaged<int, void>)Find("glReadBuffer"))(0);
    }

    /// <summary>
    /// Copies the depths of a part of one framebuffer into the same part of another, and leaves that bound. The scissor
    /// is off meanwhile: a clipped copy is drawn by the software renderer texel by texel, and an unclipped one is copied
    /// row by row.
    /// </summary>
    public static void CopyDepths(uint from, uint to, Viewport part)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        Rlgl.DisableScissorTest();
        var (right, top) = (part.X + part.Width, part.Y + part.Height);
        rlBlitFramebuffer(part.X, part.Y, right, top, part.X, part.Y, right, top, DepthBit);
        Rlgl.EnableScissorTest();
        Rlgl.EnableFramebuffer(to);
    }

    public static void Finish() => ((delegate* unmanaged<void>)Find("glFinish"))();

    /// <summary>Sends what has been drawn so far on its way, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)Find("glFlush"))();

    /// <summary>Reads the bound framebuffer, from the bottom row up.</summary>
    public static Color32[] ReadPixels(Viewport area)
    {
        var pixels = new Color32[area.Width * area.Height];
        fixed (Color32* data = pixels)
            ((delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels"))(
                area.X,
                area.Y,
                area.Width,
                area.Height,
                0x1908,
                0x1401,
                data
            );
        return pixels;
    }

    // Raylib's own, which its binding declares without the rectangles and the buffers.
    [LibraryImport(Raylib.NativeLibName)]
    private static partial void rlBlitFramebuffer(
        int fromX,
        int fromY,
        int fromWidth,
        int fromHeight,
        int toX,
        int toY,
        int toWidth,
        int toHeight,
        int buffers
    );

    private static nint Find(string name) => NativeLibrary.GetExport(Library, name);
}
