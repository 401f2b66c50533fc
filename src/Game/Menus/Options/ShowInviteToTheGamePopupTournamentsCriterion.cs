namespace NimbleBridge.Menus;

/// <summary>Offers the invitation while the player is in the silver tier.</summary>
public sealed class ShowInviteToTheGamePopupTournamentsCriterion()
    : OnceCriterion("show-invite-to-the-game-popup-tournaments-criterion-satisfied")
{
    protected override bool IsDue(Player player) => player.RatingData?.Tier == RatingTier.SILVER;
}
