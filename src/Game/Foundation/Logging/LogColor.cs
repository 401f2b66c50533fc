namespace NimbleBridge.Foundation;

/// <summary>The colour of a log line, as 0xRRGGBB.</summary>
public readonly record struct LogColor(int Rgb)
{
    public static readonly LogColor Red = new(0xFF0000);
    public static readonly LogColor Green = new(0x00FF00);
    public static readonly LogColor Blue = new(0x0000FF);
    public static readonly LogColor Cyan = new(0x00FFFF);
    public static readonly LogColor Magenta = new(0xFF00FF);

    /// <summary>Writes a whole info line in a colour.</summary>
    public static void Log(LogColor color, object? logText, string sender = "") =>
        Foundation.Log.Info($"<color=#{color}>{sender}: {logText}</color>");

    public override string ToString() => $"{Rgb:X6}";
}
