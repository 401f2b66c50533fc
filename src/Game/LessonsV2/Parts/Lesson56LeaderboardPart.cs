/*
 * Builds a column of invented results in Begin, with the player's own row holding a hidden arrow.
 * NextStep then drives the part through two states, told apart only by whether the arrow is
 * active: the first call shows it, the second ends the part. Begin must come first, since it puts
 * the arrow into the tree.
 */
namespace NimbleBridge.LessonsV2;

/// <summary>A made-up leaderboard with the player sixth of eleven. One step points at the player; the next removes it.</summary>
public sealed class Lesson56LeaderboardPart : LessonEntityPart
{
    private const int PlayersCount = 11;
    /// <summary>
    /// Positions count from 1, so the player's row is rows[5].
    /// </summary>
    private const int OwnPosition = 6;
    private const float WideWidth = 1500;
    private const float NarrowWidth = 1100;
    private const float RoomForSpeech = 330;

    private readonly PointerArrow _arrow = new PointerArrow(Side.Right).Hidden();

    public override void Begin(Action onFinish)
    {
        base.Begin(onFinish);
        var tournament = new TournamentInfo { Type = TournamentType.QUICK_TOURNAMENT };
        var rows = Enumerable.Range(1, PlayersCount).Select(position => new QTLeaderboardItem(Row(position), tournament)).ToList();
        var board = new Column(Gap.Tiny / 3) { Background = Surfaces.Glass, Padding = Gap.Small, Ink = Theme.Paper };
        board.Responsive((it, screen) => it.Width = screen.IsPortrait ? NarrowWidth : WideWidth);
        board.Add(new Heading("Deal 1"));
        board.AddRange(rows.Select(row => row.Aligned(Align.Stretch)));
        rows[OwnPosition - 1].With(own => own.IsMarked = true).Add(_arrow);
        PassesPointer = true;
        Add(new ScaleToFit { board }.Responsive((frame, screen) =>
            frame.Fill(new Insets(Gap.Small, TableRegions.ToolbarHeight + Gap.Small, Gap.Huge,
                screen.IsPortrait ? RoomForSpeech : Gap.Medium))));
    }

    public override void NextStep()
    {
        // The arrow starts hidden, so this branch runs on the first call and leaves the board in
        // place for the next step to point at.
        if (!_arrow.Active)
        {
            _arrow.Active = true;
            return;
        }

        // The data store lets go of the part before it is destroyed, so that no later step is
        // handed a dead part through CurrentLessonPart.
        Facade.DataStore.CurrentLessonPart = null;
        Destroy();
    }

    private static TournamentHandData Row(int position)
    {
        // Places 1 to 5 made four hearts with an overtrick for 450, place 6 made it exactly for
        // 420, and places 7 to 11 stopped in three and made four for 170. Scores must fall with
        // the position, as the rows are not sorted.
        var (tier, level, overtricks, score, points) = position switch
        {
            < OwnPosition => (RatingTier.SILVER, 4, 1, 80, 450),
            OwnPosition => (RatingTier.ROOKIE, 4, 0, 50, 420),
            _ => (RatingTier.ROOKIE, 3, 1, 20, 170),
        };
        // Without a user, the sixth row falls back to a placeholder called "Player 6". The tier
        // chosen above counts only where the user has no rating data.
        var user = (position == OwnPosition ? Basalt.Instance.User : null)
            ?? new User { Uid = "", Username = $"Player {position}", Country = new() { Name = "General", Code = "" } };
        return new()
        {
            PlayersCount = PlayersCount,
            Position = position,
            User = user,
            UserRating = user.RatingData ?? new() { Tier = tier },
            GameResult = new()
            {
                ContractData = new() { ContractSuit = CardSuit.HEARTS, ContractValue = level, Declarer = Direction.NORTH },
                Result = overtricks,
                Score = score,
                Points = points,
            },
        };
    }
}
