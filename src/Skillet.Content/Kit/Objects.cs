namespace Skillet.Content.Kit;

/// <summary>The words that templates are written in. Those that adjust an object return it; those that add a child return the child.</summary>
public static class Objects
{
    extension(SceneObject target)
    {
        public SceneObject At(float x, float y, float z) => target.At(new(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            target.Transform.LocalPosition = localPosition;
            return target;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            target.Transform.LocalEuler = new(x, y, z);
            return target;
        }

        public SceneObject Scaled(float factor) => target.Scaled(new Vector3(factor));

        public SceneObject Scaled(Vector3 factors)
        {
            target.Transform.LocalScale = factors;
            return target;
        }

        public SceneObject Hidden()
        {
            target.SetActive(false);
            return target;
        }

        /// <summary>Puts the object, and all that is under it so far, on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            foreach (var member in target.SelfAndDescendants())
                member.Layer = layer;
            return target;
        }

        /// <summary>Makes the object itself show a mesh, matte unless a material is given.</summary>
        public SceneObject Showing(Mesh mesh, Material? material = null, bool castShadows = true)
        {
            target.Add(
                new MeshRenderer
                {
                    mesh = mesh,
                    material = material ?? Materials.Matte,
                    castShadows = castShadows,
                }
            );
            return target;
        }

        /// <summary>Adds a child that shows a mesh.</summary>
        public SceneObject Model(string name, Mesh mesh, Material? material = null, bool castShadows = true) =>
            target.Child(name).Showing(mesh, material, castShadows);

        /// <summary>Adds an empty child that marks a pose.</summary>
        public Transform Anchor(string name, Vector3 position = default, Vector3 angles = default) =>
            target.Child(name).At(position).Turned(angles.X, angles.Y, angles.Z).Transform;

        /// <summary>
        /// Adds a camera pose that looks down at a point from the front. The picture is about half as wide as the distance.
        /// </summary>
        public Transform CameraPose(string name, Vector3 lookAt, float distance, float pitch, float yaw = 0) =>
            target.Anchor(name, lookAt + Quaternion.Euler(pitch, yaw, 0) * Vector3.Back * distance, new(pitch, yaw, 0));
    }
}
