/*
 * Builds the two pairs of players and a title, keeps them hidden for a short delay, then slides
 * the pairs in from opposite sides. The constructor lays everything out, Awake starts the sound
 * and the timer, and Enter runs the animation. A tap or the back key only sets IsSkipped; the
 * popup does not close itself, so its opener has to read that flag.
 */
namespace NimbleBridge.Table;

/// <summary>The versus screen before a deal. It has no button; whoever opened it closes it, sooner when the player taps it.</summary>
public sealed class JustPlayIntroPopup : BasePopup
{
    private const float EntryDelay = 0.5f;
    /// <summary>
    /// Seconds for each movement, and also the wait before "VS" grows, so that it starts as the
    /// pairs arrive.
    /// </summary>
    private const float EntryTime = 0.6f;
    private const float PortraitSize = 340;

    private readonly Label _title;
    private readonly Label _versus = new Label("VS", TextSize.Display * 1.3f, FontWeight.ExtraBold).OneLine().Inked(Theme.Amber);
    private readonly Node _us;
    private readonly Node _them;
    private readonly Column _content;

    /// <param name="moduleIndex">The lesson's index from 0, or -1 outside lessons.</param>
    public JustPlayIntroPopup(int moduleIndex, Robot east = SeatPortraits.East, Robot west = SeatPortraits.West)
    {
        // Escaped because the label reads markup, and a name may contain characters that would be
        // taken for it.
        var name = Markup.Escape(PlayerRepository.Instance.CurrentPlayer.GetUserName());
        _title = new Label(TitleFor(moduleIndex), TextSize.Display, FontWeight.ExtraBold) { MinFontSize = TextSize.Title }.OneLine();
        _us = Pair(Theme.DeepBlue, Seat(SeatPortraits.Player(PortraitSize), name), Seat(SeatPortraits.Partner));
        _them = Pair(Theme.DeepDanger, Seat(east), Seat(west));
        var teams =
            new Line(isVertical: false, Gap.Large) { _us, _versus, _them }.Responsive((it, screen) => it.IsVertical = screen.IsPortrait);
        // Hidden until Enter, so that the finished layout does not show during EntryDelay.
        _content = new Column(Gap.Huge) { _title, teams }.Hidden();
        Add(new Radiance(2600) { Color = Theme.PaleBlue, Alpha = 0.35f, PassesPointer = true });
        Add(new ScaleToFit { _content }.Fill(Gap.Large));
        // Added last, after the content, to take taps anywhere on the screen.
        Add(new Blocker(() => IsSkipped = true) { Name = "skip" });
    }

    /// <summary>The player has tapped it, to go on to the deal at once.</summary>
    public bool IsSkipped { get; private set; }

    public static string TournamentTitle() => TournamentsController.Instance.TournamentType switch
    {
        TournamentType.QUICK_TOURNAMENT => "Quick Tournament",
        TournamentType.DAILY_TOURNAMENT => "Daily Tournament",
        _ => "Knockouts",
    };

    /// <summary>The back key, like a tap, ends the screen at once.</summary>
    protected override void OnBack() => IsSkipped = true;

    protected override void Awake()
    {
        AudioManager.Instance.PlayVersusScreenSound();
        this.After(EntryDelay, Enter);
    }

    /// <summary>
    /// The game mode goes before the index, which counts only outside tournaments and practice: 0
    /// gives "MODULE 1", -1 gives "JUST PLAY".
    /// </summary>
    private static string TitleFor(int moduleIndex) => GameManager.Instance.Mode switch
    {
        GameMode.TOURNAMENT => TournamentTitle(),
        GameMode.PRACTICE => "PRACTICE",
        _ => moduleIndex >= 0 ? $"MODULE {moduleIndex + 1}" : "JUST PLAY",
    };

    /// <summary>
    /// Two robots are shown under a name that differs from their enum member; the others use the
    /// member's name as it is.
    /// </summary>
    private static Column Seat(Robot robot) => Seat(SeatPortraits.Of(robot, PortraitSize), robot switch
    {
        Robot.VezuvoRev => "Vezuvorev",
        Robot.Zave => "Vavo",
        _ => robot.ToString(),
    });

    private static Column Seat(Node portrait, string name) =>
        new(Gap.Small) { portrait, new Body(name) { Truncates = true }.Bold().Sized(420, 130) };

    private static Box Pair(Color color, Node first, Node second) =>
        new(Surfaces.Key(color, Surfaces.LargeRadius), new Insets(Gap.Medium, Gap.Large, Gap.Medium, Gap.Small))
        {
            new Row(Gap.Small) { first, second },
        };

    private void Enter()
    {
        // The starting values are set in the same call that shows the content, before the tweens
        // that lead away from them. Counted from Awake, the pairs move from 0.5 to 1.1 seconds and
        // "VS" grows from 1.1 to 1.7.
        _content.Active = true;
        (_us.X, _them.X, _title.Alpha, _versus.Scale) = (-World.Screen.Width, World.Screen.Width, 0, 0);
        _title.FadeTo(1, EntryTime);
        _us.MoveXTo(0, EntryTime).Ease(Ease.OutCubic);
        _them.MoveXTo(0, EntryTime).Ease(Ease.OutCubic);
        _versus.ScaleTo(1, EntryTime).Delay(EntryTime).Ease(Ease.OutBack);
    }
}
