/*
 * Shows the player's selected portrait inside the border he has won and offers to equip it. Either
 * button closes the popup, but Equip first stores the border, saves and sends the change.
 */
namespace NimbleBridge.Progression;

/// <summary>Announces a border that was won, round the player's own portrait.</summary>
public sealed class PortraitUnlockedPopup : ShowcasePopup
{
    private readonly PortraitBorderId _id;

    public PortraitUnlockedPopup(PortraitBorderId id)
    {
        (_id, Dismiss) = (id, () => Close());
        // An id that the catalogue lacks is shown as its first border.
        var border = GameManager.Instance.PortraitsAndBorders.BorderOrDefault(id.ToString());
        var avatar = Prize.Add(new ProfilePicture(PrizeHeight));
        avatar.SetPortrait(PlayerRepository.Instance.CurrentPlayer.SelectedPortraitId);
        avatar.SetBorder(border);
        Above.Add(new Title("New Portrait Border!").Inked(Theme.Amber));
        Below.AddRange(
            [Plaque(border.Title), new Row(Gap.Medium) { Button.Secondary("OK", Dismiss), Button.Primary("Equip", Equip) }]);
        Prize.Scale = 0;
        Prize.ScaleTo(1, 0.5f).Ease(Ease.OutBack).OnComplete(Celebrate);
    }

    private void Equip()
    {
        PlayerRepository.Instance.CurrentPlayer.SelectedPortraitBorderId = _id.ToString();
        CollectionState.Save();
        // Closing is left to the callback, and Equip doubles as the retry, since storing the same
        // id twice changes nothing.
        CosmeticsSync.Send(() => Close(), Equip);
    }
}
