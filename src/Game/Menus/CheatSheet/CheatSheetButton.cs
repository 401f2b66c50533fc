/*
 * Opens the cheat sheet, or the mastery popup first if a newly mastered bid is waiting. The badge
 * reads that state once, when the button is built, while Open reads it afresh at each tap.
 */
namespace NimbleBridge.Menus;

/// <summary>The map's way to the cheat sheet, with a badge while a mastered bid waits to be announced.</summary>
public sealed class CheatSheetButton : Button
{
    public CheatSheetButton() : base("Cheat Sheet", null, ButtonStyle.Secondary)
    {
        var badge = new Badge { Active = Player.HasNewMasteredBid }.OnCorner();
        badge.SetParent(this);
        (Name, MinWidth, MinHeight, Inset) = ("Cheat Sheet", 0, 116, new Insets(Gap.Medium, Gap.Tiny));
        // At a width of 1800 or less only the book icon remains.
        WithIcon("book").Responsive((_, screen) => Label.Active = screen.Width > 1800);
        OnClicked = () =>
        {
            badge.Active = false;
            Open();
        };
    }

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    private static void Open()
    {
        if (Player.HasNewMasteredBid)
        {
            PopupManager.Instance.ShowBidMasteredPopup(Player.NewMasteredBidType);
        }
        else
        {
            PopupManager.Instance.ShowCheatSheetPopup();
        }
    }
}
