using System.Globalization;

namespace Dravun.Sample;

/// <summary>How a <see cref="SampleServer"/> is started.</summary>
/// <param name="DataDir">Holds everything that is written to the back-ends.</param>
public sealed record SampleOptions(string DataDir)
{
    /// <summary>The loopback port; 0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>Holds the generated media. Several servers and processes may share it.</summary>
    public string MediaDir { get; init; } = Path.Combine(DataDir, "media");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Switches that single features read by name (<c>--set Name=Value</c>).</summary>
    public IReadOnlyDictionary<string, string> Values { get; init; } = new Dictionary<string, string>();

    /// <summary>Keeps every request, passwords included, in <see cref="SampleServer.Requests"/>.</summary>
    public bool RecordRequests { get; init; }

    /// <summary>Told, on any thread, about a fault of the server itself.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    /// <summary>The switch of that name, if it is a whole number.</summary>
    public int? Number(string name) =>
        int.TryParse(Values.GetValueOrDefault(name), CultureInfo.InvariantCulture, out var number) ? number : null;
}
