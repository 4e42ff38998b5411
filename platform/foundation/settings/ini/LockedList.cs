namespace Vusk.Tavrel.Foundation;

/// <summary>An ordered list that threads can share. Lock the list itself to make several calls one step.</summary>
internal sealed class LockedList<T> where T : class
{
    readonly List<T> items = [];

    public int Count => Locked(() => items.Count);

    /// <exception cref="IndexOutOfRangeException">There is no such item.</exception>
    public T this[int index] => ToArray()[index];

    public T[] ToArray() => Locked(items.ToArray);

    public T? Find(Predicate<T> match) => Locked(() => items.Find(match));

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item, int begin = 0, int? count = null) =>
        Locked(() => items.IndexOf(item, begin, count ?? items.Count - begin));

    public T FindOrAdd(Predicate<T> match, Func<T> make) => Locked(() => items.Find(match) ?? Add(make()));

    public T Add(T item)
    {
        AddRange([item]);
        return item;
    }

    public void AddRange(IEnumerable<T> more)
    {
        lock (this)
            items.AddRange(more);
    }

    public void RemoveFirst(Predicate<T> match) => Locked(() => items.Find(match) is { } item && items.Remove(item));

    public void Clear()
    {
        lock (this)
            items.Clear();
    }

    TResult Locked<TResult>(Func<TResult> operation)
    {
        lock (this)
            return operation();
    }
}
