namespace Tolvane.Engine;

public enum ELogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The program's log. The host decides where lines go; without a runtime they go to standard error.</summary>
public static class Log
{
    public static void Info(string message) => Write(ELogLevel.Info, message);

    public static void Warning(string message) => Write(ELogLevel.Warning, message);

    public static void Error(string message) => Write(ELogLevel.Error, message);

    public static void Error(Exception exception) => Write(ELogLevel.Error, exception.ToString());

    private static void Write(ELogLevel level, string message)
    {
        if (Runtime.IsRunning)
            Runtime.Current.Host.WriteLog(level, message);
        else if (level != ELogLevel.Info)
            Console.Error.WriteLine(message);
    }
}
