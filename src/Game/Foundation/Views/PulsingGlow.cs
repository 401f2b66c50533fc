namespace NimbleBridge.Foundation;

/// <summary>A glow that swells and shrinks while it is active, to draw the eye to what lies on it.</summary>
public sealed class PulsingGlow : Picture
{
    private const float SwellSeconds = 0.4f;

    private static readonly Vector2 Swell = new(0.6f, 0.5f);

    private Vector2 _restingScale;

    public PulsingGlow(string art = "effects/glow") : base(art) => Tint = Theme.Amber;

    protected override void Awake() => _restingScale = ScaleXY;

    protected override void OnEnable()
    {
        ScaleXY = _restingScale;
        this.ScaleTo(_restingScale + Swell, SwellSeconds).Loops(Tween.Forever, yoyo: true);
    }

    protected override void OnDisable() => this.KillTweens();
}
