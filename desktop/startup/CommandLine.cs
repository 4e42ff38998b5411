/*
 * Turns the program's arguments into one immutable record, in a single pass from left to right.
 * Parse queues the arguments and matches each to an option or a deep link, and ValueOf takes an
 * option's value from the same queue, so the loop does not meet that value as an argument. Bad
 * input ends in a StartupException with the BadInput exit code.
 */
namespace Dravun.Desktop;

/// <summary>What the program was started with.</summary>
internal sealed record CommandLine
{
    public const string Help = """
        Usage: dravun [--data-dir DIR] [--config FILE] [tavrel://LINK]

          --data-dir DIR   keep data, cache and pictures under DIR, not in the user's standard folders
          --config FILE    read settings from a JSON file; DRAVUN_<Key> environment variables override it
          tavrel://LINK    start with this deep link
          --help           show this text
          --version        show the version

        With no back-end address set, the application runs against its own sample back-ends.
        """;

    public string? DataDir { get; private init; }

    public string? ConfigFile { get; private init; }

    /// <summary>
    /// Empty when no link was given; of several, the last one stands.
    /// </summary>
    public string Link { get; private init; } = "";

    public bool WantsHelp { get; private init; }

    public bool WantsVersion { get; private init; }

    public static bool IsDeepLink(string text) => text.StartsWith("tavrel://", StringComparison.OrdinalIgnoreCase);

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var parsed = new CommandLine();
        // A help or version switch does not end the loop, so an unknown argument after --help
        // still throws.
        while (rest.TryDequeue(out var argument))
        {
            parsed = argument switch
            {
                "--help" or "-h" => parsed with { WantsHelp = true },
                "--version" => parsed with { WantsVersion = true },
                "--data-dir" => parsed with { DataDir = ValueOf(argument, rest) },
                "--config" => parsed with { ConfigFile = ValueOf(argument, rest) },
                _ when IsDeepLink(argument) => parsed with { Link = argument },
                _ => throw new StartupException($"Unknown argument \"{argument}\"; see --help.", StartupException.BadInput),
            };
        }

        return parsed;
    }

    /// <summary>
    /// Refuses a missing or empty value and one that starts with two dashes, so "--data-dir
    /// --config x" fails here instead of making --config the folder. A value with a single dash
    /// passes.
    /// </summary>
    static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
            ? value
            : throw new StartupException($"{option} needs a value; see --help.", StartupException.BadInput);
}
