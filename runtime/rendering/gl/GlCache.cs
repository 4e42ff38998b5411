/*
 * Creates a device copy the first time an owner is looked up and returns the same one until it is
 * swept. Owners are held weakly by both collections, while the list holds the copies strongly, so
 * a copy can still be disposed after its owner was collected. Sweep must be called from time to
 * time to release them.
 */
using System.Runtime.CompilerServices;

namespace Vusk.Runtime.Rendering;

/// <summary>What the graphics device holds for each mesh or texture, until its owner is destroyed or collected.</summary>
sealed class GlCache<TOwner, TCopy>(Func<TOwner, TCopy> create) : IDisposable
    where TOwner : Destroyable
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TOwner, TCopy> byOwner = [];
    readonly List<(WeakReference<TOwner> Owner, TCopy Copy)> all = [];

    public TCopy this[TOwner owner]
    {
        get
        {
            if (!byOwner.TryGetValue(owner, out var copy))
            {
                byOwner.Add(owner, copy = create(owner));
                all.Add((new WeakReference<TOwner>(owner), copy));
            }

            return copy;
        }
    }

    public void Sweep()
    {
        // Going backwards, the last entry that fills the gap has already been checked.
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Owner.TryGetTarget(out var owner))
            {
                if (owner)
                    continue;

                byOwner.Remove(owner!);
            }

            all[i].Copy.Dispose();
            all[i] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }

    public void Dispose()
    {
        all.ForEach(entry => entry.Copy.Dispose());
        all.Clear();
        byOwner.Clear();
    }
}
