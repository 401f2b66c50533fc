using System.Globalization;

namespace NimbleBridge.Foundation;

/// <summary>How a wait reads on screen: its whole days in words, then the clock of what is left; never below zero.</summary>
public static class WaitText
{
    public static string Clock(TimeSpan wait) => Write(wait, @"hh\:mm\:ss");

    /// <summary>Without the seconds.</summary>
    public static string Short(TimeSpan wait) => Write(wait, @"hh\:mm");

    private static string Write(TimeSpan wait, string format)
    {
        var left = wait > TimeSpan.Zero ? wait : TimeSpan.Zero;
        var clock = left.ToString(format, CultureInfo.InvariantCulture);
        return left.Days switch
        {
            0 => clock,
            1 => $"1 day {clock}",
            var days => $"{days} days {clock}",
        };
    }
}
