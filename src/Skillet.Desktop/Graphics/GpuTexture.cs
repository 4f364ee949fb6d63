using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skillet.Desktop.Graphics;

/// <summary>An RGBA texture, rows from the bottom up, which can also be drawn into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    // Loading and changing a texture disturbs the active slot, so that is always one that no shader reads.
    private const int ScratchSlot = 15;

    private readonly bool isPointFiltered;
    private uint framebuffer;

    public GpuTexture(
        int width,
        int height,
        ReadOnlySpan<Color32> pixels,
        bool repeats = false,
        bool isPointFiltered = false
    )
    {
        (Width, Height, this.isPointFiltered) = (width, height, isPointFiltered);
        Rlgl.ActiveTextureSlot(ScratchSlot);
        Id = Gl.NewTexture(Levels);
        Fill(pixels, isNew: true);
        SetSampling(Id, isPointFiltered ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR, repeats);
        if (!isPointFiltered)
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }
    public int Version { get; set; }

    /// <summary>About what it takes of the graphics card's memory, with its smaller copies and any depth buffer.</summary>
    public long Bytes =>
        Width * Height * 4L * (isPointFiltered ? 3 : 4) / 3 + (framebuffer == 0 ? 0 : Width * Height * 4L);

    public static void Bind(uint id, int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(id);
        Rlgl.ActiveTextureSlot(ScratchSlot);
    }

    public static void SetSampling(uint id, int filter, bool repeats)
    {
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, filter);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public void Update(ReadOnlySpan<Color32> pixels)
    {
        Rlgl.ActiveTextureSlot(ScratchSlot);
        Gl.BindTexture(Id);
        Fill(pixels, isNew: false);
    }

    public uint Framebuffer()
    {
        if (framebuffer != 0)
            return framebuffer;
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.FramebufferAttach(
            framebuffer,
            Rlgl.LoadTextureDepth(Width, Height, true),
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
        return framebuffer;
    }

    /// <summary>Frees what drawing into it needed, such as its depth buffer, once it will be drawn into no more.</summary>
    public void ReleaseFramebuffer()
    {
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        framebuffer = 0;
    }

    private int Levels => isPointFiltered ? 1 : MipChain.Levels(Width, Height);

    // Gives the bound texture its pixels and its smaller copies, made here rather than by the driver: a software
    // renderer draws each level from the one before, a picture of its own for each, and some of the pictures that it
    // keeps between frames held the texture's memory long after the texture was gone.
    private void Fill(ReadOnlySpan<Color32> pixels, bool isNew)
    {
        var isEmpty = pixels.Length < Width * Height;
        fixed (Color32* data = pixels)
            Gl.SetLevel(0, Width, Height, isEmpty ? null : data, isNew);
        var smaller = 0;
        for (var level = 1; level < Levels; level++)
        {
            var (width, height) = MipChain.SizeOf(Width, Height, level);
            smaller += width * height;
        }
        var copies =
            isEmpty || smaller == 0 ? null : (Color32*)NativeMemory.Alloc((nuint)smaller, (nuint)sizeof(Color32));
        try
        {
            var source = pixels;
            var at = 0;
            for (var level = 1; level < Levels; level++)
            {
                var (width, height) = MipChain.SizeOf(Width, Height, level);
                var copy = copies == null ? null : copies + at;
                if (copy != null)
                {
                    var (fromWidth, fromHeight) = MipChain.SizeOf(Width, Height, level - 1);
                    var made = new Span<Color32>(copy, width * height);
                    MipChain.Halve(source, fromWidth, fromHeight, made);
                    source = made;
                    at += width * height;
                }
                Gl.SetLevel(level, width, height, copy, isNew);
            }
        }
        finally
        {
            NativeMemory.Free(copies);
        }
        Gl.BindTexture(0);
    }

    public void RefreshMipmaps()
    {
        if (isPointFiltered)
            return;
        int levels;
        Rlgl.GenTextureMipmaps(Id, Width, Height, Format, &levels);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }

    public void Dispose()
    {
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Id);
    }
}
