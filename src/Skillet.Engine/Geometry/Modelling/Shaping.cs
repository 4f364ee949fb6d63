namespace Skillet.Engine.Geometry.Modelling;

/// <summary>Ways to place, deform and join meshes. Each gives a new mesh and leaves its source as it was.</summary>
public static class Shaping
{
    /// <summary>Faces that meet at more than this many degrees get a sharp edge.</summary>
    public const float DefaultCrease = 55;

    public static Mesh Merged(this IEnumerable<Mesh> parts)
    {
        List<Mesh> all = [.. parts];
        T[] Joined<T>(Func<Mesh, T[]> dataOf)
        {
            var (joined, filled) = (new T[all.Sum(part => dataOf(part).Length)], 0);
            foreach (var data in all.Select(dataOf))
            {
                data.CopyTo(joined, filled);
                filled += data.Length;
            }
            return joined;
        }

        var triangles = Joined(part => part.Triangles);
        var (corner, first) = (0, 0);
        foreach (var part in all)
        {
            for (var end = corner + part.Triangles.Length; corner < end; corner++)
                triangles[corner] += first;
            first += part.Positions.Length;
        }
        return new()
        {
            Positions = Joined(part => part.Positions),
            Normals = Joined(part => part.Normals),
            Colors = Joined(part => part.Colors),
            Uvs = Joined(part => part.Uvs),
            Triangles = triangles,
        };
    }

    /// <summary>
    /// Parts the triangles by the region that their centres fall in, from 0 to count - 1, leaving out empty regions. Each
    /// part draws as its share of the whole did, but has bounds of its own, so what cannot be seen is left undrawn.
    /// </summary>
    public static Mesh[] Divided(this Mesh mesh, int count, Func<Vector3, int> region)
    {
        var corners = new List<int>[count];
        for (var i = 0; i < count; i++)
            corners[i] = [];
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            corners[region((mesh.Positions[a] + mesh.Positions[b] + mesh.Positions[c]) / 3)].AddRange([a, b, c]);
        }
        return [.. corners.Where(part => part.Count > 0).Select(part => mesh.Picked(part))];
    }

    /// <summary>Joins the meshes made for 0 to count - 1.</summary>
    public static Mesh Many(int count, Func<int, Mesh> part) => Enumerable.Range(0, count).Select(part).Merged();

    // The given corners of a mesh, with only the vertices that they use.
    private static Mesh Picked(this Mesh mesh, List<int> corners)
    {
        var (used, kept) = (new Dictionary<int, int>(), new List<int>());
        var triangles = corners.ConvertAll(vertex =>
        {
            if (!used.TryGetValue(vertex, out var index))
            {
                used[vertex] = index = kept.Count;
                kept.Add(vertex);
            }
            return index;
        });
        T[] Kept<T>(T[] data) => data.Length == 0 ? [] : [.. kept.Select(vertex => data[vertex])];
        return new()
        {
            Positions = Kept(mesh.Positions),
            Normals = Kept(mesh.Normals),
            Colors = Kept(mesh.Colors),
            Uvs = Kept(mesh.Uvs),
            Tangents = Kept(mesh.Tangents),
            Triangles = [.. triangles],
        };
    }

    extension(Mesh mesh)
    {
        public static Mesh operator +(Mesh a, Mesh b) => Merged([a, b]);

        public Mesh Moved(float x, float y, float z) => mesh.Moved(new(x, y, z));

        public Mesh Moved(Vector3 offset) => mesh.Transformed(Matrix4x4.CreateTranslation(offset));

        public Mesh Turned(float x, float y, float z) => mesh.Turned(Quaternion.Euler(x, y, z));

        public Mesh Turned(Quaternion rotation) => mesh.Transformed(Matrix4x4.CreateFromQuaternion(rotation));

        public Mesh Scaled(float factor) => mesh.Scaled(new Vector3(factor));

        public Mesh Scaled(float x, float y, float z) => mesh.Scaled(new Vector3(x, y, z));

        public Mesh Scaled(Vector3 factors) => mesh.Transformed(Matrix4x4.CreateScale(factors));

        /// <summary>Moved up or down to stand on a height.</summary>
        public Mesh Grounded(float height = 0) => mesh.Moved(0, height - mesh.Bounds.Min.Y, 0);

        public Mesh Centered() => mesh.Moved(-mesh.Bounds.Center);

        /// <summary>Together with its mirror image across x = 0.</summary>
        public Mesh Paired() => mesh + mesh.Scaled(-1, 1, 1);

        /// <summary>Copies spread evenly about the y axis.</summary>
        public Mesh Around(int count) => Many(count, i => mesh.Turned(0, 360f * i / count, 0));

        /// <summary>Copies a step apart, centred on the original.</summary>
        public Mesh Row(int count, Vector3 step) => Many(count, i => mesh.Moved(step * (i - (count - 1) / 2f)));

        public Mesh Transformed(Matrix4x4 matrix)
        {
            Matrix4x4.Invert(matrix, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            var result = mesh.Twin();
            result.Positions = Array.ConvertAll(mesh.Positions, point => Vector3.Transform(point, matrix));
            result.Normals = Array.ConvertAll(
                mesh.Normals,
                normal => Vector3.TransformNormal(normal, forNormals).Normalized
            );
            if (matrix.GetDeterminant() < 0)
                result.Triangles = [.. Enumerable.Reverse(mesh.Triangles)];
            return result;
        }

        /// <summary>Moves every vertex to where a function of its position says.</summary>
        public Mesh Deformed(Func<Vector3, Vector3> move, float crease = 75)
        {
            var result = mesh.Twin();
            result.Positions = Array.ConvertAll(mesh.Positions, point => move(point));
            return result.Smoothed(crease);
        }

        /// <summary>Scales x and z by one factor at the bottom and another at the top.</summary>
        public Mesh Tapered(float bottom, float top) =>
            mesh.Deformed(p =>
                (p.XZ * float.Lerp(bottom, top, Maths.InverseLerp(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, p.Y))).AtHeight(
                    p.Y
                )
            );

        /// <summary>Curls the y axis towards +x by an angle over the mesh's height. What lies at y = 0 stays.</summary>
        public Mesh Bent(float degrees)
        {
            var radius = mesh.Bounds.Size.Y / (degrees * Maths.DegToRad);
            return degrees == 0
                ? mesh
                : mesh.Deformed(p =>
                    new(
                        radius - (radius - p.X) * MathF.Cos(p.Y / radius),
                        (radius - p.X) * MathF.Sin(p.Y / radius),
                        p.Z
                    )
                );
        }

        public Mesh Twisted(float degreesPerUnit) =>
            mesh.Deformed(p => Quaternion.Euler(0, p.Y * degreesPerUnit, 0) * p);

        /// <summary>Lobes about the y axis, as on a pumpkin or a fluted dish. Depth is a share of the radius.</summary>
        public Mesh Ribbed(int ribs, float depth) =>
            mesh.Deformed(p =>
                (p.XZ * (1 - depth * (1 - MathF.Abs(MathF.Cos(MathF.Atan2(p.Z, p.X) * ribs / 2))))).AtHeight(p.Y)
            );

        /// <summary>Pushes the surface about with smooth noise; frequency is bumps per unit.</summary>
        public Mesh Bumpy(float amount, float frequency = 1, int seed = 0) =>
            mesh.Deformed(p =>
                p
                + amount
                    * new Vector3(
                        Noise.At(p * frequency, seed),
                        Noise.At(p * frequency, seed + 101),
                        Noise.At(p * frequency, seed + 202)
                    )
            );

        /// <summary>Splits every triangle into four, giving deformations and paint more to work with.</summary>
        public Mesh Subdivided()
        {
            List<(int A, int B)> sources = [.. Enumerable.Range(0, mesh.Positions.Length).Select(i => (i, i))];
            Dictionary<(int, int), int> middles = [];
            int Middle(int a, int b)
            {
                var edge = (Math.Min(a, b), Math.Max(a, b));
                if (middles.TryAdd(edge, sources.Count))
                    sources.Add(edge);
                return middles[edge];
            }

            List<int> triangles = [];
            foreach (var t in mesh.Triangles.Chunk(3))
            {
                var (ab, bc, ca) = (Middle(t[0], t[1]), Middle(t[1], t[2]), Middle(t[2], t[0]));
                triangles.AddRange([t[0], ab, ca, ab, t[1], bc, ca, bc, t[2], ab, bc, ca]);
            }
            return new()
            {
                Positions = [.. sources.Select(s => (mesh.Positions[s.A] + mesh.Positions[s.B]) / 2)],
                Normals = [.. sources.Select(s => (mesh.Normals[s.A] + mesh.Normals[s.B]).Normalized)],
                Colors = [.. sources.Select(s => (Color32)Color.Lerp(mesh.Colors[s.A], mesh.Colors[s.B], 0.5f))],
                Uvs = [.. sources.Select(s => (mesh.Uvs[s.A] + mesh.Uvs[s.B]) / 2)],
                Triangles = [.. triangles],
            };
        }

        public Mesh Faceted() => mesh.Smoothed(1);

        /// <summary>Works the normals out anew, smooth across every edge that is flatter than the crease angle.</summary>
        public Mesh Smoothed(float crease = DefaultCrease)
        {
            var faces = Enumerable
                .Range(0, mesh.TriangleCount)
                .Select(face => mesh.FaceNormal(face * 3) * 1e4f)
                .ToArray();
            var directions = Array.ConvertAll(faces, face => face.Normalized);
            var places = Array.ConvertAll(mesh.Positions, point => Vector3.Round(point * 1e4f) + Vector3.Zero);
            var corners = Enumerable.Range(0, mesh.Triangles.Length).ToLookup(corner => places[mesh.Triangles[corner]]);
            var weights = Enumerable
                .Range(0, mesh.Triangles.Length)
                .Select(corner => CornerAngle(mesh, corner))
                .ToArray();
            var leastAgreement = Maths.Cos(crease);
            return mesh.Resplit(
                corner =>
                {
                    var sum = Vector3.Zero;
                    foreach (var other in corners[places[mesh.Triangles[corner]]])
                        if (Vector3.Dot(directions[corner / 3], directions[other / 3]) >= leastAgreement)
                            sum += faces[other / 3] * weights[other];
                    return sum.Normalized;
                },
                (result, normals) => result.Normals = normals
            );
        }

        /// <summary>A mesh that shares this one's arrays, some of which the caller then replaces.</summary>
        internal Mesh Twin() =>
            new()
            {
                Positions = mesh.Positions,
                Normals = mesh.Normals,
                Colors = mesh.Colors,
                Uvs = mesh.Uvs,
                Triangles = mesh.Triangles,
            };

        /// <summary>Gives each triangle corner a value, splitting the vertices whose corners disagree.</summary>
        internal Mesh Resplit<T>(Func<int, T> valueAt, Action<Mesh, T[]> store)
        {
            Dictionary<(int Source, T Value), int> vertices = [];
            var triangles = new int[mesh.Triangles.Length];
            for (var corner = 0; corner < triangles.Length; corner++)
            {
                var vertex = (mesh.Triangles[corner], valueAt(corner));
                vertices.TryAdd(vertex, vertices.Count);
                triangles[corner] = vertices[vertex];
            }

            TData[] Pick<TData>(TData[] data) =>
                data.Length == 0 ? [] : [.. vertices.Keys.Select(vertex => data[vertex.Source])];
            var result = new Mesh
            {
                Positions = Pick(mesh.Positions),
                Normals = Pick(mesh.Normals),
                Colors = Pick(mesh.Colors),
                Uvs = Pick(mesh.Uvs),
                Triangles = triangles,
            };
            store(result, [.. vertices.Keys.Select(vertex => vertex.Value)]);
            return result;
        }
    }

    private static float CornerAngle(Mesh mesh, int corner)
    {
        Vector3 At(int step) => mesh.Positions[mesh.Triangles[corner / 3 * 3 + (corner + step) % 3]];
        return Vector3.Angle(At(1) - At(0), At(2) - At(0));
    }
}
