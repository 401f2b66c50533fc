namespace NimbleBridge.Foundation;

/// <summary>The game's diagnostics. Outside a running game they are dropped.</summary>
public static class Log
{
    private const string DefaultSender = "NimbleBridge";

    public static void Info(object? message) => Write(LogSeverity.Info, message);

    public static void Warning(object? message) => Write(LogSeverity.Warning, message);

    public static void Error(object? message) => Write(LogSeverity.Error, message);

    /// <summary>An info line that begins with its sender in colour, green by default.</summary>
    public static void InfoColor(object? text, string? sender = null, LogColor? color = null) =>
        Info($"<color=#{color ?? LogColor.Green}>{(string.IsNullOrEmpty(sender) ? DefaultSender : sender)}</color>: {text}");

    private static void Write(LogSeverity severity, object? message)
    {
        if (GameApp.IsRunning)
        {
            GameApp.Platform.Log.Write(severity, $"{message}");
        }
    }
}
