/*
 * Starts the desktop program: Main reads the command line, then either prints help or the version,
 * or has Run load the settings and folders and keep a session going until it ends. A
 * StartupException from any of these steps becomes a message on the error stream and its own exit
 * code.
 */
namespace Dravun.Desktop;

internal static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var commandLine = CommandLine.Parse(arguments);
            if (commandLine.WantsHelp || commandLine.WantsVersion)
            {
                var version = typeof(Program).Assembly.GetName().Version?.ToString(fieldCount: 3);
                // Help wins when both are asked for.
                Console.WriteLine(commandLine.WantsHelp ? CommandLine.Help : $"dravun {version}");
            }
            else
            {
                Run(commandLine);
            }

            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"dravun: {error.Message}");
            return error.ExitCode;
        }
    }

    static void Run(CommandLine commandLine)
    {
        var settings = StartupSettings.Load(commandLine.ConfigFile, Environment.GetEnvironmentVariables());
        var folders = commandLine.DataDir is { } root ? DataFolders.Below(root) : DataFolders.Standard();
        // The session is disposed before Main reports an error thrown while it runs.
        using var session = new DesktopSession(folders, settings, commandLine.Link);
        session.Run();
    }
}
