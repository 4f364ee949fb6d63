namespace Skillet.Engine.Scene;

/// <summary>A recipe for an object tree: a function that builds a fresh draft each time it is asked.</summary>
public class Template : Asset
{
    private readonly Func<SceneObject> build;
    private SceneObject? sample;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>A draft that is never spawned, for reading the template's settings. Do not change it.</summary>
    public SceneObject SampleObject => sample ??= BuildObject();

    /// <summary>A template whose instances are copies of an existing object, as it is at that time.</summary>
    public static Template<T> CopyOf<T>(T original)
        where T : Component => new(original.Object.Name, () => original.Object.Copy().Require<T>());

    /// <summary>A draft, to be wired into a larger template or adjusted before it is spawned.</summary>
    public SceneObject BuildObject() => build();

    /// <summary>Builds and spawns an instance with its authored pose as the local pose.</summary>
    public SceneObject InstantiateObject(Transform? parent = null) => BuildObject().Spawn(parent);

    /// <summary>Builds and spawns an instance that already has the world pose when its hooks run.</summary>
    public SceneObject InstantiateObject(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = BuildObject();
        instance.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        instance.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return instance.Spawn(parent);
    }

    /// <summary>The same template, typed by another component of its root.</summary>
    public Template<T> As<T>()
        where T : Component => new(Name, () => BuildObject().Require<T>());
}

/// <summary>A template known by a component on its root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Object)
    where T : Component
{
    /// <inheritdoc cref="Template.SampleObject"/>
    public T Sample => SampleObject.Require<T>();

    /// <inheritdoc cref="Template.BuildObject"/>
    public T Build() => BuildObject().Require<T>();

    /// <inheritdoc cref="Template.InstantiateObject(Transform?)"/>
    public T Instantiate(Transform? parent = null) => InstantiateObject(parent).Require<T>();

    /// <inheritdoc cref="Template.InstantiateObject(Vector3, Quaternion, Transform?)"/>
    public T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        InstantiateObject(position, rotation, parent).Require<T>();
}
