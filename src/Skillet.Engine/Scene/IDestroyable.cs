using System.Diagnostics.CodeAnalysis;

namespace Skillet.Engine.Scene;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Presence
{
    /// <summary>The test for "is it there?": false for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
