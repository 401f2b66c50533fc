namespace NimbleBridge.Tournaments;

/// <summary>The time left until a moment, second by second. It hides when the time is up.</summary>
public sealed class Countdown : Body
{
    private readonly long _end;
    private readonly Func<long, string> _write;

    /// <param name="end">In Unix milliseconds.</param>
    /// <param name="write">The text for so many seconds.</param>
    public Countdown(long end, Func<long, string> write)
    {
        (_end, _write, Wraps) = (end, write, false);
        TimeManager.OnSecondTick.Subscribe(this, Tick);
        Tick();
    }

    public Action? OnEnded { get; set; }

    public static Countdown Remaining(TournamentInfo info) =>
        new Countdown(info.EndDate, seconds => $"{TournamentText.Clock(seconds)} Remaining").Bold().Inked(Theme.PaleBlue);

    private void Tick()
    {
        var seconds = Helpers.CalculateDifferenceFromTimeStamp(_end);
        if (seconds > 0)
        {
            Text = _write(seconds);
        }
        else if (Active)
        {
            Active = false;
            OnEnded?.Invoke();
        }
    }
}
