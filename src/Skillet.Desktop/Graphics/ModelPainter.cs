namespace Skillet.Desktop.Graphics;

/// <summary>Draws meshes and particles.</summary>
internal sealed class ModelPainter(GpuAssets assets, FlatBatch batch) : IDisposable
{
    private readonly CasterBatch depths = new();
    private readonly ShadowReach reach = new();

    private static readonly Material Plain = new("lit");
    private static readonly Vector2[] QuadCorners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    /// <summary>How many pixels a coarse copy's outline may stray from its mesh's, to be drawn in its place.</summary>
    public const float CoarseShiftPixels = 0.75f;

    /// <summary>A caster narrower than this many texels of the shadow map casts the shadow of a plain egg.</summary>
    private const float SpeckTexels = 32;

    // Six sides are enough for a shadow this small and soft, and a board of chopped food casts hundreds of them.
    private static readonly Mesh Egg = Shapes.Sphere(0.5f, 6);

    /// <summary>How far below the worktop a shadow may still fall on something.</summary>
    private const float ShadowFloorDepth = 4;

    /// <summary>How many texels of the shadow map a shadow's soft edge and its lifted lookup spread past its caster.</summary>
    private const float ShadowSpreadTexels = 6;

    /// <summary>How many meshes it has drawn since this was last set to 0.</summary>
    public int Calls { get; set; }

    /// <summary>How many triangles of meshes it has drawn in all.</summary>
    public long Triangles { get; private set; }

    public static bool IsOpaque(MeshRenderer renderer) => (renderer.material ?? Plain).Blend == Blend.Opaque;

    public void Draw(MeshRenderer renderer, View view, float alpha = 1)
    {
        batch.Flush();
        var material = renderer.material ?? Plain;
        var isShaded = LooksUpShadows(renderer, view);
        var program = assets.Program("mesh", material.Shader, isShaded);
        if (program.MayDrawRaw(renderer.Properties, material.Properties))
            program = assets.Program("mesh", material.Shader, isShaded, isRaw: true);
        program.Use(view);
        program.Apply(renderer.Properties, material.Properties, assets.ForMaterial);
        program.Set(
            "uDraw",
            new Vector4(alpha, renderer.receiveShadows ? 1 : 0, IsOpaque(renderer) ? 1 : 0, Clock.Time)
        );
        DrawState.Set(material.Blend, testsDepth: true, material.IsDoubleSided, fades: alpha < 1);
        DrawMesh(renderer, program, Detailed(renderer, view, DrawState.Area.Height));
    }

    /// <summary>Whether a mesh is drawn looking its shadow up, which it can only be once the shadow map is filled in.</summary>
    public bool LooksUpShadows(MeshRenderer renderer, View view) =>
        renderer.receiveShadows && view.Light is not null && reach.Reaches(renderer.Bounds, renderer);

    /// <summary>
    /// Gathers the casters whose shadows may fall in the camera's view, each as the mesh that stands for it in the map,
    /// and learns from them what their shadows can reach.
    /// </summary>
    public void FindCasters(List<MeshRenderer> casters, View light, int mapSize, View camera, List<ShadowCaster> found)
    {
        var down = light.Rotation * Vector3.Forward;
        found.Clear();
        reach.Begin(light.Rotation, ShadowSpreadTexels * camera.ShadowTexel);
        foreach (var renderer in casters)
        {
            if (!light.Sees(renderer.Bounds) || !camera.Sees(renderer.Bounds, ShadowFall(renderer.Bounds, down)))
                continue;
            var place = renderer.Transform.LocalToWorld;
            if (renderer.Bounds.Extents.Largest * 2 < SpeckTexels * camera.ShadowTexel)
            {
                found.Add(Speck(renderer, place));
                reach.Add(renderer.Bounds, self: renderer);
            }
            else
            {
                found.Add(new(renderer, Detailed(renderer, light, mapSize), place, place.GetDeterminant() < 0));
                reach.Add(renderer.Bounds);
            }
        }
    }

    /// <summary>Draws the depths of the casters, those kept in a still map or the others, into the bound map.</summary>
    /// <param name="size">How many texels a side the map has.</param>
    public void DrawDepths(
        View light,
        int size,
        List<ShadowCaster> casters,
        StillShadows? still = null,
        bool kept = false
    )
    {
        depths.Clear(light.Matrix, size);
        foreach (var caster in casters)
            if (still is null || still.IsKept(caster) == kept)
                depths.Add(caster.Mesh, caster.Place, caster.IsFlipped);
        depths.Gather();
        if (depths.IsEmpty)
            return;
        var program = assets.Program("depth", "depth");
        program.Use(light);
        program.Set("uModel", Matrix4x4.Identity);
        DrawState.Set(Blend.Opaque, testsDepth: true, isDoubleSided: false);
        Gl.SetMirrored(false);
        Calls += depths.Draw();
    }

    public void Dispose() => depths.Dispose();

    /// <summary>
    /// The egg that fills a small thing's box, by its far side, so that the thing itself stays lit. A shadow this small
    /// shows little of its shape, and a board of chopped food casts hundreds.
    /// </summary>
    private static ShadowCaster Speck(MeshRenderer renderer, Matrix4x4 place)
    {
        var box = renderer.mesh!.Bounds;
        place =
            Matrix4x4.CreateScale(Vector3.Max(box.Size, new(1e-3f))) * Matrix4x4.CreateTranslation(box.Center) * place;
        return new(renderer, Egg, place, IsFlipped: place.GetDeterminant() >= 0);
    }

    /// <summary>
    /// How far a thing's shadow travels from it, down to a little below the worktop or its own foot. Its box swept so
    /// far holds the shadow: a box around the sweep would be much larger than that for a tall thing, such as the shelf
    /// and tools along the wall of a worktop beside the one in the picture, whose shadow falls away from the picture.
    /// </summary>
    private static Vector3 ShadowFall(Bounds box, Vector3 down) =>
        down * (box.Max.Y - MathF.Min(0, box.Min.Y) + ShadowFloorDepth) / MathF.Max(0.2f, -down.Y);

    public void Draw(ParticleSystem system, View view, bool testsDepth, float alpha = 1)
    {
        var tint = system.TryGetProperty(Material.TintColor, out var color) ? Color.From(color.Vector) : Color.White;
        alpha *= system.TryGetProperty("_Transparency", out var opacity) ? opacity.Vector.X : 1;
        batch.Use(new(view, assets.ForMaterial(system.sprite), null, testsDepth, system.additive));

        var scale = system.local ? system.Scale : 1;
        var (right, up) = (view.Rotation * Vector3.Right, view.Rotation * Vector3.Up);
        foreach (ref readonly var particle in system.Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var center = system.local ? system.Transform.TransformPoint(particle.Position) : particle.Position;
            var streak =
                (system.local ? system.Transform.TransformVector(particle.Velocity) : particle.Velocity)
                * system.stretch;
            var onScreen = new Vector2(Vector3.Dot(streak, right), Vector3.Dot(streak, up));
            var along =
                onScreen.Normalized == Vector2.Zero ? Vector2.AtAngle(particle.Angle + 90) : onScreen.Normalized;
            var size = particle.Size * scale * system.sizeOverLife.Evaluate(life);

            // Drawn a little nearer than it is, a puff does not end in a hard line where it meets a surface.
            if (!view.IsOrthographic)
                center += (view.Position - center).Normalized * size / 2;
            var width = (right * along.Y - up * along.X) * size;
            var height = (right * along.X + up * along.Y) * (size + onScreen.Length());
            Color32 shown = particle.Color * tint * Color.White.WithAlpha(alpha * system.alphaOverLife.Evaluate(life));
            foreach (var corner in QuadCorners)
                batch.Add(center + width * (corner.X - 0.5f) + height * (corner.Y - 0.5f), corner, shown);
        }
    }

    /// <summary>
    /// The mesh to draw: its coarse copy when the whole of it is small in the picture. A coarse copy lies within its
    /// mesh, so the shadow that it casts does not fall on the mesh itself.
    /// </summary>
    /// <param name="height">How many pixels high the picture is.</param>
    public static Mesh Detailed(MeshRenderer renderer, View view, float height)
    {
        var mesh = renderer.mesh!;
        if (mesh.Coarse is not { } coarse)
            return mesh;
        var bounds = renderer.Bounds;
        var pixels = 2 * bounds.Extents.Largest * view.MagnificationAt(bounds.Center) * height;
        return pixels * mesh.CoarseShift < CoarseShiftPixels ? coarse : mesh;
    }

    private void DrawMesh(MeshRenderer renderer, ShaderProgram program, Mesh mesh)
    {
        program.Set("uModel", renderer.Transform.LocalToWorld);
        Gl.SetMirrored(renderer.Transform.LocalToWorld.GetDeterminant() < 0);
        assets.Mesh(mesh).Draw();
        Calls++;
        Triangles += mesh.TriangleCount;
    }
}
