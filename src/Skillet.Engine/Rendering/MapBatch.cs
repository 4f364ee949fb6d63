namespace Skillet.Engine.Rendering;

/// <summary>
/// Gathers shadow casters into one mesh in world space for a shadow map: of each caster, only the triangles that can
/// change the map (<see cref="MapTriangles"/>, slivers left out), and only the corners of those. A caster that is
/// another's very mesh in its very place is left out. The casters are queued, then gathered at once: a newly built
/// kitchen casts every table and shelf of it, and while the frame waits for that alone, the processors that later fill
/// the picture in have nothing to do, so they share the work out by caster. The result is the same, point for point
/// and in the same order, as taking the casters one at a time.
/// </summary>
public sealed class MapBatch
{
    /// <summary>How many points the queued casters have in all before the work is shared out.</summary>
    public const int SharedFrom = 8192;

    private readonly List<Queued> queued = [];
    private readonly HashSet<(Mesh, Matrix4x4, bool)> added = [];
    private Matrix4x4 toTexels;
    private int mapSize;

    private Slot[] slots = new Slot[256];

    [ThreadStatic]
    private static Scratch? scratch;

    private readonly Action<int> take;

    public MapBatch() => take = Take;

    /// <summary>The gathered points, in the world; the first <see cref="VertexCount"/> are in use.</summary>
    /// <remarks>
    /// Each caster's points and triangles first go to a stretch of their own, as long as it could need, and are then
    /// packed together in place.
    /// </remarks>
    public Vector3[] Positions { get; private set; } = new Vector3[1 << 14];

    /// <summary>The gathered triangles, three indices each; the first <see cref="IndexCount"/> are in use.</summary>
    public int[] Indices { get; private set; } = new int[1 << 16];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>Empties the batch, for a map of so many texels a side seen from the light through this matrix.</summary>
    public void Clear(Matrix4x4 lightView, int size)
    {
        (VertexCount, IndexCount, mapSize) = (0, 0, size);
        queued.Clear();
        added.Clear();
        toTexels =
            lightView
            * Matrix4x4.CreateScale(size / 2f, size / 2f, 1)
            * Matrix4x4.CreateTranslation(size / 2f, size / 2f, 0);
    }

    /// <param name="isFlipped">Whether its triangles are to face the other way, as they do in a mirroring place.</param>
    public void Add(Mesh mesh, Matrix4x4 place, bool isFlipped)
    {
        if (added.Add((mesh, place, isFlipped)))
            queued.Add(new(mesh.Positions, FlatPatches.Of(mesh), place, isFlipped));
    }

    /// <summary>Gathers what was added since the batch was last emptied.</summary>
    public void Gather()
    {
        var count = queued.Count;
        if (slots.Length < count)
            slots = new Slot[Math.Max(2 * slots.Length, count)];
        var (points, indices) = (0, 0);
        for (var i = 0; i < count; i++)
        {
            slots[i] = new(points, indices, 0, 0);
            (points, indices) = (points + queued[i].Source.Length, indices + queued[i].Triangles.Length);
        }
        var (positions, packed) = (Positions, Indices);
        Fit(ref positions, points);
        Fit(ref packed, indices);
        (Positions, Indices) = (positions, packed);
        if (points >= SharedFrom)
            Parallel.For(0, count, take);
        else
            for (var i = 0; i < count; i++)
                Take(i);

        // Each stretch moves down to where the last one ended, or stays: it never starts before that.
        var (vertexCount, indexCount) = (0, 0);
        for (var i = 0; i < count; i++)
        {
            var slot = slots[i];
            positions.AsSpan(slot.PointStart, slot.Points).CopyTo(positions.AsSpan(vertexCount));
            for (var j = 0; j < slot.Indices; j++)
                packed[indexCount + j] = packed[slot.IndexStart + j] + vertexCount;
            (vertexCount, indexCount) = (vertexCount + slot.Points, indexCount + slot.Indices);
        }
        (VertexCount, IndexCount) = (vertexCount, indexCount);
        queued.Clear();
    }

    /// <summary>Puts one caster's points and triangles in its stretch, numbering the points from 0 there.</summary>
    private void Take(int caster)
    {
        var (source, triangles, place, isFlipped) = queued[caster];
        var slot = slots[caster];
        var work = scratch ??= new();
        work.Fit(source.Length);
        var (inWorld, onMap, inBatch) = (work.InWorld, work.OnMap, work.InBatch);
        for (var i = 0; i < source.Length; i++)
        {
            var world = inWorld[i] = Vector3.Transform(source[i], place);
            var texel = Vector3.Transform(world, toTexels);
            onMap[i] = new(texel.X, texel.Y);
            inBatch[i] = -1;
        }

        var (positions, indices) = (Positions, Indices);
        var (second, third) = isFlipped ? (2, 1) : (1, 2);
        var (points, next) = (slot.PointStart, slot.IndexStart);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            int a = triangles[i],
                b = triangles[i + second],
                c = triangles[i + third];
            if (!MapTriangles.Reaches(onMap[a], onMap[b], onMap[c], mapSize))
                continue;

            // A point gets the caster's next index when a kept triangle first has it.
            foreach (var point in (ReadOnlySpan<int>)[a, b, c])
            {
                if (inBatch[point] < 0)
                {
                    positions[points] = inWorld[point];
                    inBatch[point] = points++ - slot.PointStart;
                }
                indices[next++] = inBatch[point];
            }
        }
        slots[caster] = slot with { Points = points - slot.PointStart, Indices = next - slot.IndexStart };
    }

    private static void Fit<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[Math.Max(2 * array.Length, length)];
    }

    private readonly record struct Queued(Vector3[] Source, int[] Triangles, Matrix4x4 Place, bool IsFlipped);

    /// <summary>Where a caster's stretch starts, and how much of it the caster filled.</summary>
    private readonly record struct Slot(int PointStart, int IndexStart, int Points, int Indices);

    /// <summary>One thread's room for the points of the caster that it is taking.</summary>
    private sealed class Scratch
    {
        public Vector3[] InWorld = new Vector3[1 << 10];
        public Vector2[] OnMap = new Vector2[1 << 10];
        public int[] InBatch = new int[1 << 10];

        public void Fit(int length)
        {
            if (InWorld.Length >= length)
                return;
            var size = Math.Max(2 * InWorld.Length, length);
            (InWorld, OnMap, InBatch) = (new Vector3[size], new Vector2[size], new int[size]);
        }
    }
}
