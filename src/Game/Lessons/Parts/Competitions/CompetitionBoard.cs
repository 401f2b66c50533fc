namespace NimbleBridge.Lessons;

/// <summary>The two pairs of a competition and a tile for each deal. Only the next deal can be played.</summary>
public sealed class CompetitionBoard : PopupFrame
{
    /// <param name="results">1 for each deal won and 0 for each lost, in order.</param>
    public CompetitionBoard(string title, BotOpponentsType opponents, int deals, IReadOnlyList<int> results, Action playNext) : base(title)
    {
        IsDark = true;
        var (west, east) = LessonIntroPopup.Pair(opponents);
        var name = Markup.Escape(PlayerRepository.Instance.CurrentPlayer.GetUserName());
        Add(new Row(Gap.Medium)
        {
            Pair($"{name} & Nimble-Bot", ProfilePicture.Mine(160), LessonIntroPopup.Portrait(Robot.VezuvoRev)),
            new Heading("VS").Inked(Theme.Amber),
            Pair($"{west.Name} &<br>{east.Name}", LessonIntroPopup.Portrait(west.Robot), LessonIntroPopup.Portrait(east.Robot)),
        });
        var tiles = Add(new Grid(deals, Gap.Small).Aligned(Align.Stretch));
        for (var index = 0; index < deals; index++)
        {
            bool? won = index < results.Count ? results[index] == LessonCompetition.Won : null;
            tiles.Add(new LessonCompetitionDeal(index, won, index == results.Count ? playNext : null));
        }
        Add(new Caption("Win two deals to take the trophy."));
    }

    private static Node Pair(string names, Node first, Node second) => new Column(Gap.Small)
    {
        new Row(Gap.Tiny) { first.Sized(160), second.Sized(160) },
        new Caption(names) { Truncates = true }.Sized(380, 112),
    };
}
