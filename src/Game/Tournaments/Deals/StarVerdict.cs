/*
 * Turns the ratings before and after a viewed score into a star change, and words the caption to
 * match. Of does the comparing; the caption depends only on the kind of tournament and on whether
 * a star was won.
 */
namespace NimbleBridge.Tournaments;

/// <summary>What the banner over a viewed score says.</summary>
public sealed record StarVerdict(StarChange Change, bool IsKnockouts, bool HasStars)
{
    public bool IsWin => Change is StarChange.Won or StarChange.Promoted;

    public string Caption => (IsKnockouts, IsWin) switch
    {
        (true, true) => "Positive Score",
        (true, false) => "Negative Score",
        (false, true) => $"OVER {TournamentText.Heavy($"{QTDealViewItem.GoodScore}%")}",
        _ => $"UNDER {TournamentText.Heavy($"{QTDealViewItem.PoorScore}%")}",
    };

    public static StarVerdict Of(RatingData old, TournamentHandDataWithRating viewed, bool isKnockouts, bool isAutoEnded)
    {
        var now = viewed.RatingData;
        // Exactly 46%, or 0 in a knockout, is not yet poor.
        var isPoor = !isAutoEnded && viewed.Data.GameResult.Score < (isKnockouts ? 0 : QTDealViewItem.PoorScore);
        // Tiers are compared before stars, so a higher tier with 0 stars still counts as a gain
        // over a lower one with 4.
        var change = (now.Tier, now.StarsCount).CompareTo((old.Tier, old.StarsCount)) switch
        {
            > 0 => old.HasAdvanceTier && now.Tier > old.Tier ? StarChange.Promoted : StarChange.Won,
            < 0 => StarChange.Lost,
            _ => isPoor ? StarChange.Spared : StarChange.None,
        };
        return new StarVerdict(change, isKnockouts, now.StarsCount > 0);
    }
}
