namespace NimbleBridge.Tournaments;

/// <summary>The coloured plate that names a page, beside a trophy.</summary>
public sealed class QTViewsHeaderPanel : Row
{
    public QTViewsHeaderPanel(string picture, ButtonStyle style, string title, params string[] lines) : base(Gap.Small)
    {
        (Background, Ink, Padding) = (style.Surface with { Lip = 0 }, style.Ink, new Insets(Gap.Small + Gap.Tiny, Gap.Small));
        Add(new Picture(picture)).Responsive((it, screen) => it.Sized(TournamentPage.IsWide(screen) ? 230 : 170));
        var texts = Add(new Column { new Heading(title) { MinFontSize = TextSize.Caption }.Left().OneLine() }.Grow());
        texts.AddRange(lines.Select(line => new Body(line).Left().OneLine()));
    }

    public static QTViewsHeaderPanel Of(TournamentInfo info) => Of(info, rankShown: true);

    /// <summary>
    /// The server's rank already counts a deal whose score the player has still to view; beside an overall score that leaves
    /// it out, it would give the score away and contradict the page, so it waits for the score too.
    /// </summary>
    public static QTViewsHeaderPanel Of(TournamentResponse tournament) => Of(tournament.Info, rankShown: !tournament.HasScoreToView);

    private static QTViewsHeaderPanel Of(TournamentInfo info, bool rankShown)
    {
        var kind = TournamentKind.Of(info.Type);
        var standing = info.IsKnockouts
            ? $"Round: {TournamentText.Heavy($"{info.Round}/{TournamentKind.KnockoutRounds}")}"
            : $"Tournament Rank: {TournamentText.Heavy(rankShown ? RankOf(info) : NoRank)}";
        return new QTViewsHeaderPanel(kind.Trophy, kind.Style, kind.Title, kind.Format, standing);
    }

    /// <summary>The player's place; before a first scored deal there is none, which is not the same as last.</summary>
    private static string RankOf(TournamentInfo info) => info.Position == 0 ? NoRank : $"{info.Position}/{info.PlayersCount}";

    private const string NoRank = "–";
}
