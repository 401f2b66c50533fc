/*
 * Draws the knockouts rounds as a ladder, one row each, around the player's current round. Station
 * compares a row's number with info.Round to choose between a check, the play button and a lock,
 * and only the current row can call onPlay.
 */
namespace NimbleBridge.Tournaments;

/// <summary>The ladder of the four rounds with their rewards, shown before the player enters one.</summary>
public sealed class KnockoutsRoundView : TournamentPage
{
    public KnockoutsRoundView(TournamentInfo info, Action onPlay) : base(QTViewsHeaderPanel.Of(info))
    {
        // Reversed so that round 1 stands at the bottom and the ladder is climbed upward.
        Main.AddRange(Enumerable.Range(1, TournamentKind.KnockoutRounds).Reverse().Select(round => Station(info, round, onPlay).Grow()));
        Summary.Add(Cup());
        Summary.Add(new Body("Win a round to climb to the next. Lose one, and you start again from the first."));
    }

    /// <summary>
    /// With info.Round at 2, round 1 gets the check, round 2 is marked and playable, and round 3 is
    /// locked with a grey trophy.
    /// </summary>
    private static ListRow Station(TournamentInfo info, int round, Action onPlay) => new ListRow
    {
        new Picture(round == TournamentKind.KnockoutRounds ? "trophies/cup" : "trophies/knockout")
            .With(trophy => trophy.Greyscale = round > info.Round).Sized(170),
        new Column(Gap.Tiny)
        {
            new Heading($"Round {round}").Left().OneLine(),
            new RewardView(info.RewardOfRound(round)) { Justify = Align.Start },
        }.Grow(),
        round == info.Round ? Button.Primary("PLAY", onPlay)
            : round < info.Round ? new Icon("check", Icon.Large).Inked(Theme.PaleSuccess) : (Node)new Icon("lock") { Alpha = 0.55f },
    }.With(row => row.IsMarked = round == info.Round);
}
