namespace Dravun.Desktop;

/// <summary>A reason why the application cannot start, in one line for its user.</summary>
public sealed class StartupException(string message, int exitCode) : Exception(message.ReplaceLineEndings(" "))
{
    public const int MachineUnfit = 1;
    public const int BadInput = 2;

    public int ExitCode { get; } = exitCode;
}
