namespace Vusk.Runtime;

public enum LogSeverity { Debug, Info, Warning, Error }

public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null);

/// <summary>The log stream. It may be written from any thread; the host decides where it goes. Secrets are masked.</summary>
public static partial class Log
{
    public static event Action<LogEntry>? Written;

    public static void Debug(string message) => Write(LogSeverity.Debug, message);

    public static void Info(string message) => Write(LogSeverity.Info, message);

    public static void Warning(string message) => Write(LogSeverity.Warning, message);

    public static void Error(string message) => Write(LogSeverity.Error, message);

    /// <summary>Logs an exception that nothing handled, with its stack.</summary>
    public static void Exception(Exception exception) => Write(LogSeverity.Error, exception.ToString(), exception);

    /// <summary>Runs a handler so that an exception ends only that handler.</summary>
    public static void Guard(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> handler, T argument)
    {
        try
        {
            handler(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogSeverity severity, string message, Exception? exception = null) =>
        Written?.Invoke(new LogEntry(severity, Secrets.Redact(message), exception));
}
