namespace Skillet.Engine.Geometry.Modelling;

/// <summary>Ways to colour a mesh's vertices. Each gives a new mesh. For detail finer than the mesh, use a texture.</summary>
public static class Painting
{
    extension(Mesh mesh)
    {
        public Mesh Painted(Color color) => mesh.Repainted((_, _, _) => color);

        /// <summary>Colours each vertex by its position; colours blend softly between vertices.</summary>
        public Mesh Painted(Func<Vector3, Color> colorAt) => mesh.Repainted((point, _, _) => colorAt(point));

        /// <summary>Colours each vertex by its position, normal and present colour.</summary>
        public Mesh Repainted(Func<Vector3, Vector3, Color, Color> colorAt)
        {
            var result = mesh.Twin();
            result.Colors =
            [
                .. mesh.Positions.Select((point, i) => (Color32)colorAt(point, mesh.Normals[i], mesh.Colors[i])),
            ];
            return result;
        }

        /// <summary>Blends from one colour to another across the mesh, from the bottom up unless an axis is given.</summary>
        public Mesh Gradient(Color from, Color to, Vector3? axis = null)
        {
            float Along(Vector3 point) => Vector3.Dot(point, axis ?? Vector3.Up);
            var (low, high) = (mesh.Positions.Min(Along), mesh.Positions.Max(Along));
            return mesh.Painted(point => Color.Lerp(from, to, Maths.InverseLerp(low, high, Along(point))));
        }

        /// <summary>Colours whole triangles by their middle and facing, with crisp edges; null leaves one as it is.</summary>
        public Mesh Patched(Func<Vector3, Vector3, Color?> colorAt)
        {
            Vector3 Middle(int start) =>
                mesh.Triangles[start..(start + 3)].Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Positions[i]) / 3;
            return mesh.Resplit(
                corner =>
                    colorAt(Middle(corner / 3 * 3), (mesh.FaceNormal(corner / 3 * 3) * 1e4f).Normalized) is { } color
                        ? (Color32)color
                        : mesh.Colors[mesh.Triangles[corner]],
                (result, colors) => result.Colors = colors
            );
        }

        /// <summary>Crisp upright stripes about the y axis. Give the mesh a multiple of twice as many sides.</summary>
        public Mesh Striped(Color color, int stripes) =>
            mesh.Patched(
                (point, _) =>
                    Maths.Repeat(MathF.Atan2(point.Z, point.X) / MathF.Tau * stripes, 1) < 0.5f ? color : (Color?)null
            );

        /// <summary>Soft blotches of a colour; frequency is blotches per unit.</summary>
        public Mesh Mottled(Color color, float frequency = 1, float strength = 1, int seed = 0) =>
            mesh.Repainted(
                (point, _, old) =>
                    Color.Lerp(old, color, strength * Maths.SmoothStep(-0.1f, 0.5f, Noise.At(point * frequency, seed)))
            );

        /// <summary>
        /// Scatters copies of a small mesh, such as a seed or a sprinkle, over the surface with their +y along its normal. They
        /// are spread evenly, and only where <paramref name="where"/> allows.
        /// </summary>
        public Mesh Speckled(Mesh speck, int count, Func<Vector3, Vector3, bool>? where = null, int seed = 0)
        {
            var random = new RandomStream(seed);
            var spots = mesh
                .Triangles.Chunk(3)
                .Select(t =>
                    (
                        Point: t.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Positions[i]) / 3,
                        Normal: mesh.Normals[t[0]] + mesh.Normals[t[1]] + mesh.Normals[t[2]]
                    )
                )
                .Where(spot => where?.Invoke(spot.Point, spot.Normal.Normalized) ?? true)
                .ToList();
            List<Vector3> taken = [];
            Mesh Place(int _)
            {
                var (point, normal) = Enumerable
                    .Range(0, 24)
                    .Select(_ => random.Pick(spots))
                    .MaxBy(spot => taken.Min(other => (float?)Vector3.Distance(other, spot.Point)) ?? 0);
                taken.Add(point);
                return speck
                    .Turned(Quaternion.FromTo(Vector3.Up, normal) * Quaternion.Euler(0, random.Range(0f, 360f), 0))
                    .Moved(point);
            }
            return mesh + Shaping.Many(count, Place);
        }

        /// <summary>Gives each vertex texture coordinates by its position.</summary>
        public Mesh Mapped(Func<Vector3, Vector2> uvAt)
        {
            var result = mesh.Twin();
            result.Uvs = Array.ConvertAll(mesh.Positions, point => uvAt(point));
            return result;
        }

        /// <summary>Squeezes the texture coordinates into a region of the texture.</summary>
        public Mesh MappedInto(Rect region)
        {
            var result = mesh.Twin();
            result.Uvs = Array.ConvertAll(mesh.Uvs, region.At);
            return result;
        }
    }
}
