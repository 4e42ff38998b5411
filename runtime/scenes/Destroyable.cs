using System.Diagnostics.CodeAnalysis;

namespace Vusk.Runtime.Scenes;

/// <summary>An object, component or resource. Once destroyed it tests as absent: <c>if (thing)</c> is false, as for null.</summary>
public abstract class Destroyable
{
    bool isBeingDestroyed;

    public bool IsDestroyed { get; private set; }

    public static implicit operator bool([NotNullWhen(true)] Destroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy()
    {
        if (!isBeingDestroyed)
            SceneState.Current.DestroyLater(this);
    }

    /// <summary>Destroys it at once. A second call does nothing.</summary>
    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        Release();
        IsDestroyed = true;
    }

    /// <summary>Lets go of what it holds. Runs once.</summary>
    protected abstract void Release();
}
