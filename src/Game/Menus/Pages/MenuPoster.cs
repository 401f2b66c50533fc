/*
 * Builds the menu's large buttons as a scene above a plate with title and caption. The constructor
 * is private, so posters come from the three factories, which chain Starring and Showing to fill
 * the scene. Starring also records each figure in _cast, and OnStateChanged uses that list to
 * change the robots' faces.
 */
namespace NimbleBridge.Menus;

/// <summary>A large play button: robots in their club, who cheer when pointed at, over a plate that names the mode.</summary>
public sealed class MenuPoster : Tile
{
    public const float PosterWidth = 800;
    private const float SceneHeight = 640;
    private const float PlateHeight = 240;
    private const float Rim = 14;
    private const float FigureHeight = 540;
    /// <summary>
    /// Keeps the robot beside its picture, because a new sprite is looked up by robot and mood.
    /// </summary>
    private readonly List<(Picture Figure, Robot Robot)> _cast = [];
    private readonly Node _scene;
    private readonly Body _caption;
    private readonly PointerArrow _arrow = new(Side.Top) { Active = false };

    private MenuPoster(string title, string caption, string place, ButtonStyle style)
    {
        (Surface, Ink) = (style.Surface with { Radius = Surfaces.LargeRadius, Lip = 14, Shadow = 36 }, style.Ink);
        (Inset, Width, Background) = (Rim, PosterWidth, new Surface(Theme.Night, Surfaces.LargeRadius));
        // The radius is smaller by the rim's width, so the scene's corners run parallel to the
        // poster's outer ones.
        _scene = new Node { Height = SceneHeight, ClipRadius = Surfaces.LargeRadius - Rim };
        _scene.Add(new Picture(place) { Fit = PictureFit.Cover }.Fill());
        _scene.Add(new Picture("effects/glow") { Tint = Theme.Paper.WithAlpha(0.4f), Y = -Gap.Large }.Sized(900));
        _caption = new Body(caption).OneLine();
        var plate = new Column { new Title(title).OneLine(), _caption };
        (plate.Height, plate.Justify) = (PlateHeight, Align.Center);
        Add(new Column { _scene, plate });
        _arrow.SetParent(this);
    }

    /// <summary>
    /// Replaces the factory's text; Learn starts with an empty caption, to be set from outside.
    /// </summary>
    public string Caption { set => _caption.Text = value; }

    /// <summary>Shows the onboarding's arrow over the poster.</summary>
    public bool IsPointedAt { get => _arrow.Active; set => _arrow.Active = value; }

    /// <summary>
    /// The offsets count from the middle of the scene, so -225 and 225 set the robots symmetrically
    /// with the picture between them. Showing comes last, which adds the prop after the robots.
    /// </summary>
    public static MenuPoster JustPlay() => new MenuPoster("Just Play", "A fresh deal, at your pace", "places/red-club", ButtonStyle.Success)
        .Starring(Robot.Zudod, -225).Starring(Robot.Ziravuv, 225).Showing("menu/play", 0, 380);

    public static MenuPoster Learn() => new MenuPoster("Learn", "", "places/club", ButtonStyle.Primary)
        .Starring(Robot.VezuvoRev, -130, 1.12f).Showing("menu/lessons", 190, 360);

    public static MenuPoster Tournaments() =>
        new MenuPoster("Tournaments", "Climb the rankings", "places/duvav-odade-club", ButtonStyle.Secondary)
            .Starring(Robot.Davuzaru, -215).Starring(Robot.Zave, 235).Showing("trophies/cup", 10, 350);

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        // Hovered and pressed share one mood, so the robots do not change faces when a hovering
        // player presses.
        var mood = State is ControlState.Hovered or ControlState.Pressed ? Expression.Excited : Expression.Happy;
        _cast.ForEach(member => member.Figure.Sprite = CastArt.Figure(member.Robot, mood));
    }

    private MenuPoster Starring(Robot robot, float x, float scale = 1)
    {
        // Figures keep a width of two thirds of their height: a scale of 1.12 gives 604.8 by
        // 403.2, still below the scene's height of 640, beyond which the scene would clip it.
        var height = FigureHeight * scale;
        _cast.Add((_scene.Add(new Picture(CastArt.Figure(robot)).Sized(height * 2 / 3, height).Pin(Anchor.Bottom, x, Gap.Tiny)), robot));
        return this;
    }

    private MenuPoster Showing(string picture, float x, float size)
    {
        // Unlike a robot, the prop is not recorded in _cast, so it stays the same when the state
        // changes.
        _scene.Add(new Picture(picture).Sized(size).Pin(Anchor.Bottom, x));
        return this;
    }
}
