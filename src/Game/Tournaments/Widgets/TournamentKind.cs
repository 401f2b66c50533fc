/*
 * Keeps the wording, art and style of each kind of tournament in one fixed table. Of looks a kind
 * up there, and Format joins its scoring and deal count into a line for the page header.
 */
namespace NimbleBridge.Tournaments;

/// <summary>What the screens say and show of a kind of tournament.</summary>
public sealed record TournamentKind(
    string Title, string Scoring, int Deals, string Trophy, string Place, ButtonStyle Style, TutorialType Announcement, string Rules)
{
    /// <summary>
    /// The knockouts' rules below spell this number out in words, so the two must change together.
    /// </summary>
    public const int KnockoutRounds = 4;

    /// <summary>
    /// Of indexes this by the enum's numeric value, so the rows must stand in the order of
    /// TournamentType, and a value without a row throws.
    /// </summary>
    private static readonly IReadOnlyList<TournamentKind> ByType =
    [
        new("QUICK TOURNAMENT", "Matchpoints", 4, "trophies/quick", "places/red-club", ButtonStyle.Success,
            TutorialType.QuickTournamentsAnnouncement,
            "Play four deals whenever you like. Everyone holds the same cards, and your score is the share of the field that you beat."),
        new("DAILY TOURNAMENT", "Matchpoints", 8, "trophies/daily", "places/duvav-odade-club", ButtonStyle.Secondary,
            TutorialType.DailyTournamentsAnnouncement,
            "Eight deals, a large field and larger rewards. There is one a day: finish it before 5am UTC, when the next begins."),
        new("KNOCKOUTS", "IMPs", 5, "trophies/knockout", "places/tempo-club", ButtonStyle.Danger,
            TutorialType.KnockoutsAnnouncement,
            "Beat one opponent over five deals to reach the next round, and win four rounds in a row to be the champion. "
            + "You have at least 2 hours for a round."),
    ];

    public string Format => $"{Scoring} – {TournamentText.Heavy($"{Deals} Deals")}";

    public static TournamentKind Of(TournamentType type) => ByType[(int)type];
}
