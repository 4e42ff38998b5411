namespace Vusk.Runtime.Media;

/// <summary>Owns the child processes that no component does: they end with the engine.</summary>
sealed class RunLifetime : IDisposable
{
    readonly CancellationTokenSource stopping = new();

    public static CancellationToken Token => PerRun<RunLifetime>.Value.stopping.Token;

    public void Dispose() => stopping.Cancel();
}
