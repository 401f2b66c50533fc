/*
 * Congratulates the player on a newly mastered bid and shows the bonus they now have. Dismiss
 * closes the popup and passes OpenCheatSheet along, which clears the new-bid flag, saves the
 * record and opens the cheat sheet.
 */
namespace NimbleBridge.Menus;

/// <summary>Announces a newly mastered bid, and leads on to the cheat sheet.</summary>
public sealed class BidMasteredPopup : BasePopup
{
    public BidMasteredPopup(MasteryBidType type)
    {
        // The player's whole bonus, which MasteryBidService has been adding to, and not the
        // increment for this bid alone.
        var bonus = PlayerRepository.Instance.CurrentPlayer.MasteryBonus;
        (Dismiss, Title) = (() => Close(OpenCheatSheet), "Bid mastered!");
        Content = new Column(Gap.Medium)
        {
            new Picture("trophies/star").Sized(300).Aligned(Align.Center),
            new Heading(BidTopic.All.FirstOrDefault(topic => topic.Type == type)?.Name ?? "").Inked(Theme.DeepBlue),
            new Body($"You have made this call correctly {GameConfig.MaxMasteryBidProgress} times. "
                + $"Your mastery bonus now adds <b>{bonus}%</b> to the points that you win on every deal."),
            Button.Primary("OK", Dismiss).Aligned(Align.Center),
        };
    }

    private static void OpenCheatSheet()
    {
        PlayerRepository.Instance.CurrentPlayer.HasNewMasteredBid = false;
        PlayerRepository.Instance.Save();
        PopupManager.Instance.ShowCheatSheetPopup();
    }
}
