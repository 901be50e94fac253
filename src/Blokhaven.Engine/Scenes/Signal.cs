namespace Blokhaven.Engine;

/// <summary>
/// An ordered list of handlers. A raise calls those present when it began, and one that throws does not stop the rest.
/// Components subscribe with <c>Listen</c>, which undoes the subscription when they are disabled.
/// </summary>
public abstract class SignalBase
{
    private Delegate[] handlers = [];
    private int raisesRunning;

    public int HandlerCount { get; private set; }

    internal void Subscribe(Delegate handler)
    {
        if (HandlerCount == handlers.Length)
            Array.Resize(ref handlers, Math.Max(4, HandlerCount * 2));
        handlers[HandlerCount++] = handler;
    }

    internal void Unsubscribe(Delegate handler)
    {
        int index = handlers.AsSpan(0, HandlerCount).LastIndexOf(handler);
        if (index < 0)
            return;

        // A running raise walks the old array, which must not shift under it.
        if (raisesRunning > 0)
            handlers = [.. handlers];
        Array.Copy(handlers, index + 1, handlers, index, --HandlerCount - index);
        handlers[HandlerCount] = null!;
    }

    private protected void Dispatch<TArguments>(TArguments arguments, Action<Delegate, TArguments> call)
    {
        raisesRunning++;
        foreach (var handler in new ReadOnlySpan<Delegate>(handlers, 0, HandlerCount))
        {
            try
            {
                call(handler, arguments);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
        raisesRunning--;
    }
}

/// <summary>A signal whose handlers are of one delegate type.</summary>
public abstract class SignalOf<THandler> : SignalBase
    where THandler : Delegate
{
    /// <summary>Subscribes for as long as the signal lives: for wiring a layout's own buttons.</summary>
    public void Add(THandler handler) => Subscribe(handler);

    /// <summary>Removes the last subscription of the handler, if there is one.</summary>
    public void Remove(THandler handler) => Unsubscribe(handler);
}

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal : SignalOf<Action>
{
    public void Raise() => Dispatch(0, static (handler, _) => ((Action)handler)());
}

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T value) => Dispatch(value, static (handler, value) => ((Action<T>)handler)(value));
}

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal<T1, T2> : SignalOf<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Dispatch((a, b), static (handler, x) => ((Action<T1, T2>)handler)(x.a, x.b));
}

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal<T1, T2, T3> : SignalOf<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c) =>
        Dispatch((a, b, c), static (handler, x) => ((Action<T1, T2, T3>)handler)(x.a, x.b, x.c));
}

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal<T1, T2, T3, T4> : SignalOf<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d) =>
        Dispatch((a, b, c, d), static (handler, x) => ((Action<T1, T2, T3, T4>)handler)(x.a, x.b, x.c, x.d));
}
