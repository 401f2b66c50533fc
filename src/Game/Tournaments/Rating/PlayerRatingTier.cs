namespace NimbleBridge.Tournaments;

/// <summary>The player's tier in the top bar. It is hidden until they have a rating.</summary>
public sealed class PlayerRatingTier : Picture
{
    public void UpdateData()
    {
        var rating = PlayerRepository.Instance.CurrentPlayer.RatingData;
        (Active, Sprite) = (rating is not null, RatingTierItem.SmallBadge(rating?.Tier ?? RatingTier.ROOKIE));
    }
}
