namespace Skillet.Stages.Cutting;

/// <summary>
/// Keeps each half of a cut in one lump. A plane through a curled or branching shape, or through a fin or a leaf that
/// reaches past the body, leaves parts on one side that touch nothing there but the cut: the tip of a shrimp's tail
/// beside its head, the end of a fin beside the fish. Each such part goes to the other half, to which it is still
/// joined across the cut, as if the blade had missed it.
/// </summary>
internal static class Lumps
{
    /// <summary>Overlapping boxes, give or take this, join parts that are merged into one model.</summary>
    private const float Touch = 1e-3f;

    /// <summary>
    /// Sorted by how far they lie along this line, places that are equal come together. It is slanted, so that the many
    /// points of a cut straight across an axis still lie apart along it.
    /// </summary>
    private static readonly Vector3 Slant = new Vector3(0.7548f, 0.5698f, 0.3245f).Normalized;

    public static HullSplit Whole(HullSplit split)
    {
        if (split is not (FastHull { Shape: { } above }, FastHull { Shape: { } below }, _))
            return split;
        var (a, b) = (new Parts(above), new Parts(below));
        if (a.Count == 1 && b.Count == 1)
            return split;

        var goesAcross = Sides(a, b);
        if (!goesAcross.Contains(true))
            return split;
        var (crossingA, crossingB) = (goesAcross[..a.Count], goesAcross[a.Count..]);
        return split with
        {
            A = new FastHull(Join((a, crossingA, false), (b, crossingB, true))),
            B = new FastHull(Join((b, crossingB, false), (a, crossingA, true))),
        };
    }

    /// <summary>
    /// Which parts, those of the upper half first, go across. Each half keeps its largest part. Spreading out from those
    /// across the cut, every other part joins the first that reaches it: it goes across to join one that stays, and
    /// stays to join one that has come over.
    /// </summary>
    private static bool[] Sides(Parts a, Parts b)
    {
        var across = a.Touching(b);
        var placed = new bool?[a.Count + b.Count];
        var queue = new Queue<int>([a.Largest, a.Count + b.Largest]);
        placed[a.Largest] = placed[a.Count + b.Largest] = false;
        while (queue.TryDequeue(out var part))
            foreach (var other in across[part])
                if (placed[other] is null)
                {
                    placed[other] = !placed[part];
                    queue.Enqueue(other);
                }
        return Array.ConvertAll(placed, side => side ?? false);
    }

    /// <summary>The triangles of the parts that stay in one half and those that come over from the other.</summary>
    private static HullShape Join(params (Parts Half, bool[] Crossing, bool Wanted)[] sources)
    {
        var joined = new HalfBuilder(sources[0].Half.Shape);
        foreach (var (half, crossing, wanted) in sources)
        {
            var shape = half.Shape;
            var index = new int[shape.Positions.Length];
            Array.Fill(index, -1);
            for (var triangle = 0; triangle < shape.Triangles.Length / 3; triangle++)
            {
                if (crossing[half.PartOf(triangle)] != wanted)
                    continue;
                joined.AddTriangle(Kept(triangle * 3), Kept(triangle * 3 + 1), Kept(triangle * 3 + 2));
            }

            int Kept(int corner)
            {
                ref var at = ref index[shape.Triangles[corner]];
                if (at < 0)
                    at = joined.Keep(shape, shape.Triangles[corner]);
                return at;
            }
        }
        return joined.Build();
    }

    /// <summary>
    /// The lumps of one half. Triangles that share a place are of one shell, and shells whose boxes overlap are of one
    /// part, as a stalk is pushed into its fruit.
    /// </summary>
    private sealed class Parts
    {
        private readonly int[] partOfVertex;
        private readonly int[] partOfTriangle;

        public Parts(HullShape shape)
        {
            Shape = shape;
            var shells = new Joins(shape.Positions.Length);
            for (var corner = 0; corner < shape.Triangles.Length; corner++)
                shells.Join(shape.Triangles[corner], shape.Triangles[corner - corner % 3]);

            // Sorted along the slant, the vertices that triangles use stand next to those in the same place.
            var isUsed = new bool[shape.Positions.Length];
            foreach (var vertex in shape.Triangles)
                isUsed[vertex] = true;
            Order = [.. Enumerable.Range(0, isUsed.Length).Where(vertex => isUsed[vertex])];
            Keys = Array.ConvertAll(Order, vertex => Vector3.Dot(shape.Positions[vertex], Slant));
            Array.Sort(Keys, Order);
            for (var i = 0; i < Order.Length; i++)
            for (var j = i + 1; j < Order.Length && Keys[j] == Keys[i]; j++)
                if (shape.Positions[Order[i]] == shape.Positions[Order[j]])
                    shells.Join(Order[i], Order[j]);

            // Number the shells, and find their boxes and volumes.
            var shellOf = new int[shape.Positions.Length];
            Array.Fill(shellOf, -1);
            List<Bounds> boxes = [];
            List<float> volumes = [];
            for (var corner = 0; corner < shape.Triangles.Length; corner++)
            {
                var vertex = shape.Triangles[corner];
                ref var shell = ref shellOf[shells.Root(vertex)];
                if (shell < 0)
                {
                    shell = boxes.Count;
                    boxes.Add(new(shape.Positions[vertex], shape.Positions[vertex]));
                    volumes.Add(0);
                }
                boxes[shell] = boxes[shell].Including(shape.Positions[vertex]);
                if (corner % 3 == 0)
                    volumes[shell] += Volume(shape, corner);
            }

            var parts = new Joins(boxes.Count);
            for (var i = 0; i < boxes.Count; i++)
            for (var j = i + 1; j < boxes.Count; j++)
                if (boxes[i].Grown(Touch).Intersects(boxes[j]))
                    parts.Join(i, j);

            var number = new int[boxes.Count];
            Array.Fill(number, -1);
            List<float> sizes = [];
            for (var shell = 0; shell < boxes.Count; shell++)
            {
                ref var part = ref number[parts.Root(shell)];
                if (part < 0)
                {
                    part = sizes.Count;
                    sizes.Add(0);
                }
                sizes[part] += volumes[shell];
            }
            Count = sizes.Count;
            Largest = sizes.IndexOf(sizes.Max());

            partOfVertex = new int[shape.Positions.Length];
            for (var vertex = 0; vertex < partOfVertex.Length; vertex++)
                partOfVertex[vertex] = shellOf[shells.Root(vertex)] is >= 0 and var shell
                    ? number[parts.Root(shell)]
                    : -1;
            partOfTriangle = new int[shape.Triangles.Length / 3];
            for (var triangle = 0; triangle < partOfTriangle.Length; triangle++)
                partOfTriangle[triangle] = partOfVertex[shape.Triangles[3 * triangle]];
        }

        public HullShape Shape { get; }

        /// <summary>The vertices that triangles use, in order along <see cref="Slant"/>, and how far along it they lie.</summary>
        private int[] Order { get; }
        private float[] Keys { get; }

        public int Count { get; }
        public int Largest { get; }

        public int PartOf(int triangle) => partOfTriangle[triangle];

        /// <summary>
        /// For each part of both halves, those of the other that it meets on the cut, where the two share places.
        /// Parts are numbered as in <see cref="Lumps.Sides"/>.
        /// </summary>
        public List<int>[] Touching(Parts other)
        {
            var across = Enumerable.Range(0, Count + other.Count).Select(_ => new List<int>()).ToArray();
            for (int i = 0, j = 0; i < Order.Length && j < other.Order.Length; )
            {
                if (Keys[i] != other.Keys[j])
                {
                    (i, j) = Keys[i] < other.Keys[j] ? (i + 1, j) : (i, j + 1);
                    continue;
                }
                for (var k = j; k < other.Order.Length && other.Keys[k] == Keys[i]; k++)
                    if (
                        Shape.Positions[Order[i]] == other.Shape.Positions[other.Order[k]]
                        && (partOfVertex[Order[i]], other.partOfVertex[other.Order[k]]) is var (ours, theirs)
                        && !across[ours].Contains(Count + theirs)
                    )
                    {
                        across[ours].Add(Count + theirs);
                        across[Count + theirs].Add(ours);
                    }
                i++;
            }
            return across;
        }

        private static float Volume(HullShape shape, int corner)
        {
            var (p, q, r) = (
                shape.Positions[shape.Triangles[corner]],
                shape.Positions[shape.Triangles[corner + 1]],
                shape.Positions[shape.Triangles[corner + 2]]
            );
            return Vector3.Dot(p, Vector3.Cross(q, r)) / 6;
        }
    }

    /// <summary>Sets that are joined, by a forest whose paths are halved on the way up.</summary>
    private sealed class Joins
    {
        private readonly int[] parent;

        public Joins(int count) => parent = [.. Enumerable.Range(0, count)];

        public int Root(int item)
        {
            while (parent[item] != item)
                item = parent[item] = parent[parent[item]];
            return item;
        }

        public void Join(int a, int b) => parent[Root(a)] = Root(b);
    }
}
