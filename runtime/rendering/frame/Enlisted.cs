using System.Runtime.InteropServices;

namespace Vusk.Runtime.Rendering;

/// <summary>The enabled things of one kind, in the order in which they were enabled.</summary>
sealed class Enlisted<T>
    where T : class
{
    readonly List<T?> items = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    /// <summary>Valid until the next change. Read it without calling out to code that may enable or disable one.</summary>
    public static ReadOnlySpan<T> All
    {
        get
        {
            var list = PerRun<Enlisted<T>>.Value;
            list.CloseGaps();
            return CollectionsMarshal.AsSpan(list.items)!;
        }
    }

    public static void Add(T item)
    {
        var list = PerRun<Enlisted<T>>.Value;
        if (list.items.Count > 2 * list.places.Count)
            list.CloseGaps();

        if (list.places.TryAdd(item, list.items.Count))
        {
            list.items.Add(item);
            Screen.Invalidate();
        }
    }

    // Leaves a gap, so that hiding a thousand labels does not shift the list a thousand times.
    public static void Remove(T item)
    {
        var list = PerRun<Enlisted<T>>.Value;
        if (list.places.Remove(item, out var place))
        {
            list.items[place] = null;
            Screen.Invalidate();
        }
    }

    void CloseGaps()
    {
        if (items.Count == places.Count)
            return;

        items.RemoveAll(item => item is null);
        for (var i = 0; i < items.Count; i++)
            places[items[i]!] = i;
    }
}
