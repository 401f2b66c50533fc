namespace NimbleBridge.Tournaments;

/// <summary>One deal of a tournament: locked, ready to play, waiting for its score to be viewed, or scored.</summary>
public sealed class QTDealViewItem : ListRow
{
    /// <summary>The percentages from which a deal wins a star, and below which it may lose one.</summary>
    public const float GoodScore = 54, PoorScore = 46;

    private readonly TournamentResponse _tournament;
    private readonly int _index;
    private readonly DealActions _actions;

    public QTDealViewItem(TournamentResponse tournament, int index, DealActions actions)
    {
        (_tournament, _index, _actions) = (tournament, index, actions);
        (MinHeight, MaxHeight, Inset) = (136, 250, new Insets(Gap.Small + Gap.Tiny, Gap.Tiny));
        var deal = tournament.Deals[index].DealResult;
        Add(new Body($"Deal {index + 1}") { Width = 170 }.Bold().Left().OneLine());
        if (deal.Finished && deal.FinishType != TournamentFinishType.AUTO_LOSE)
        {
            Add(ContractView.Of(deal));
        }

        Add(new Spacer());
        if (deal.Finished)
        {
            ShowResult(deal);
        }
        else if (index == tournament.PlayableDealIndex && actions.Play is { } play)
        {
            var isBegun = TournamentsController.Instance.InterruptedDeals[tournament.Info.Type] is not null;
            IsMarked = Add(Button.Primary(isBegun ? "CONTINUE" : "PLAY", () => play(index))).Active;
        }
        else if (IsWaitingForScore(tournament, index) && actions.ViewScore is { } viewScore)
        {
            // Not a dead end: the tap does what the row above asks for.
            Add(new Caption($"View deal {index}'s score first").OneLine());
            Add(new Icon("lock"));
            (OnClicked, Touchable) = (() => viewScore(index - 1), true);
        }
        else
        {
            Add(new Icon("lock"));
            Alpha = 0.75f;
        }
    }

    /// <summary>Leads to the deal's leaderboard, once there is one to see.</summary>
    public IconButton? Arrow { get; private set; }

    public QTDealViewItem Copy() => new(_tournament, _index, _actions) { PassesPointer = true };

    /// <summary>The deal is next, but the score of the one before must be viewed first.</summary>
    private static bool IsWaitingForScore(TournamentResponse tournament, int index) =>
        index > 0 && index == tournament.CurrentDealIndex && !tournament.TimeOut && !tournament.Deals[index - 1].DealResult.Counts;

    private void ShowResult(TournamentDealResult deal)
    {
        if (!deal.Counts && _actions.ViewScore is { } viewScore)
        {
            IsMarked = Add(Button.Primary("VIEW SCORE", () => viewScore(_index))).Active;
            return;
        }

        Add(Score(deal));
        if (!deal.IsAutoEnded)
        {
            (OnClicked, Touchable) = (() => _actions.ShowLeaderboard(_index), true);
            Arrow = Add(new IconButton("forward", OnClicked, ButtonStyle.Secondary, 96).Named($"leaderboard {_index + 1}"));
        }
    }

    private Label Score(TournamentDealResult deal)
    {
        var isImps = _tournament.Info.IsKnockouts;
        if (isImps && !deal.IsScoreViewable)
        {
            return new Caption("Waiting for opponent");
        }

        var text = deal.IsAutoEnded ? $"{deal.FinishType}".Replace('_', ' ')
            : isImps ? TournamentText.Imps(deal.Score) : $"{deal.Score:0.##}%";
        var isGood = isImps ? deal.Score > 0 : deal.Score >= GoodScore;
        var ink = !deal.IsScoreViewable ? Theme.PaleDanger : isGood ? Theme.PaleSuccess : Color.White;
        return new Heading(text) { MinFontSize = TextSize.Caption }.OneLine().Inked(ink);
    }
}
