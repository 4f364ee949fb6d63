using Raylib_cs;
using Font = Skillet.Engine.Ui.Font;
using Mesh = Skillet.Engine.Geometry.Mesh;
using Texture = Skillet.Engine.Rendering.Texture;

namespace Skillet.Desktop.Graphics;

/// <summary>Everything that lives on the graphics card, made when it is first drawn.</summary>
internal sealed class GpuAssets : IDisposable
{
    // How many steps of the game a copy outlives its last drawing. A sprite comes back to the screen more often than
    // a model, but a screen full of them is a large share of the memory.
    private const int AssetFrames = 1200;
    private const int SpriteFrames = 30 * 60;
    private const int TextFrames = 90;
    private const float MaterialSpriteDensity = 2;

    // While all sprites together take more than this many windows' worth of pixels, those undrawn for a second are
    // freed, oldest first, before another is made and after each frame. Most screens hold a few windows' worth, the
    // screens of half a minute several times this, and a screen of large pictures, such as a prize's, would otherwise
    // be made while the last screens' are held.
    private const int SpriteBudgetWindows = 8;
    private const int SpriteFramesIdle = 60;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(AssetFrames);
    private readonly GpuCache<Texture, GpuTexture> textures = new(AssetFrames);
    private readonly GpuCache<(Sprite Sprite, float Density), GpuTexture> sprites = new(SpriteFrames);
    private readonly GpuCache<TextLine, GpuTexture> lines = new(TextFrames);
    private readonly Dictionary<(string, string, bool, bool), ShaderProgram> programs = [];
    private readonly Queue<(string, string, bool, bool)> programsAhead = new(ShaderProgram.All());
    private readonly Rasteriser rasteriser = new();

    /// <summary>How many pixels the window has, as of the frame being drawn.</summary>
    private int windowPixels;

    /// <summary>The side of the icon being photographed, in pixels, or 0 outside of that.</summary>
    private int iconPixels;

    public GpuAssets() => ForMaterial = texture => Texture(texture, MaterialDensity(texture));

    /// <summary>Icons that were asked for and have yet to be photographed, which cannot happen in mid-frame.</summary>
    public Queue<(ModelSprite Sprite, GpuTexture Target)> BlankIcons { get; } = [];
    public Func<Texture?, uint> ForMaterial { get; }
    public int MeshCount => meshes.Count;
    public int TextureCount => textures.Count + sprites.Count + lines.Count;
    public long TextureBytes =>
        textures.Values.Concat(sprites.Values).Concat(lines.Values).Sum(texture => texture.Bytes);

    public GpuMesh Mesh(Mesh mesh) =>
        meshes.Find(mesh) is { } known && known.Version == mesh.Version ? known : meshes.Put(mesh, new(mesh));

    /// <param name="isShaded">Whether it looks shadows up; only a mesh's program may leave them out.</param>
    /// <param name="isRaw">Whether it is the fragment shader's raw program.</param>
    public ShaderProgram Program(string vertex, string fragment, bool isShaded = true, bool isRaw = false) =>
        programs.TryGetValue((vertex, fragment, isShaded, isRaw), out var known)
            ? known
            : programs[(vertex, fragment, isShaded, isRaw)] = new(vertex, fragment, isShaded, isRaw);

    /// <param name="density">Pixels wanted for each unit of a sprite's natural size.</param>
    public uint Texture(Texture? texture, float density) =>
        texture switch
        {
            PixelTexture pixels => Upload(pixels).Id,
            PaintedTexture painted => (
                textures.Find(painted)
                ?? textures.Put(
                    painted,
                    new(painted.Width, painted.Height, painted.TakePixels(), painted.Repeats, isPointFiltered: false)
                )
            ).Id,
            RenderTexture target => Target(target).Id,
            Sprite sprite => (
                sprites.Find((sprite, density)) ?? sprites.Put((sprite, density), MakeWithinBudget(sprite, density))
            ).Id,
            _ => Rlgl.GetTextureIdDefault(),
        };

    public uint Line(string text, Font font, int pixelSize, float outline)
    {
        var line = new TextLine(text, font, pixelSize, outline);
        return (lines.Find(line) ?? lines.Put(line, rasteriser.Draw(line))).Id;
    }

    public GpuTexture Target(RenderTexture target) => textures.Find(target) ?? textures.Put(target, Blank(target.Size));

    /// <summary>
    /// Compiles one program that nothing has drawn with yet. A driver may take a good part of a second over one, which
    /// would otherwise hold up the frame in which a new sort of thing first comes into view, in the middle of play.
    /// </summary>
    public void CompileAhead()
    {
        while (programsAhead.TryDequeue(out var pair))
            if (!programs.ContainsKey(pair))
            {
                Program(pair.Item1, pair.Item2, pair.Item3, pair.Item4);
                return;
            }
    }

    /// <summary>
    /// Lets the models' pictures be drawn no finer than an icon of this many pixels shows them, until it is called with
    /// 0. A model fills its icon, and a shop page of them would otherwise paint each plate's pattern as finely as a
    /// plate that fills the window.
    /// </summary>
    public void Photographing(int pixels) => iconPixels = pixels;

    /// <summary>Counts the game's steps since the last frame, before anything of this one is drawn.</summary>
    /// <param name="windowPixels">How many pixels the window has.</param>
    public void BeginFrame(int windowPixels)
    {
        this.windowPixels = windowPixels;
        meshes.BeginFrame();
        textures.BeginFrame();
        sprites.BeginFrame();
        lines.BeginFrame();
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        lines.EndFrame();
        if (TrimSprites() + textures.EndFrame() + sprites.EndFrame() > 0)
            CHeap.GiveBack();
    }

    private int TrimSprites() =>
        sprites.Trim(SpriteBudgetWindows * 4L * windowPixels, SpriteFramesIdle, texture => texture.Bytes);

    /// <summary>
    /// Makes a sprite, having first freed those of screens gone for a second while sprites are over budget. A frame
    /// may come several seconds of play after the last, and the trim after it would free them only once the new
    /// screen's pictures were all made.
    /// </summary>
    private GpuTexture MakeWithinBudget(Sprite sprite, float density)
    {
        if (TrimSprites() > 0)
            CHeap.GiveBack();
        return Make(sprite, density);
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[meshes, textures, sprites, lines, rasteriser, .. programs.Values])
            resource.Dispose();
    }

    private static GpuTexture Blank(Vector2 size)
    {
        var (width, height) = (Math.Clamp((int)size.X, 1, 2048), Math.Clamp((int)size.Y, 1, 2048));
        return new(width, height, new Color32[width * height]);
    }

    private float MaterialDensity(Texture? texture) =>
        iconPixels > 0 && texture is Sprite sprite
            ? MathF.Min(MaterialSpriteDensity, iconPixels / sprite.Size.WithZ(0).Largest)
            : MaterialSpriteDensity;

    private GpuTexture Make(Sprite sprite, float density)
    {
        if (sprite is SvgSprite drawing)
            return Rasteriser.Draw(drawing, density);

        // An icon has no anti-aliasing but for being drawn larger than it is shown.
        var target = Blank(sprite.Size * density * 2);
        BlankIcons.Enqueue(((ModelSprite)sprite, target));
        return target;
    }

    private GpuTexture Upload(PixelTexture source)
    {
        var copy = textures.Find(source);
        if (copy is null)
            copy = textures.Put(
                source,
                new(source.Width, source.Height, source.Pixels, source.Repeats, source.IsPointFiltered)
            );
        else if (copy.Version != source.Version)
            copy.Update(source.Pixels);
        copy.Version = source.Version;
        return copy;
    }
}
