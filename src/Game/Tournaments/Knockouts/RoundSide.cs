namespace NimbleBridge.Tournaments;

/// <summary>How one side of a knockouts round did.</summary>
public sealed record RoundSide(float Total, bool DidNotFinish)
{
    public static RoundSide Of(KnockoutBoardData side) =>
        new(side.Results.Sum(deal => deal.Score), side.Results.Exists(deal => deal.FinishType == TournamentFinishType.AUTO_LOSE));

    /// <summary>Whoever did not finish has lost, whatever the totals.</summary>
    public bool Beats(RoundSide other) => !DidNotFinish && (other.DidNotFinish || Total > other.Total);
}
