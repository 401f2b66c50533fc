namespace NimbleBridge.Foundation;

/// <summary>Turns frames into the ticks that countdowns and periodic checks run on.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public static readonly GlobalSignal OnSecondTick = new();
    public static readonly GlobalSignal OnMinuteTick = new();

    private const int TicksInAMinute = 59;

    // Sixty sixtieths add up to a hair under one.
    private const float Second = 0.9999f;

    private float _timer;
    private int _minuteTimer;

    protected override void Update()
    {
        _timer += World.Time.Delta;
        if (_timer < Second)
        {
            return;
        }

        _timer = 0;
        OnSecondTick.Raise();
        if (++_minuteTimer == TicksInAMinute)
        {
            _minuteTimer = 0;
            OnMinuteTick.Raise();
        }
    }
}
