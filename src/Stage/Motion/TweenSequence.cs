namespace NimbleBridge.Stage;

/// <summary>Tweens, pauses and callbacks on one time line. As an animation clip, it has a length and events.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;
    private int _loop;

    public TweenSequence(Node owner) : base(owner, 0, static () => static _ => { }) => Ease(Stage.Ease.Linear);

    /// <summary>Plays after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays together with the tween that was appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(_lastStart, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action action) => At(Duration, action);

    /// <summary>An event at a moment of the time line.</summary>
    public TweenSequence At(float time, Action action) => Insert(time, Target.Animate(0, static _ => { }).OnComplete(action));

    public TweenSequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.TotalLength);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        _loop = 0;
        _parts.ForEach(part => part.Tween.Rewind());
    }

    private protected override void Write(int loop, float progress)
    {
        if (loop != _loop)
        {
            SeekParts(Duration);
            _parts.ForEach(part => part.Tween.Rewind());
            _loop = loop;
        }

        SeekParts(progress * Duration);
    }

    private void SeekParts(float time)
    {
        for (var i = 0; i < _parts.Count && IsActive; i++)
        {
            _parts[i].Tween.Seek(time - _parts[i].Start);
        }
    }
}
