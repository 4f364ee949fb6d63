/*
 * Draws a fixed scene with Raylib and waits for the graphics card, as a yardstick for the game's
 * frame times. The constructor loads meshes, shaders and the shadow map and lays out the balls.
 * DrawAndWait then renders depth from the light into shadowMap, the lit scene into picture, and
 * picture through a blur into the window. Capture does the same and reads the result back.
 * Construction, drawing and Dispose all need the window's OpenGL context, so they belong between
 * its opening and its closing.
 */
using Raylib_cs;
using Skillet.Desktop.Graphics;
using Camera3D = Raylib_cs.Camera3D;
using Color = Raylib_cs.Color;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;

namespace Skillet.Desktop;

/// <summary>
/// The least that a frame of this game could cost, drawn with Raylib alone in the open window: 200 lit meshes on a
/// floor, a shadow pass from the key light and a full-screen pass over the picture. The game's own frames are timed
/// against it, so that a slower or busier machine moves both alike.
/// </summary>
public sealed unsafe class BareFrame : IDisposable
{
    private const int Columns = 20;
    private const int Rows = 10;
    /// <summary>
    /// LitFragment has this size written into it as 1.0 / 1024.0, so change both together.
    /// </summary>
    private const int ShadowSize = 1024;

    // Slots that the game's renderer never binds, so that its shadow map stays where it left it.
    private const int ShadowSlot = 8;
    /// <summary>
    /// Left active after the frame, so that a texture bound later without choosing a slot does not
    /// displace the shadow map.
    /// </summary>
    private const int ScratchSlot = 15;

    /// <summary>
    /// Raylib finds vertexPosition, vertexNormal, mvp and matModel by these names and fills them
    /// itself; lightVP is set by hand. The plain mat3 is enough for normals because the models are
    /// only moved, not scaled or turned.
    /// </summary>
    private const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 lightVP;
        out vec3 world;
        out vec3 normal;
        out vec4 shadow;
        void main()
        {
            world = (matModel * vec4(vertexPosition, 1.0)).xyz;
            normal = normalize(mat3(matModel) * vertexNormal);
            shadow = lightVP * vec4(world, 1.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Four shadow samples, half a texel off centre, add 0.25 each, so edges get steps between 0
    /// and 1. The 0.002 keeps surfaces from shadowing themselves. Full shadow still leaves 0.45 of
    /// the colour. Fog grows with distance: at 50 units it is 1 - exp(-0.04), about 4 percent.
    /// </summary>
    private const string LitFragment = """
        #version 330
        in vec3 world;
        in vec3 normal;
        in vec4 shadow;
        out vec4 fragment;
        uniform vec4 colDiffuse;
        uniform vec3 toLight;
        uniform vec3 eye;
        uniform sampler2D shadowMap;
        void main()
        {
            vec3 n = normalize(normal);
            vec3 toEye = normalize(eye - world);
            vec3 at = shadow.xyz / shadow.w * 0.5 + 0.5;
            float texel = 1.0 / 1024.0, lit = 0.0;
            for (int i = 0; i < 4; i++)
            {
                vec2 offset = vec2(i % 2 - 0.5, i / 2 - 0.5) * texel;
                lit += at.z - 0.002 <= texture(shadowMap, at.xy + offset).r ? 0.25 : 0.0;
            }
            float facing = max(dot(n, toLight), 0.0) * lit;
            float glint = pow(max(dot(n, normalize(toLight + toEye)), 0.0), 24.0) * 0.1 * lit;
            float rim = pow(1.0 - max(dot(n, toEye), 0.0), 3.0) * 0.12;
            vec3 color = colDiffuse.rgb * (0.45 + 0.55 * facing) + glint + rim;
            float fog = 1.0 - exp(-pow(length(eye - world) * 0.004, 2.0));
            fragment = vec4(mix(color, vec3(0.9, 0.8, 0.7), fog), 1.0);
        }
        """;

    private const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// Writes no colour, since the shadow map has only a depth attachment, which OpenGL fills by
    /// itself.
    /// </summary>
    private const string DepthFragment = """
        #version 330
        void main() { }
        """;

    /// <summary>
    /// The centre weighs 4 and its four neighbours 1 each, so dividing by 8 keeps the brightness of
    /// an even area.
    /// </summary>
    private const string PassFragment = """
        #version 330
        in vec2 fragTexCoord;
        out vec4 fragment;
        uniform sampler2D texture0;
        void main()
        {
            vec2 texel = 1.0 / vec2(textureSize(texture0, 0));
            vec3 sum = texture(texture0, fragTexCoord).rgb * 4.0;
            sum += texture(texture0, fragTexCoord + vec2(texel.x, 0.0)).rgb;
            sum += texture(texture0, fragTexCoord - vec2(texel.x, 0.0)).rgb;
            sum += texture(texture0, fragTexCoord + vec2(0.0, texel.y)).rgb;
            sum += texture(texture0, fragTexCoord - vec2(0.0, texel.y)).rgb;
            fragment = vec4(sum / 8.0, 1.0);
        }
        """;

    /// <summary>
    /// Points from the surface to the light and has length 1, as the shader's dot products require.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.4f, 1, -0.6f));

    private readonly Mesh ball = Raylib.GenMeshSphere(1.2f, 10, 16);
    private readonly Mesh floor = Raylib.GenMeshPlane(80, 80, 1, 1);
    private readonly Shader lit = Raylib.LoadShaderFromMemory(LitVertex, LitFragment);
    private readonly Shader depth = Raylib.LoadShaderFromMemory(DepthVertex, DepthFragment);
    /// <summary>
    /// With null, Raylib takes its default vertex shader, which supplies fragTexCoord.
    /// </summary>
    private readonly Shader pass = Raylib.LoadShaderFromMemory(null, PassFragment);
    private Material litMaterial = Raylib.LoadMaterialDefault();
    private Material depthMaterial = Raylib.LoadMaterialDefault();
    private readonly RenderTexture2D shadowMap = LoadShadowMap();
    private readonly Matrix4x4[] places = new Matrix4x4[Columns * Rows];
    private RenderTexture2D picture;

    public BareFrame()
    {
        (litMaterial.Shader, depthMaterial.Shader) = (lit, depth);
        // Twenty balls to a row, centred on x: ball 0 stands at x = (0 - 10 + 0.5) * 3 = -28.5, z
        // = -14, and ball 199 at x = 28.5, z = 9 * 3.5 - 14 = 17.5. The height equals the radius,
        // so they rest on the floor. The row needs the integer division.
        for (var i = 0; i < places.Length; i++)
            places[i] = Raymath.MatrixTranslate(
                (i % Columns - Columns / 2f + 0.5f) * 3,
                1.2f,
                (i / Columns) * 3.5f - 14
            );
        // Copied to a local because a constant has no address to pass. These two uniforms stay
        // with the shader, so setting them once is enough.
        var slot = ShadowSlot;
        Raylib.SetShaderValue(lit, Raylib.GetShaderLocation(lit, "shadowMap"), &slot, ShaderUniformDataType.Int);
        var toLight = ToLight;
        Raylib.SetShaderValue(lit, Raylib.GetShaderLocation(lit, "toLight"), &toLight, ShaderUniformDataType.Vec3);
    }

    /// <summary>Draw calls in one frame.</summary>
    public static int DrawCalls => 2 * Columns * Rows + 2;

    /// <summary>Draws the frame and waits until the graphics card has finished it.</summary>
    public void DrawAndWait()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // The picture starts out zeroed, so the first frame comes through here, as does the first
        // one after the window changes size.
        if (picture.Texture.Width != width || picture.Texture.Height != height)
        {
            // Raylib passes over a target whose id is 0, as it is before the first frame.
            Raylib.UnloadRenderTexture(picture);
            picture = Raylib.LoadRenderTexture(width, height);
        }
        // Sets each state it relies on, so that the frame does not depend on what was drawn
        // before.
        Rlgl.DisableScissorTest();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Gl.SetMirrored(true);

        // For an orthographic camera Raylib reads 70 as the height of the view in world units, not
        // as an angle.
        var light = new Camera3D(ToLight * 60, Vector3.Zero, Vector3.UnitY, 70, CameraProjection.Orthographic);
        Raylib.BeginTextureMode(shadowMap);
        Raylib.ClearBackground(Color.White);
        Raylib.BeginMode3D(light);
        // Has to be read before EndMode3D, while rlgl still holds the light's matrices. The view
        // comes first, as Raymath applies the left matrix first.
        var lightSpace = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        foreach (var place in places)
            Raylib.DrawMesh(ball, depthMaterial, place);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();

        var eye = new Vector3(0, 34, -46);
        var camera = new Camera3D(eye, new(0, 0, -4), Vector3.UnitY, 45, CameraProjection.Perspective);
        Raylib.BeginTextureMode(picture);
        Raylib.ClearBackground(new Color(230, 205, 180, 255));
        Raylib.BeginMode3D(camera);
        Raylib.SetShaderValueMatrix(lit, Raylib.GetShaderLocation(lit, "lightVP"), lightSpace);
        Raylib.SetShaderValue(lit, Raylib.GetShaderLocation(lit, "eye"), &eye, ShaderUniformDataType.Vec3);
        // EnableTexture binds to the active slot, so the slot is chosen first; the constructor
        // told the shader to sample this one.
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.EnableTexture(shadowMap.Depth.Id);
        // The floor takes shadows but is left out of the shadow pass. With the closing full-screen
        // quad this makes 200 + 1 + 200 + 1 = 402 draw calls, the number that DrawCalls gives.
        Raylib.DrawMesh(floor, litMaterial, Matrix4x4.Identity);
        foreach (var place in places)
            Raylib.DrawMesh(ball, litMaterial, place);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();

        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(pass);
        // The negative height flips the picture, because OpenGL stores render textures from the
        // bottom up.
        Raylib.DrawTextureRec(picture.Texture, new(0, 0, width, -height), Vector2.Zero, Color.White);
        Raylib.EndShaderMode();
        // Rlgl collects quads in a batch, so it is flushed before the wait; otherwise the wait
        // could miss them.
        Rlgl.DrawRenderBatchActive();
        Rlgl.ActiveTextureSlot(ScratchSlot);
        Gl.SetMirrored(false);
        Gl.Finish();
    }

    public Picture Capture()
    {
        DrawAndWait();
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // Read before the swap, after which the back buffer's contents are undefined. The local
        // hides the render target field of the same name.
        var picture = new Picture(width, height, Gl.ReadPixels(new(0, 0, width, height)));
        Raylib.SwapScreenBuffer();
        return picture;
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(picture);
        Rlgl.UnloadFramebuffer(shadowMap.Id);
        Rlgl.UnloadTexture(shadowMap.Depth.Id);
        foreach (var shader in (ReadOnlySpan<Shader>)[lit, depth, pass])
            Raylib.UnloadShader(shader);
        // Only the maps are freed, because UnloadMaterial would also unload the shaders, which are
        // already gone.
        Raylib.MemFree(litMaterial.Maps);
        Raylib.MemFree(depthMaterial.Maps);
        Raylib.UnloadMesh(ball);
        Raylib.UnloadMesh(floor);
    }

    private static RenderTexture2D LoadShadowMap()
    {
        // Texture has a size but no id: BeginTextureMode takes the viewport from it, although
        // there is no colour to draw to. The depth is a texture rather than a renderbuffer, so
        // that LitFragment can sample it.
        var map = new RenderTexture2D
        {
            Id = Rlgl.LoadFramebuffer(),
            Texture = new() { Width = ShadowSize, Height = ShadowSize },
            Depth = new()
            {
                Id = Rlgl.LoadTextureDepth(ShadowSize, ShadowSize, false),
                Width = ShadowSize,
                Height = ShadowSize,
                Mipmaps = 1,
            },
        };
        Rlgl.EnableFramebuffer(map.Id);
        Rlgl.FramebufferAttach(
            map.Id,
            map.Depth.Id,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.DisableFramebuffer();
        return map;
    }
}
