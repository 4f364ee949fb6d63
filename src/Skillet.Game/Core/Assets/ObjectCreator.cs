namespace Skillet.Core;

/// <summary>Makes an instance of a template, with or without a pool.</summary>
public static class ObjectCreator
{
    /// <param name="shouldReset">Puts the instance on the anchor, upright and at scale 1.</param>
    public static SceneObject? CreateObject(Template template, Transform? anchor, bool shouldUsePool, bool shouldReset)
    {
        var instance = shouldUsePool
            ? PoolManager.Instance.GetTemplatePool(template.Name, template).Pop()
            : template.InstantiateObject(anchor);
        instance?.Transform.SetParent(anchor);
        if (instance is not null && shouldReset)
        {
            instance.Transform.ResetTransform();
            instance.Transform.Rotation = Quaternion.Identity;
        }
        return instance;
    }

    public static T? CreateObject<T>(Template template, Transform? anchor, bool shouldUsePool, bool shouldReset)
        where T : Component => CreateObject(template, anchor, shouldUsePool, shouldReset)?.Get<T>();

    /// <summary>A live copy of an object.</summary>
    public static T Create<T>(T original)
        where T : Component => Template.CopyOf(original).Instantiate();
}
