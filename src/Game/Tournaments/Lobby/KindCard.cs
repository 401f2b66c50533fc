/*
 * Turns the state of one tournament type into a lobby card. The constructor reads the hub once,
 * derives what the button should say and whether a countdown holds it back, then builds a picture
 * above or beside a plate of text. Only the countdown's end and the window size change the card
 * later, so other new state needs a new card. LobbyView reads Button and Wants to decide which
 * card stands out.
 */
namespace NimbleBridge.Tournaments;

/// <summary>One kind of tournament in the lobby, with its button or the countdown that stands in for it.</summary>
public sealed class KindCard : Line
{
    /// <summary>
    /// Padding between the card's edge and its content. The scene's corner radius is reduced by the
    /// same amount, so the inner and outer curves run parallel.
    /// </summary>
    private const float Rim = 12;

    public KindCard(TournamentsController hub, TournamentType type, TournamentsScreen screen) : base(isVertical: true, 0)
    {
        var (kind, tournament) = (TournamentKind.Of(type), hub[type]);
        var scoresWait = tournament.FinalScoresReady && !tournament.RewardsCollected;
        // A round runs once a deal is completed, until all are done or time is out. This decides
        // both the caption and the countdown below.
        var roundRuns = tournament is { Info.IsKnockouts: true, AtLeastOneDealCompleted: true, DealsCompleted: false, TimeOut: false };
        // Order matters: waiting scores come before anything to continue, and an interrupted deal
        // counts as Continue even when no round is running.
        Wants = scoresWait ? Call.ViewScores : roundRuns || hub.InterruptedDeals[type] is not null ? Call.Continue : Call.Play;
        // Every caption leads to the same entrance call, so Wants changes what the button says,
        // not where it goes.
        Button = Button.Primary(Captions[Wants], () => screen.Entrance.OpenTournamentByType(type)).Named($"enter {type.PathName()}");
        (Background, Align, Padding) = (kind.Style.Surface with { Lip = 0, Shadow = 24 }, Align.Stretch, Rim);

        var trophy = new Picture(kind.Trophy);
        var scene = Add(new Node { new Picture(kind.Place) { Fit = PictureFit.Cover }.Fill() });
        scene.ClipRadius = Surfaces.Radius - Rim;
        scene.AddRange([scoresWait ? new Radiance(800) : new Picture("effects/glow") { Alpha = 0.45f }.Sized(700), trophy]);
        if (scoresWait && tournament is { Info: { IsKnockouts: true } info })
        {
            // The badge tells which knockouts round the waiting scores belong to.
            Button.Add(new Badge($"{info.Round}").OnCorner());
        }

        var (title, format) = (new Heading(kind.Title) { MinFontSize = TextSize.Caption }.OneLine(), new Body(kind.Format).OneLine());
        var action = new Row(Gap.Small) { Button.Grow() };
        var plate = Add(new Column { title, format, action });
        // ClosedFor answers first and gives a clock only while the player must wait, such as a
        // daily tournament whose rewards are collected. The button is then inactive until the
        // clock ends. A running round shows its time left too, but roundRuns keeps its button
        // active.
        if ((ClosedFor(tournament) ?? (roundRuns ? TimeLeft(tournament!) : null)) is { } countdown)
        {
            (Button.Active, countdown.OnEnded) = (roundRuns, () => Button.Active = true);
            action.Add(countdown.Bold());
        }

        // On a wide window the scene fills the height above the plate; otherwise it is a strip 270
        // wide with the plate taking the rest, and the text, button and trophy shrink.
        this.Responsive((_, window) =>
        {
            IsVertical = TournamentPage.IsWide(window);
            (scene.Flex, scene.Width, plate.Flex) = IsVertical ? (1, (float?)null, 0) : (0, 270, 1);
            (plate.Padding, plate.Spacing, plate.Justify) =
                (new Insets(Gap.Medium, IsVertical ? Gap.Small : 0), IsVertical ? Gap.Tiny : 2, Align.Center);
            (title.FontSize, format.FontSize) = IsVertical ? (TextSize.Heading, TextSize.Body) : (TextSize.Body, TextSize.Caption);
            // Both minimums change together so that the row and its button keep the same height.
            Button.MinHeight = action.MinHeight = IsVertical ? Button.NormalHeight : Button.SmallHeight;
            trophy.Sized(IsVertical ? 420 : 200);
        });
    }

    /// <summary>What the card's button does.</summary>
    public enum Call
    {
        Play,
        Continue,
        ViewScores,
    }

    /// <summary>
    /// Needs an entry for each Call, because the constructor's lookup throws on a missing one.
    /// </summary>
    private static readonly Dictionary<Call, string> Captions =
        new() { [Call.Play] = "PLAY", [Call.Continue] = "CONTINUE", [Call.ViewScores] = "VIEW SCORES" };

    public Button Button { get; }

    /// <summary>
    /// Lets LobbyView rank the cards without reading the tournaments again.
    /// </summary>
    public Call Wants { get; }

    /// <summary>The countdown of a tournament in which the player can only wait.</summary>
    private static Countdown? ClosedFor(TournamentResponse? tournament) => tournament switch
    {
        null or { TimeOut: true } => null,
        { Info.Type: TournamentType.DAILY_TOURNAMENT }
            and ({ RewardsCollected: true } or { DealsCompleted: true, FinalScoresReady: false }) =>
            new Countdown(tournament.Info.EndDate, seconds => $"Next in {TournamentText.Clock(seconds)}"),
        { Info.IsKnockouts: true, DealsCompleted: true, FinalScoresReady: false, RewardsCollected: false }
            and { IsCanceled: false, Opponent: null } => TimeLeft(tournament),
        _ => null,
    };

    /// <summary>
    /// Shared by a running round and a finished one that still waits for an opponent; both count to
    /// the round's end date.
    /// </summary>
    private static Countdown TimeLeft(TournamentResponse round) =>
        new(round.Info.EndDate, seconds => $"{TournamentText.Clock(seconds)} Left");
}
