using System.Globalization;
using System.Text.RegularExpressions;
using Raylib_cs;
using Skillet.Content.Ingredients;
using Texture = Skillet.Engine.Rendering.Texture;

namespace Skillet.Desktop.Graphics;

/// <summary>
/// A compiled pair of shaders from the Shaders folder. A fragment shader's uniforms that begin with an underscore are
/// filled from material properties, so a new shader needs no code here. Each is given the layout of the ingredients'
/// textures as constants, by which cooking tells a cut face from the skin. A fragment shader that defines
/// <c>RAW_WHILE_ZERO</c> as some of its properties has a raw program too, compiled with <c>RAW</c> defined, for the draws
/// in which all of those are 0.
/// </summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    public const int SpriteSlot = 0;
    public const int ShadowSlot = 1;

    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];
    private readonly List<Property> properties = [];
    private readonly Property[] rawWhileZero;
    private View? appliedView;

    /// <param name="isShaded">
    /// Whether it looks shadows up. Without, a mesh is drawn in full sun, which spares a software renderer a good share
    /// of the work of each pixel.
    /// </param>
    /// <param name="isRaw">Whether it is the raw program, which only draws with the properties that it leaves out at 0.</param>
    public ShaderProgram(string vertex, string fragment, bool isShaded = true, bool isRaw = false)
    {
        var source = Source(fragment + ".frag");
        var header =
            "#version 330\n"
            + IngredientTextureLayout.ShaderDefines
            + (isShaded ? "" : "#define SUNLIT\n")
            + (isRaw ? "#define RAW\n" : "");
        shader = Raylib.LoadShaderFromMemory(header + Source(vertex + ".vert"), header + source);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver could not compile the shader \"{fragment}\".");

        Rlgl.EnableShader(shader.Id);
        SetSlot("uSprite", SpriteSlot);
        SetSlot("uShadowMap", ShadowSlot);
        var nextSlot = ShadowSlot + 1;
        var gates = new List<Property>();
        foreach (var parts in Declaration().Matches(source).Select(match => match.Groups))
        {
            var (type, name) = (parts[1].Value, parts[2].Value);
            var numbers = parts[3]
                .Value.Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(text => float.Parse(text, CultureInfo.InvariantCulture))
                .ToArray();
            var initial = numbers.Length == 4 ? new Vector4(numbers) : new Vector4(numbers.FirstOrDefault());
            if (Location(name) >= 0)
                properties.Add(
                    new(name, type == "float", initial, type == "sampler2D" ? SetSlot(name, nextSlot++) : null)
                );
            if (Array.IndexOf(RawWhileZero(source), name) >= 0)
                gates.Add(new(name, type == "float", initial, null));
        }
        rawWhileZero = [.. gates];
    }

    /// <summary>
    /// Every pair that can be drawn with: a fragment shader goes with the vertex shader of the file it builds on. A
    /// mesh's comes with shadows and without, and each of those raw too if it has a raw program.
    /// </summary>
    public static IEnumerable<(string Vertex, string Fragment, bool IsShaded, bool IsRaw)> All()
    {
        var files = typeof(ShaderProgram).Assembly.GetManifestResourceNames();
        foreach (var file in files.Where(file => file.EndsWith(".frag", StringComparison.Ordinal)))
        {
            var (fragment, source) = (Path.GetFileNameWithoutExtension(file), Source(file));
            var vertex =
                source.Contains(Source("flat.glsl"), StringComparison.Ordinal) ? "flat"
                : source.Contains(Source("surface.glsl"), StringComparison.Ordinal) ? "mesh"
                : fragment;
            if (!files.Contains(vertex + ".vert"))
                continue;
            foreach (var isRaw in RawWhileZero(source).Length > 0 ? [false, true] : (bool[])[false])
            {
                yield return (vertex, fragment, true, isRaw);
                if (vertex == "mesh")
                    yield return (vertex, fragment, false, isRaw);
            }
        }
    }

    /// <summary>Whether a draw with these properties may use the raw program, as all that it leaves out are 0.</summary>
    public bool MayDrawRaw(PropertyBlock? overrides, PropertyBlock? material)
    {
        foreach (var property in rawWhileZero)
            if (Resolve(property, overrides, material) != Vector4.Zero)
                return false;
        return rawWhileZero.Length > 0;
    }

    public void Use(View view)
    {
        Rlgl.EnableShader(shader.Id);
        if (view == appliedView)
            return;
        appliedView = view;
        Set("uViewProjection", view.Matrix);
        Set("uLightSpace", view.Light?.Matrix ?? Matrix4x4.Identity);
        Set("uEye", view.IsOrthographic ? new Vector4(view.Rotation * Vector3.Back, 0) : new(view.Position, 1));
        Set("uToLight", new Vector4(-Lighting.Current.Direction, view.ShadowTexel));
        Set("uKeyColor", Lighting.Current.KeyColor.Vector);
        Set("uFog", view.Fog);
    }

    /// <summary>Sets every property from the overrides, or else the material, or else the shader's own default.</summary>
    public void Apply(PropertyBlock? overrides, PropertyBlock? material, Func<Texture?, uint> resolve)
    {
        foreach (var property in properties)
        {
            PropertyValue value = default;
            var isSet =
                (overrides?.TryGet(property.Name, out value) ?? false)
                || (material?.TryGet(property.Name, out value) ?? false);
            var vector = isSet ? value.Vector : property.Initial;
            if (property.Slot is { } slot)
                GpuTexture.Bind(resolve(value.Texture), slot);
            else if (vector != property.Applied)
                Rlgl.SetUniform(
                    Location(property.Name),
                    &vector,
                    (int)(property.IsFloat ? ShaderUniformDataType.Float : ShaderUniformDataType.Vec4),
                    1
                );
            property.Applied = vector;
        }
    }

    private static Vector4 Resolve(Property property, PropertyBlock? overrides, PropertyBlock? material)
    {
        PropertyValue value = default;
        var isSet =
            (overrides?.TryGet(property.Name, out value) ?? false)
            || (material?.TryGet(property.Name, out value) ?? false);
        return isSet ? value.Vector : property.Initial;
    }

    public void Set(string name, Vector4 value) =>
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string name, Matrix4x4 value) =>
        Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 4);

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        using var stream =
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader {file}.");
        return Include().Replace(new StreamReader(stream).ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    [GeneratedRegex(@"uniform (float|vec4|sampler2D) (_\w+)(?: = (?:vec4\()?([-\d., ]+)\)?)?;")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"#define RAW_WHILE_ZERO ([ \w]+)")]
    private static partial Regex RawGate();

    /// <summary>The properties that a fragment shader's raw program leaves out, or none if it has no raw program.</summary>
    private static string[] RawWhileZero(string source) =>
        RawGate().Match(source) is { Success: true } gate
            ? gate.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : [];

    private int SetSlot(string name, int slot)
    {
        Rlgl.SetUniform(Location(name), &slot, (int)ShaderUniformDataType.Int, 1);
        return slot;
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = Raylib.GetShaderLocation(shader, name);

    private sealed record Property(string Name, bool IsFloat, Vector4 Initial, int? Slot)
    {
        public Vector4? Applied { get; set; }
    }
}
