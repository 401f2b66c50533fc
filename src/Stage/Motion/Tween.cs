namespace NimbleBridge.Stage;

/// <summary>A value that changes over time. It reads its starting value when its delay is over, and ends with its node.</summary>
public class Tween : IDisposable
{
    /// <summary>For <see cref="Loops"/>.</summary>
    public const int Forever = -1;

    private readonly Func<Action<float>> _begin;
    private Action<float>? _write;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Ease _ease = Stage.Ease.OutQuad;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private bool _unscaled;
    private bool _over;
    private double _elapsed;

    /// <summary>Starts a tween. <paramref name="begin"/> runs once and returns what writes the eased progress, 0 to 1.</summary>
    public Tween(Node target, float seconds, Func<Action<float>> begin)
    {
        (Target, Duration, _begin) = (target, seconds, begin);
        target.World.Tweens.Add(this);
    }

    public Node Target { get; }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    public bool IsActive => !_over && !Target.IsDestroyed;

    internal float TotalLength => _delay + (_loops == Forever ? float.PositiveInfinity : Duration * _loops);

    /// <summary>Whether a <see cref="TweenSequence"/> drives this tween, in place of the frame clock.</summary>
    internal bool IsNested { get; set; }

    public Tween Ease(Ease ease) => Set(ref _ease, ease);

    public Tween Delay(float seconds) => Set(ref _delay, seconds);

    /// <summary>Plays <paramref name="count"/> times; with <paramref name="yoyo"/>, every second time backwards.</summary>
    public Tween Loops(int count, bool yoyo = false) => Set(ref _loops, count).Set(ref _yoyo, yoyo);

    /// <summary>Runs whatever the time scale is.</summary>
    public Tween Unscaled() => Set(ref _unscaled, true);

    public Tween OnUpdate(Action action) => Set(ref _onUpdate, _onUpdate + action);

    /// <summary>Runs straight after the last write, before any later tween moves.</summary>
    public Tween OnComplete(Action? action) => Set(ref _onComplete, _onComplete + action);

    /// <summary>Stops where it stands, without its completion.</summary>
    public void Kill() => _over = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween just stops.</summary>
    public void Complete()
    {
        if (IsActive && _loops != Forever)
        {
            Seek(TotalLength);
        }

        Kill();
    }

    void IDisposable.Dispose() => Kill();

    internal void Advance() => Seek(_elapsed += _unscaled ? GameTime.Step : Target.World.Time.Delta);

    internal void Seek(double time)
    {
        if (!IsActive || !GameTime.Reached(time, _delay))
        {
            return;
        }

        if (_write is null)
        {
            _write = _begin();
        }

        var finished = GameTime.Reached(time, TotalLength);
        var loops = Math.Max(0, time - _delay) / Math.Max(Duration, 1e-6);
        var (loop, progress) = finished ? (_loops - 1, 1) : ((int)loops, (float)(loops % 1));
        Write(loop, _ease.Apply(_yoyo && loop % 2 == 1 ? 1 - progress : progress));
        _onUpdate?.Invoke();
        if (finished && IsActive)
        {
            _over = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Makes a nested tween ready for its sequence's next loop, from the same starting value.</summary>
    internal virtual void Rewind() => _over = false;

    private protected virtual void Write(int loop, float progress) => _write!(progress);

    private Tween Set<T>(ref T store, T value)
    {
        store = value;
        return this;
    }
}
