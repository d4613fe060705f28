namespace Quorvel.Engine;

/// <summary>The game's log. Any thread may write to it.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception that ended a call into a component. Faulty content gets no stack trace.</summary>
    public static void Fault(Component source, Exception exception)
    {
        string what = exception is ContentException ? exception.Message : exception.ToString();
        Error($"{source.GetType().Name} on {source.Object.Path}: {what}");
    }
}
