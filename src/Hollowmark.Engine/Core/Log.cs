namespace Hollowmark.Engine;

public enum LogSeverity
{
    /// <summary>What only helps whoever works on the game.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. The host decides where it goes; an error fails whichever test is running.</summary>
public static class Log
{
    /// <summary>May be raised on any thread.</summary>
    public static event Action<LogSeverity, string>? Written;

    /// <summary>
    /// Whether debug lines are kept at all. A host that keeps none leaves it off, and code that would write such a line in
    /// every step asks first, so that the line is never even made.
    /// </summary>
    public static bool Debugging { get; set; }

    public static void Debug(string message)
    {
        if (Debugging)
            Written?.Invoke(LogSeverity.Debug, message);
    }

    public static void Info(string message) => Written?.Invoke(LogSeverity.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogSeverity.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogSeverity.Error, message);

    public static void Error(Exception exception, object? where = null) =>
        Error(where is null ? exception.ToString() : $"{where}: {exception}");

    /// <summary>Runs each handler; an exception ends only the one that threw it.</summary>
    public static void Guard(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(static call => call(), handler);
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(argument);
            }
            catch (Exception exception)
            {
                Error(exception, argument as EngineObject);
            }
        }
    }
}
