/*
 * Lays out one knockouts round: reward buttons for the rounds above the deal list, with the IMP
 * total, opponent and any countdown at the side. The caller's DealActions go straight to the list,
 * and the caller finishes the page through Deals and ContinueButton, since the button is made here
 * without a click handler. Tapping a round only opens a bubble with its reward.
 */
namespace NimbleBridge.Tournaments;

/// <summary>A round's deals, its opponent, its total and the time left.</summary>
public sealed class KnockoutsDealsView : TournamentPage
{
    public KnockoutsDealsView(TournamentResponse round, DealActions actions) : base(QTViewsHeaderPanel.Of(round))
    {
        Main.Add(RoundStrip(round.Info));
        Deals = Main.Add(new DealList(round, actions));
        Node opponent = round.Opponent is { } user
            ? new Row(Gap.Small) { new Heading("VS").OneLine().Inked(Theme.Amber), new PlayerProfileView(user, 130) }
            : new Body("Looking for an opponent...");
        Summary.Add(Cluster(Figure("Total IMPs", $"{round.RoundTotal}"), opponent));
        // The clock needs both a Play action and unfinished deals; without either, no time is left
        // for the player to use.
        if (actions.Play is not null && !round.DealsCompleted)
        {
            Summary.Add(Countdown.Remaining(round.Info));
        }

        Summary.Add(ContinueButton);
    }

    public DealList Deals { get; }

    public Button ContinueButton { get; } = Button.Primary("Continue");

    private static Row RoundStrip(TournamentInfo info) => new Row(Gap.Tiny).With(strip => strip.AddRange(
        Enumerable.Range(1, TournamentKind.KnockoutRounds).Select(round =>
            new Button($"Round {round}", () => ShowReward(info, round), round == info.Round ? ButtonStyle.Danger : ButtonStyle.Quiet)
                .Small().Grow())));

    private static void ShowReward(TournamentInfo info, int round) =>
        BubblePopup.Open(new Body($"Round {TournamentText.Heavy($"{round}")}\nReward"), new RewardView(info.RewardOfRound(round)));
}
