namespace Vusk.Runtime.UI;

/// <summary>
/// A control's event. Handlers that a layout binds run first, follow a template into its copies and outlast
/// <see cref="RemoveAllListeners"/>; listeners added at run time do none of these.
/// </summary>
[Copied]
public abstract class UiEventBase<THandler> where THandler : Delegate
{
    [Copied] THandler? bound;
    THandler? listeners;

    /// <summary>The handlers as they are now, so that a handler may change the event while it is raised.</summary>
    protected Delegate.InvocationListEnumerator<THandler> Snapshot =>
        Delegate.EnumerateInvocationList((THandler?)Delegate.Combine(bound, listeners));

    public void Bind(THandler? handler) => bound = (THandler?)Delegate.Combine(bound, handler);

    public void AddListener(THandler listener) => listeners = (THandler)Delegate.Combine(listeners, listener);

    public void RemoveListener(THandler listener) => listeners = (THandler?)Delegate.Remove(listeners, listener);

    public void RemoveAllListeners() => listeners = null;
}

public sealed class UiEvent : UiEventBase<Action>
{
    public void Invoke()
    {
        foreach (var handler in Snapshot)
            Log.Guard(handler);
    }
}

public sealed class UiEvent<T> : UiEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var handler in Snapshot)
            Log.Guard(handler, value);
    }
}
