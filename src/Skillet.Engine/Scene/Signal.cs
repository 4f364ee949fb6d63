namespace Skillet.Engine.Scene;

/// <summary>
/// An event with two sets of listeners: those a template binds, which stay for good, and those code adds later. A
/// raise calls the listeners that were there when it began, so they may add and remove listeners freely.
/// </summary>
public abstract class SignalBase<TListener> : ISignal
    where TListener : Delegate
{
    [Copied]
    private TListener[] bound = [];
    private TListener[] added = [];

    /// <summary>Adds an authored listener: it is called first, survives <see cref="RemoveAll"/>, and is copied with its object.</summary>
    public void Bind(TListener listener) => bound = [.. bound, listener];

    public void Add(TListener listener) => added = [.. added, listener];

    /// <summary>Adds a listener that is removed when <paramref name="owner"/> is destroyed.</summary>
    public void Add(TListener listener, Component owner)
    {
        Add(listener);
        owner.Own(R3.Disposable.Create(() => Remove(listener)));
    }

    /// <summary>Removes every copy of an added listener.</summary>
    public void Remove(TListener listener) => added = Array.FindAll(added, other => !other.Equals(listener));

    /// <summary>Removes the added listeners and keeps the bound ones.</summary>
    public void RemoveAll() => added = [];

    protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        var later = added;
        foreach (var listener in bound)
            call(listener, arguments);
        foreach (var listener in later)
            call(listener, arguments);
    }
}

internal interface ISignal;

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (listener, _) => listener());

    /// <summary>Adds a listener for the next raise only.</summary>
    public void AddOnce(Action listener)
    {
        void Once()
        {
            Remove(Once);
            listener();
        }

        Add(Once);
    }

    /// <summary>Adds a listener that removes all added listeners, itself included, before it runs.</summary>
    public void AddFinal(Action listener) =>
        Add(() =>
        {
            RemoveAll();
            listener();
        });
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (listener, argument) => listener(argument));
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (listener, pair) => listener(pair.first, pair.second));
}
