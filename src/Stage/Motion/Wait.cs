namespace NimbleBridge.Stage;

/// <summary>What a sequence yields to pause itself.</summary>
public sealed class Wait
{
    private Wait()
    {
    }

    public static Wait NextFrame { get; } = new();

    /// <summary>Goes on after this frame's updates and tweens, before it is drawn.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Tests once a frame, beginning with the next.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs another sequence as a part of this one, with no frame lost before or after.</summary>
    public static Wait For(IEnumerator<Wait> sequence) => new() { Nested = sequence };

    public static Wait For(Sequence sequence) => While(() => sequence.IsRunning);

    public static Wait For(Tween tween) => While(() => tween.IsActive);
}
