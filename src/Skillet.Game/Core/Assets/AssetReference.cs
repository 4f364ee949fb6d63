namespace Skillet.Core;

/// <summary>Names a template in <see cref="Resources"/> that is loaded on demand.</summary>
public sealed record AssetReference(string Key, string SubObjectName = "")
{
    public bool IsKeyValid => Resources.Names.Contains(Key);

    public override string ToString() => Key;
}
