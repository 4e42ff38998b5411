using System.Net;
using System.Net.Sockets;
using Dravun.Sample;

namespace Dravun.Desktop;

/// <summary>Starts the sample back-ends inside the application's process.</summary>
internal static class SampleHost
{
    /// <summary>The setting <c>SampleName</c> is the sample's own switch <c>Name</c>.</summary>
    const string SwitchPrefix = "Sample";

    /// <summary>Listens on the port of the last run if it can, because cached URLs hold that port.</summary>
    public static async Task<SampleServer> StartAsync(DataFolders folders, IReadOnlyDictionary<string, string> settings)
    {
        var options = new SampleOptions(Path.Combine(folders.Data, "sample"))
        {
            MediaDir = Path.Combine(folders.Cache, "sample-media"),
            LogError = Log.Error,
            Values = settings.Where(pair => pair.Key.StartsWith(SwitchPrefix, StringComparison.OrdinalIgnoreCase))
                .ToDictionary(pair => pair.Key[SwitchPrefix.Length..], pair => pair.Value, StringComparer.OrdinalIgnoreCase),
        };
        var portFile = Path.Combine(options.DataDir, "port");
        var port = File.Exists(portFile) ? Numbers.ToInt(await File.ReadAllTextAsync(portFile)) : 0;
        if (port is > 0 and <= IPEndPoint.MaxPort)
        {
            try
            {
                return await SampleServer.StartAsync(options with { Port = port });
            }
            catch (Exception error) when (error is IOException or SocketException)
            {
                Log.Warning($"The sample's port {port} is taken, so it moves to another; some cached media will load again.");
            }
        }

        var server = await SampleServer.StartAsync(options);
        AtomicFile.WriteText(portFile, Numbers.Text(server.Port));
        return server;
    }
}
