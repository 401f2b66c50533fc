using System.Text.RegularExpressions;

namespace NimbleBridge.Desktop;

/// <summary>Writes the log to standard error, without its colour markup. In production the log is off.</summary>
public sealed partial class ConsoleLog(BuildEnvironment environment) : ILogSink
{
    public void Write(LogSeverity severity, string message)
    {
        if (environment != BuildEnvironment.Production)
        {
            Console.Error.WriteLine($"{severity}: {ColourTag().Replace(message, "")}");
        }
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTag();
}
