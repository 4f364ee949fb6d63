namespace Skillet.Engine.Scene;

/// <summary>Marks a private field as a setting, which <see cref="SceneObject.Copy"/> copies like a public one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;
