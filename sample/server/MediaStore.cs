using System.Collections.Concurrent;

namespace Dravun.Sample;

/// <summary>
/// Generated files, made on first request and kept on disk. Processes may share the folder: at worst two of them make the
/// same file. What a maker returns must therefore depend on the file's name alone, never on a port or on stored state.
/// </summary>
public sealed class MediaStore(string root)
{
    // Another build may draw differently, so each has a folder of its own.
    static readonly string Build = "build-" + typeof(MediaStore).Module.ModuleVersionId.ToString("N");
    static readonly TimeSpan OtherBuildsKeptFor = TimeSpan.FromDays(1);
    static readonly ConcurrentDictionary<string, Lazy<Task>> Making = new();

    readonly string folder = Path.Combine(root, Build);

    // Files made ahead share the processors with the requests being answered meanwhile.
    readonly SemaphoreSlim preparing = new(Math.Max(1, Environment.ProcessorCount / 4));
    readonly CancellationTokenSource stopping = new();

    /// <summary>The path of the file of that name, which is made first if it is not there.</summary>
    public async Task<string> GetAsync(string name, Func<byte[]> make)
    {
        var path = SampleFile.Below(folder, name)
            ?? throw new ArgumentException($"'{name}' leaves the media folder.", nameof(name));
        if (!File.Exists(path))
        {
            try
            {
                await Making.GetOrAdd(path, _ => new(() => Task.Run(() => Make(path, make)))).Value.ConfigureAwait(false);
            }
            finally
            {
                Making.TryRemove(path, out _);
            }
        }

        return path;
    }

    /// <summary>Makes the file of that name in the background, unless it is there. A failure waits for its request.</summary>
    public void Prepare(string name, Func<byte[]> make)
    {
        if (SampleFile.Below(folder, name) is not { } path || File.Exists(path))
            return;

        _ = Task.Run(async () =>
        {
            try
            {
                await preparing.WaitAsync(stopping.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            try
            {
                if (!stopping.IsCancellationRequested)
                    await GetAsync(name, make).ConfigureAwait(false);
            }
            catch (Exception)
            {
                // The request for the file makes it again, and answers with what goes wrong.
            }
            finally
            {
                preparing.Release();
            }
        });
    }

    /// <summary>Makes nothing more ahead; a server that stops calls it, since its folder may go next.</summary>
    public void StopPreparing() => stopping.Cancel();

    void Make(string path, Func<byte[]> make)
    {
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            RemoveOldBuilds();
        }

        SampleFile.Write(path, make());
    }

    void RemoveOldBuilds()
    {
        var limit = Directory.GetLastWriteTimeUtc(folder) - OtherBuildsKeptFor;
        foreach (var old in Directory.GetDirectories(root, "build-*")
            .Where(other => Directory.GetLastWriteTimeUtc(other) < limit))
        {
            try
            {
                Directory.Delete(old, recursive: true);
            }
            catch (IOException)
            {
                // Another process is removing it too.
            }
        }
    }
}
