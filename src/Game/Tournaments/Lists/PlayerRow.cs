/*
 * Builds the row shared by the player lists, from the place on the left to the name and origin.
 * Subclasses and callers add their own cells, such as a score, after it, so those land at the
 * right end. Tapping the row opens the tooltip popup, while the tier tile has its own tap that
 * explains the rating.
 */
namespace NimbleBridge.Tournaments;

/// <summary>
/// A place in a list, with who holds it: portrait, name, country and tier. A tap offers the profile, and perhaps a replay.
/// </summary>
public class PlayerRow : ListRow
{
    private static readonly IReadOnlyList<string> Medals = ["gold", "silver", "bronze"];

    public PlayerRow(int position, User user, RatingData rating, Action? viewReplay = null)
    {
        (OnClicked, Touchable) = (() => PopupManager.Instance.ShowPopup(new TournamentLeaderboardTooltip(user, viewReplay)), true);
        Inset = new Insets(Gap.Small, Gap.Tiny, Gap.Medium, Gap.Tiny);
        // Places 1 to 3 get a medal, anything below 1 a dash, and the rest their number. The range
        // check also keeps Medal within its list.
        Add<Node>(position is >= 1 and <= 3
            ? Medal(position)
            : new Body(position < 1 ? "–" : $"{position}") { MinFontSize = TextSize.Caption * 0.7f }.Bold().OneLine()).Sized(76, 96);
        Add(ProfilePicture.Of(user, 108));
        var tier = new Tile(() => ExplainTier(rating)) { RatingTierItem.Small(rating.Tier).Sized(56) }.Named("tier");
        var country = new Caption(Markup.Escape(user.Country?.Name ?? "")).OneLine().Left().Grow();
        var origin = new Row(Gap.Tiny) { tier, new CountryFlag(user.Country, 36), country };
        origin.Justify = Align.Start;
        // Rows that offer a replay give up the country name on narrow screens to leave room for
        // further cells; the flag stays.
        country.Responsive((it, screen) => it.Active = viewReplay is null || TournamentPage.HasWideRows(screen));
        var name = new Body(TournamentText.Name(user)) { MinFontSize = TextSize.Caption * 0.7f, Truncates = true };
        Add(new Column { name.Bold().Left().OneLine(), origin }.Grow());
    }

    /// <summary>
    /// Takes a place counted from 1, so 1 reads index 0, "gold"; a place outside 1 to 3 throws.
    /// </summary>
    internal static Picture Medal(int position) => new($"medals/{Medals[position - 1]}");

    internal static Label Score(string text) => new Body(text).Bold().Right().OneLine()
        .Responsive((it, screen) => (it.Width, it.FontSize) =
            TournamentPage.HasWideRows(screen) ? (230, TextSize.Large) : (140, TextSize.Caption + 4));

    /// <summary>
    /// With 7 stars and 10 needed the last line reads "7/10"; where no further tier can be reached
    /// it is just "7".
    /// </summary>
    private static void ExplainTier(RatingData rating) => BubblePopup.Open(
        new RatingTierItem(rating.Tier, (int)rating.Rank, 200).Aligned(Align.Center),
        new Body(Helpers.GetTierName(rating.Tier)).Bold(),
        new Body($"<sprite name=\"star\"> {rating.StarsCount}{(rating.HasAdvanceTier ? $"/{rating.StarsToAdvance}" : "")}"));
}
