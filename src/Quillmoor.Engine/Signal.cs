namespace Quillmoor.Engine;

/// <summary>An event without arguments. Handlers run in the order they subscribed.</summary>
public sealed class Signal
{
    private Action? _handlers;

    public int SubscriberCount => _handlers?.GetInvocationList().Length ?? 0;

    public void Subscribe(Action handler) => _handlers += handler;

    public void Unsubscribe(Action handler) => _handlers -= handler;

    public void Raise() => _handlers?.Invoke();
}

/// <summary>An event that carries a value. Handlers run in the order they subscribed.</summary>
public sealed class Signal<T>
{
    private Action<T>? _handlers;

    public int SubscriberCount => _handlers?.GetInvocationList().Length ?? 0;

    public void Subscribe(Action<T> handler) => _handlers += handler;

    public void Unsubscribe(Action<T> handler) => _handlers -= handler;

    public void Raise(T value) => _handlers?.Invoke(value);
}
