namespace NimbleBridge.Menus;

/// <summary>A picture that steps through its sprites, one a frame: a robot's talking face.</summary>
public sealed class FTUESpriteSheetAnimation : Picture
{
    private const int FramesPerSyllable = 7;

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    public bool IsPlaying { get; private set; }

    /// <summary>The frames of a face that changes between two looks, as a mouth does in talking.</summary>
    public static IReadOnlyList<Sprite> Alternating(Sprite first, Sprite second) =>
        [.. Enumerable.Repeat(first, FramesPerSyllable), .. Enumerable.Repeat(second, FramesPerSyllable)];

    public void Play(Action? afterEnd = null) => Restart(Once(afterEnd));

    public void PlayForever() => Restart(Forever());

    public void Stop()
    {
        IsPlaying = false;
        this.StopSequences();
    }

    protected override void OnEnable()
    {
        if (IsPlaying)
        {
            PlayForever();
        }
    }

    private void Restart(IEnumerator<Wait> frames)
    {
        Stop();
        IsPlaying = Sprites.Count > 0;
        if (IsPlaying && IsLive)
        {
            this.Run(frames);
        }
    }

    private IEnumerator<Wait> Once(Action? afterEnd)
    {
        foreach (var sprite in Sprites)
        {
            Sprite = sprite;
            yield return Wait.NextFrame;
        }
        IsPlaying = false;
        afterEnd?.Invoke();
    }

    private IEnumerator<Wait> Forever()
    {
        for (var frame = 0; ; frame++)
        {
            Sprite = Sprites[frame % Sprites.Count];
            yield return Wait.NextFrame;
        }
    }
}
