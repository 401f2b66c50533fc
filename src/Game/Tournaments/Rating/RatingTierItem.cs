/*
 * Shows a tier's badge with the rank lettered over it. The constructor and ChangeTier both go
 * through Initialize, which sets the text, its visibility and the art together. ChangeTier calls
 * it between its two moves, so the swap happens once the old badge has flown off.
 */
namespace NimbleBridge.Tournaments;

/// <summary>A tier's badge. A grand master's carries the player's rank.</summary>
public sealed class RatingTierItem : Node
{
    private readonly Picture _badge = new();
    private readonly Label _rank = new("", TextSize.Caption, FontWeight.ExtraBold) { Wraps = false, MinFontSize = TextSize.Caption / 2 };

    public RatingTierItem(RatingTier tier, int rank, float size)
    {
        this.Sized(size).Add(_badge.Sized(size)).Add(_rank.Inked(Helpers.GetColorForTier(RatingTier.GRAND_MASTER))).MaxWidth = size / 2;
        Initialize(tier, rank);
    }

    public static Sprite SmallBadge(RatingTier tier) => Sprite.Load($"tiers/{ArtName.Of(tier)}-small");

    public static Picture Small(RatingTier tier) => new(SmallBadge(tier));

    public void Initialize(RatingTier tier, int rank)
    {
        (_rank.Text, _rank.Active) = ($"{rank}", tier == RatingTier.GRAND_MASTER && rank > 0);
        // The art follows the digits of a visible rank: 7 adds nothing, 42 adds "-2", and 100 or
        // more adds "-3". A hidden rank takes the plain art.
        var width = !_rank.Active || rank < 10 ? "" : rank < 100 ? "-2" : "-3";
        _badge.Sprite = Sprite.Load($"tiers/{ArtName.Of(tier)}{width}");
    }

    /// <summary>The old badge flies off, and the new one drops into its place.</summary>
    public IEnumerator<Wait> ChangeTier(RatingTier tier, int rank)
    {
        yield return Wait.For(_badge.MoveTo(new Vector2(-1000, 1000), 1).Ease(Ease.InQuad));
        Initialize(tier, rank);
        _badge.Position = new Vector2(0, 120);
        AudioManager.Instance.PlayTierDropSound();
        yield return Wait.For(_badge.MoveYTo(0, 0.6f).Ease(Ease.OutElastic));
    }
}
