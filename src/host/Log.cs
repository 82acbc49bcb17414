namespace SlimeToy.Host;

/// <summary>The game's log. Whoever runs the engine decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message));

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that was caught so that the game could go on.</summary>
    public static void Error(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs a callback of the game's, logging what it throws.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
