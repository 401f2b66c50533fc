namespace NimbleBridge.Lessons;

/// <summary>A robot, whole or as a round portrait, whose mouth moves while its bubble's text appears.</summary>
public sealed class SpeakerFigure : Stack
{
    private readonly FTUESpriteSheetAnimation _picture = new();
    private readonly Robot _robot;
    private readonly bool _isPortrait;
    private Expression _face;

    public SpeakerFigure(Robot robot, float height, bool isPortrait = false)
    {
        (_robot, _isPortrait) = (robot, isPortrait);
        this.Sized(isPortrait ? height : height * CastArt.FigureSize.X / CastArt.FigureSize.Y, height).Add(_picture);
        Face = Expression.Happy;
    }

    /// <summary>The bubble that this robot speaks through; none for one that only listens.</summary>
    public LessonDialog? Dialog { get; set; }

    public Expression Face
    {
        get => _face;
        set
        {
            _picture.Stop();
            (_face, _picture.Sprite) = (value, Look(value));
        }
    }

    protected override void Update()
    {
        var moves = _face == Expression.Static || Dialog is { IsTextAnimating: true };
        if (moves == _picture.IsPlaying)
        {
            return;
        }

        Face = _face;
        if (!moves)
        {
            return;
        }

        _picture.Sprites = FTUESpriteSheetAnimation.Alternating(
            Look(_face), Look(_face == Expression.Static ? Expression.Blink : Expression.Talking));
        _picture.PlayForever();
    }

    private Sprite Look(Expression face) => _isPortrait ? CastArt.Portrait(_robot, face) : CastArt.Figure(_robot, face);
}
