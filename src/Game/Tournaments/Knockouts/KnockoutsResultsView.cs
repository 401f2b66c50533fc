/*
 * Compares two boards of a finished round, deal by deal and in total. RoundSide reduces each board
 * to a total and a did-not-finish flag, and its Beats decides the winner for the side panels, the
 * cup and the message alike, so they agree. The caller gives ContinueButton its click handler
 * after opening the page.
 */
namespace NimbleBridge.Tournaments;

/// <summary>A round's result: the player's deals on the left, and the opponent's on the right.</summary>
public sealed class KnockoutsResultsView : TournamentPage
{
    public KnockoutsResultsView(TournamentInfo info, KnockoutsBoardResponse board) : base(QTViewsHeaderPanel.Of(info))
    {
        var (player, opponent) = (RoundSide.Of(board.Player), RoundSide.Of(board.Opponent));
        var rows = new Column(Gap.Tiny);
        // Zip pairs results by their place in each list and stops at the shorter one, so a surplus
        // deal gets no row though it still counts in its side's total.
        rows.AddRange(board.Player.Results.Zip(board.Opponent.Results).Select((deal, index) => new ListRow
        {
            Result(deal.First),
            new Box(Surfaces.Pill(Theme.Night)) { new Caption($"{index + 1}").Bold().OneLine().Inked(Theme.Amber) }.Sized(72),
            Result(deal.Second),
        }.With(row => row.Inset = Gap.Tiny).Grow()));
        var sides = new Row(Gap.Small) { Side(board.Player.User, player, opponent), Side(board.Opponent.User, opponent, player) };
        Main.Add(sides).Align = Align.Stretch;
        Main.Add(new ScrollView(rows).Grow());

        var won = player.Beats(opponent);
        Summary.Add(Cup()).Greyscale = !won;
        // Beats is asked both ways because neither side may win: totals of 12 and 12, or two
        // unfinished sides, make it false twice and give a tie.
        Summary.Add(new Body(won ? "You won the round!" : opponent.Beats(player) ? "You lost this round." : "The round is tied.").Bold());
        // A win only because the opponent did not finish, say 5 against 8, keeps "Continue"; the
        // reward caption also needs the higher total.
        ContinueButton = Summary.Add(Button.Primary(won && player.Total > opponent.Total ? "Collect Rewards" : "Continue"));
    }

    public Button ContinueButton { get; }

    private static Box Side(User user, RoundSide side, RoundSide other)
    {
        // An unfinished side shows no total, and needs no check for the winner's mark because
        // Beats is false for it.
        var total = side.DidNotFinish ? "Did Not Finish" : $"{TournamentText.WholeImps(side.Total)}{(side.Beats(other) ? "  WINNER" : "")}";
        var score = new Heading(total) { MinFontSize = TextSize.Caption }.OneLine().Inked(Color.White);
        var panel = side.Beats(other) ? Surfaces.Chosen : Surfaces.Well;
        return new Box(panel, Gap.Small) { new Column { new PlayerProfileView(user, 130), score } }.Grow();
    }

    private static Row Result(TournamentDealResult deal) => new Row(Gap.Tiny)
    {
        ContractView.Of(deal).With(contract => contract.Active = deal.FinishType != TournamentFinishType.AUTO_LOSE),
        deal.FinishType switch
        {
            TournamentFinishType.AUTO_LOSE => new Caption("Did Not Finish").OneLine(),
            TournamentFinishType.AUTO_WIN => new Caption("AUTO WIN"),
            _ => PlayerRow.Score(TournamentText.WholeImps(deal.Score)).Inked(deal.Score > 0 ? Theme.PaleSuccess : Color.White),
        },
    }.Grow();
}
