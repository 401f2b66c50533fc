namespace NimbleBridge.Stage;

/// <summary>The frame clock. Every update lasts a sixtieth of a second, times <see cref="Scale"/>.</summary>
public sealed class GameTime
{
    public const float Step = 1f / 60;

    /// <summary>The speed of game time; 0 stops waits, timers and tweens.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time that this update covers, in seconds.</summary>
    public float Delta => Step * Scale;

    /// <summary>Seconds of game time since the start.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public double UnscaledNow => Frame / 60.0;

    public long Frame { get; private set; }

    /// <summary>Whether a moment has come, allowing for the rounding of sixtieths.</summary>
    internal static bool Reached(double now, double due) => now >= due - 1e-4;

    internal void Advance()
    {
        Frame++;
        Now += Scale / 60.0;
    }
}
