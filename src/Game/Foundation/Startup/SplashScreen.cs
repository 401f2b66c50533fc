namespace NimbleBridge.Foundation;

/// <summary>The logo, faded in from black and out again in three seconds, or as soon as the player clicks.</summary>
public sealed class SplashScreen : Blocker
{
    private const float WaitBeforeAnimations = 0.1f;
    private const float FadeTime = 0.3f;
    private const float ShownTime = 2;

    private readonly Node _picture;
    private readonly Node _dimmer;
    private bool _skipped;

    public SplashScreen()
    {
        (SortingOrder, Name) = (Layers.Splash, "splash");
        Clicked += () => _skipped = true;
        _picture = Add(new Node { Background = Surfaces.Backdrop }.Fill());
        _picture.Add(new Picture("effects/glow") { Tint = Theme.Blue.WithAlpha(0.3f) }.Sized(1900));
        _picture.Add(new Logo());
        _dimmer = Add(new Box(Color.Black).Fill());
    }

    /// <summary>Raised as the last fade begins to show what lies beneath.</summary>
    public event Action? Uncovering;

    public bool IsDone { get; private set; }

    protected override void Start() => this.Run(Play());

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(WaitBeforeAnimations);
        yield return Wait.For(_dimmer.FadeTo(0, FadeTime));
        var end = World.Time.Now + ShownTime;
        yield return Wait.Until(() => _skipped || World.Time.Now >= end);
        yield return Wait.For(_dimmer.FadeTo(1, FadeTime));
        _picture.Active = false;
        Uncovering?.Invoke();
        yield return Wait.For(_dimmer.FadeTo(0, FadeTime));
        (IsDone, Active) = (true, false);
    }
}
