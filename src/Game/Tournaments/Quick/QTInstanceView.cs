/*
 * Shows the deals of a running or finished tournament next to a summary of score, reward and next
 * step. The constructor reads the state of the response once and decides which buttons are active,
 * so a change of state needs a new view. The click handlers are left to the owner,
 * QuickTournamentsController, which also reads the reward to collect from Reward.
 */
namespace NimbleBridge.Tournaments;

/// <summary>A quick or daily tournament's deals, its overall percentage and what that earns.</summary>
public sealed class QTInstanceView : TournamentPage
{
    public QTInstanceView(TournamentResponse tournament, DealActions actions) : base(QTViewsHeaderPanel.Of(tournament))
    {
        var (info, overall) = (tournament.Info, TournamentText.Overall(tournament.Overall));
        var isDaily = info.Type == TournamentType.DAILY_TOURNAMENT;
        Deals = Main.Add(new DealList(tournament, actions));
        Main.Add(new Caption("Scores in red are provisional until more players have finished.")).Active = tournament.HasProvisionalScores;

        // The reward depends on the overall score and on the player's tier, which may be null
        // before they have a rating.
        Reward = new RewardView(info.RewardFor(tournament.Overall, TournamentsController.Instance.RatingData?.Tier));
        var rewards = new Column(Gap.Tiny) { new Caption($"REWARDS FOR {TournamentText.Heavy($"{overall}:")}").OneLine(), Reward };
        var figure = Figure(tournament.ScoresChecked ? "Final Score:" : "Overall", overall);
        Summary.Add(Cluster(figure, new Box(Surfaces.Well, Gap.Small) { rewards }));
        // SkipButton joins the page only here, so a daily tournament can't be skipped, whatever
        // its Active says below.
        var field = Summary.Add(isDaily
            ? Cluster(new Caption("All tiers play together").OneLine(), Countdown.Remaining(info))
            : Cluster(Tiers(info.SkillTiers), SkipButton));
        // Only a daily tournament with its deals all played hides this row, countdown included.
        field.Active = !tournament.DealsCompleted || !isDaily;
        Summary.AddRange([CollectRewardsButton, ContinueButton, BackToTournamentsButton]);

        // Collecting needs checked scores and an uncollected reward. Continue is for a quick
        // tournament that is played out but still provisional, and the way back for a daily one
        // that awaits its final scores.
        CollectRewardsButton.Active = tournament.ScoresChecked && !tournament.RewardsCollected;
        ContinueButton.Active = !isDaily && tournament.DealsCompleted && tournament.HasProvisionalScores;
        BackToTournamentsButton.Active = isDaily && tournament.DealsCompleted && !tournament.FinalScoresReady;
        // Collecting and skipping exclude each other, so a reward that is ready can't be skipped
        // by mistake.
        SkipButton.Active = !CollectRewardsButton.Active;
    }

    public DealList Deals { get; }

    public RewardView Reward { get; }

    public Button CollectRewardsButton { get; } = Button.Primary("Collect Rewards");

    public Button ContinueButton { get; } = Button.Primary("Continue");

    public Button BackToTournamentsButton { get; } = Button.Secondary("Back to Tournaments");

    public Button SkipButton { get; } = Button.Quiet("Skip Tournament").Small();

    private static Tile Tiers(List<RatingTier> tiers)
    {
        // At most two tiers are shown, and the bubble names the same ones: "A & B tiers" for two,
        // "A tier" for one.
        var shown = tiers.Take(2).ToList();
        var names = $"{string.Join(" & ", shown.Select(Helpers.GetTierName))} {(shown.Count > 1 ? "tiers" : "tier")}";
        var row = new Row(Gap.Tiny) { new Caption("Skill tiers").OneLine() };
        row.AddRange(shown.Select(tier => RatingTierItem.Small(tier).Sized(84)));
        return new Tile(() => BubblePopup.Open(new Body($"This Tournament has players in {names}")), Surfaces.None) { row };
    }
}
