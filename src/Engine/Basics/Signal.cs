/*
 * Each Raise packs its arguments into one payload, a tuple for two, and passes Dispatch a static
 * lambda that unpacks them, so it captures nothing.
 */
namespace Boltwick.Engine.Basics;

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Dispatch(0, static (listener, _) => listener());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Dispatch(value, static (listener, value) => listener(value));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Dispatch((first, second), static (listener, pair) => listener(pair.first, pair.second));
}
