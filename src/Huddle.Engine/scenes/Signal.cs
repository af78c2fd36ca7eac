namespace Huddle.Engine;

/// <summary>
/// An event whose handlers each belong to a component, and end with it. Handlers run in the order of subscription;
/// one added while the event is being raised waits for the next time.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced, never changed, so that raising neither copies nor allocates.
    private protected (Component Owner, THandler Handler)[] Listeners { get; private set; } = [];

    public void Add(Component owner, THandler handler) =>
        Listeners = [.. Listeners.Where(listener => !listener.Owner.IsDestroyed), (owner, handler)];

    public void Remove(THandler handler) => Listeners = [.. Listeners.Where(listener => !listener.Handler.Equals(handler))];

    public void Clear() => Listeners = [];
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var (owner, handler) in Listeners)
        {
            if (!owner.IsDestroyed)
                handler();
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T argument)
    {
        foreach (var (owner, handler) in Listeners)
        {
            if (!owner.IsDestroyed)
                handler(argument);
        }
    }
}
