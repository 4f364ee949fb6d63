/*
 * The coordinate setters read the whole vector, replace one component and write the vector back,
 * so the other two keep their values. Names with Global work in world space and names with Local
 * relative to the parent. Whole poses go through TransformData and are local.
 */
namespace Skillet.Core;

/// <summary>Setting one coordinate at a time, and remembering a pose.</summary>
public static class TransformExtension
{
    extension(Transform t)
    {
        // Relative to the parent: the object ends up at its parent's origin, unturned and at scale
        // one.
        public void ResetTransform() => t.SetLocalData(new(Vector3.Zero, Quaternion.Identity, Vector3.One));

        // A snapshot in a new object; later moves of the transform do not change it.
        public TransformData GetLocalData() => new(t.LocalPosition, t.LocalRotation, t.LocalScale);

        public void SetLocalData(TransformData data) =>
            (t.LocalPosition, t.LocalRotation, t.LocalScale) = (data.position, data.rotation, data.scale);

        public void SetGlobalScale(Vector3 scale) => t.WorldScale = scale;

        public void SetGlobalX(float value) => t.Position = t.Position.WithX(value);

        public void SetGlobalY(float value) => t.Position = t.Position.WithY(value);

        public void SetGlobalZ(float value) => t.Position = t.Position.WithZ(value);

        public void SetLocalX(float value) => t.LocalPosition = t.LocalPosition.WithX(value);

        public void SetLocalY(float value) => t.LocalPosition = t.LocalPosition.WithY(value);

        public void SetLocalZ(float value) => t.LocalPosition = t.LocalPosition.WithZ(value);

        public void SetLocalScaleX(float value) => t.LocalScale = t.LocalScale.WithX(value);

        public void SetLocalScaleY(float value) => t.LocalScale = t.LocalScale.WithY(value);

        public void SetLocalScaleZ(float value) => t.LocalScale = t.LocalScale.WithZ(value);

        // The rotation setters go through Euler angles, replacing one angle and writing all three
        // back.
        public void SetLocalRotationX(float value) => t.LocalEuler = t.LocalEuler.WithX(value);

        public void SetLocalRotationY(float value) => t.LocalEuler = t.LocalEuler.WithY(value);

        public void SetLocalRotationZ(float value) => t.LocalEuler = t.LocalEuler.WithZ(value);
    }
}
