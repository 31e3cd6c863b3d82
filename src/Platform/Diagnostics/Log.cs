namespace Quelbrin.Platform.Diagnostics;

/// <summary>The game's log. An error is always a fault of the program or of its content, never something a player may cause.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warn(string message) => Written?.Invoke(LogLevel.Warn, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(string message, Exception exception) => Error($"{message}: {exception}");

    /// <summary>Runs a callback so that its failure is logged and ends nothing else.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error("A callback failed", exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error("A callback failed", exception);
        }
    }
}
