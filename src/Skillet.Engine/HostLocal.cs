namespace Skillet.Engine;

/// <summary>A class-wide value that each host has for itself. Use it wherever a mutable static would stand.</summary>
public sealed class HostLocal<T>(Func<T> create)
{
    public T Value
    {
        get => Host.Current.GetLocal(this, create);
        set => Host.Current.SetLocal(this, value);
    }
}
