/*
 * Draws a darkened, screen-filling picture of a room, starting with the one for the player's
 * chosen table top. The setters replace it with a particular club's room.
 */
namespace NimbleBridge.Table;

/// <summary>The club's room behind the table, which shows while the felt is faded out.</summary>
public sealed class GameBackground : Picture
{
    public GameBackground()
    {
        (Fit, SortingOrder, Tint) = (PictureFit.Cover, TableOrder.Room, Color.White.Darker(0.25f));
        this.Fill().Show(TableTopController.Chosen);
    }

    public void SetRedClub() => Show(TableTopId.RedClub);

    public void SetTempoClub() => Show(TableTopId.Tempo);

    public void SetDuvavOdadeClub() => Show(TableTopId.DuvavOdade);

    /// <summary>
    /// Table tops without a room of their own fall back to the common club.
    /// </summary>
    private void Show(TableTopId id) => Sprite = Sprite.Load(id switch
    {
        TableTopId.RedClub => "places/red-club",
        TableTopId.Tempo => "places/tempo-club",
        TableTopId.DuvavOdade => "places/duvav-odade-club",
        _ => "places/club",
    });
}
