using Skillet.Stages.Cutting;

namespace Skillet.Tests.Game.Stages.Cutting;

/// <summary>Bare food to cut, and checks of what a cut leaves.</summary>
internal static class Solids
{
    public static Mesh Box(float x, float y, float z) =>
        Shapes.Extrude(Outlines.Points(-x / 2, -y / 2, x / 2, -y / 2, x / 2, y / 2, -x / 2, y / 2), z, bevel: 0);

    /// <summary>A floating draft with all that a cut needs.</summary>
    public static T Food<T>(T cuttable, Mesh? mesh = null, Vector3 position = default)
        where T : Cuttable
    {
        mesh ??= Box(2, 2, 2);
        var food = new SceneObject("Food");
        food.Transform.LocalPosition = position;
        food.Add(new MeshRenderer { mesh = mesh });
        food.Add(new MeshCollider { Mesh = mesh });
        food.Add(new Rigidbody { mass = 8, useGravity = false });
        food.Add(new WorldUvMapper());
        food.Add(new SolidColorMapper());
        return food.Add(cuttable);
    }

    /// <summary>Spawns the food and waits until it can be cut.</summary>
    public static T Ready<T>(this Pilot game, T food)
        where T : Cuttable
    {
        food.Object.Spawn();
        game.WaitUntil(() => food.CanBeCutted);
        return food;
    }

    /// <summary>Cuts across the x axis.</summary>
    public static List<Cuttable> CutAt(this Cuttable food, float x, bool forced = false)
    {
        var (blade, turn) = (new Vector3(x, 0, 0), Quaternion.LookRotation(Vector3.Right));
        var plane = Plane.Through(blade, Vector3.Right);
        var wasCut = forced
            ? food.CutForced(blade, plane.Normal, turn, plane, out var pieces)
            : food.TryCut(blade, plane.Normal, turn, plane, out pieces);
        Assert.Equal(wasCut ? 2 : 0, pieces.Count);
        return pieces;
    }

    /// <summary>Whether every edge is met by one that runs back between exactly the same two places.</summary>
    public static bool IsClosed(Mesh mesh)
    {
        Dictionary<(Vector3 From, Vector3 To), int> edges = [];
        for (var i = 0; i < mesh.Triangles.Length; i++)
        {
            var edge = (mesh.Positions[mesh.Triangles[i]], mesh.Positions[mesh.Triangles[i / 3 * 3 + (i + 1) % 3]]);
            edges[edge] = edges.GetValueOrDefault(edge) + 1;
        }
        return edges.All(edge => edges.GetValueOrDefault((edge.Key.To, edge.Key.From)) == edge.Value);
    }

    /// <summary>
    /// How many lumps a mesh falls into: triangles that share a place are of one shell, and shells whose boxes overlap
    /// are of one lump, as a stalk pushed into its fruit is.
    /// </summary>
    public static int Lumps(Mesh mesh)
    {
        var corners = mesh.Triangles.Select(vertex => mesh.Positions[vertex]).ToArray();
        var trianglesAt = Enumerable.Range(0, corners.Length).ToLookup(corner => corners[corner], corner => corner / 3);
        var boxes = Spread(
                mesh.TriangleCount,
                triangle => corners[(3 * triangle)..(3 * triangle + 3)].SelectMany(corner => trianglesAt[corner])
            )
            .Select(shell => Bounds.Of([.. shell.SelectMany(triangle => corners[(3 * triangle)..(3 * triangle + 3)])]))
            .ToList();
        return Spread(
            boxes.Count,
            shell => Enumerable.Range(0, boxes.Count).Where(other => boxes[shell].Grown(1e-3f).Intersects(boxes[other]))
        ).Count;
    }

    /// <summary>The groups that things fall into, when each is with its neighbours.</summary>
    private static List<List<int>> Spread(int count, Func<int, IEnumerable<int>> neighbours)
    {
        var seen = new bool[count];
        List<List<int>> groups = [];
        for (var first = 0; first < count; first++)
        {
            if (seen[first])
                continue;
            var (group, open) = (new List<int>(), new Stack<int>([first]));
            seen[first] = true;
            while (open.TryPop(out var item))
            {
                group.Add(item);
                foreach (var next in neighbours(item))
                    if (!seen[next])
                    {
                        seen[next] = true;
                        open.Push(next);
                    }
            }
            groups.Add(group);
        }
        return groups;
    }

    /// <summary>The area of the triangles that face against their vertices' normals.</summary>
    public static float InsideOutArea(Mesh mesh, Vector3 normal) =>
        Enumerable
            .Range(0, mesh.TriangleCount)
            .Where(face =>
                mesh.Triangles[(3 * face)..(3 * face + 3)]
                    .All(vertex => Vector3.Distance(mesh.Normals[vertex], normal) < 1e-6f)
            )
            .Sum(face => MathF.Max(0, -Vector3.Dot(mesh.FaceNormal(3 * face), normal) / 2));
}
