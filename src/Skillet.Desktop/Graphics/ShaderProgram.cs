using System.Globalization;
using System.Text.RegularExpressions;
using Raylib_cs;
using Skillet.Content.Ingredients;
using Texture = Skillet.Engine.Rendering.Texture;

namespace Skillet.Desktop.Graphics;

/// <summary>
/// A compiled pair of shaders from the Shaders folder. A fragment shader's uniforms that begin with an underscore are
/// filled from material properties, so a new shader needs no code here. Each is given the layout of the ingredients'
/// textures as constants, by which cooking tells a cut face from the skin.
/// </summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    public const int SpriteSlot = 0;
    public const int ShadowSlot = 1;

    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];
    private readonly List<Property> properties = [];
    private View? appliedView;

    /// <param name="isShaded">
    /// Whether it looks shadows up. Without, a mesh is drawn in full sun, which spares a software renderer a good share
    /// of the work of each pixel.
    /// </param>
    public ShaderProgram(string vertex, string fragment, bool isShaded = true)
    {
        var source = Source(fragment + ".frag");
        var header = "#version 330\n" + IngredientTextureLayout.ShaderDefines + (isShaded ? "" : "#define SUNLIT\n");
        shader = Raylib.LoadShaderFromMemory(header + Source(vertex + ".vert"), header + source);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver could not compile the shader \"{fragment}\".");

        Rlgl.EnableShader(shader.Id);
        SetSlot("uSprite", SpriteSlot);
        SetSlot("uShadowMap", ShadowSlot);
        var nextSlot = ShadowSlot + 1;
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
        }
    }

    /// <summary>
    /// Every pair that can be drawn with: a fragment shader goes with the vertex shader of the file it builds on. A
    /// mesh's comes with shadows and without.
    /// </summary>
    public static IEnumerable<(string Vertex, string Fragment, bool IsShaded)> All()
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
            yield return (vertex, fragment, true);
            if (vertex == "mesh")
                yield return (vertex, fragment, false);
        }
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
