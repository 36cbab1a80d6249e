using System.Reflection;

namespace Engine;

/// <summary>The stream of log lines. It stores nothing: hosts, consoles and tests listen. Main thread only.</summary>
public static class Log
{
    public static event Action<LogEntry>? OnLogged;

    public static void Info(string text) => Write(LogLevel.Log, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception)
    {
        while (exception is TargetInvocationException or AggregateException && exception.InnerException is { } inner)
        {
            exception = inner;
        }

        var stack = exception.InnerException is null ? exception.StackTrace : exception.ToString();
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", stack ?? "");
    }

    /// <summary>Runs somebody else's callback, so that its failure is logged instead of ending the frame.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
        {
            Guard(callback, static action => action());
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string text, string stack = "") => OnLogged?.Invoke(new(level, text, stack));
}
