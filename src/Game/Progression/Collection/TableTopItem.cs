/*
 * Draws one table top with its title, greyed and padlocked if the player doesn't own it. A tap
 * stores an owned one as the player's choice, saves it and sends it on; otherwise it shows the
 * goal that wins it. Refresh runs once at construction and again on each change of the collection,
 * to move the mark.
 */
namespace NimbleBridge.Progression;

/// <summary>A table top on the collection's shelf: a tap equips it, or tells how to win it.</summary>
public sealed class TableTopItem : Tile
{
    public const float ItemWidth = 820;

    private readonly TableTopObject _tableTop;
    private readonly Node _mark = new EquippedMark().Pin(Anchor.TopRight, -Gap.Small, -Gap.Small);

    public TableTopItem(TableTopObject tableTop)
    {
        (_tableTop, OnClicked, Inset) = (tableTop, OnClick, Gap.Small);
        var picture = new Picture(tableTop.Sprite) { Greyscale = !IsOwned, Alpha = IsOwned ? 1 : 0.6f }.Fill();
        var padlock = new Icon("lock", Icon.Large) { Active = !IsOwned };
        var cloth = new Node { picture, padlock, _mark }.Sized(640, 480).Aligned(Align.Center);
        Add(new Column(Gap.Tiny) { cloth, new Body(tableTop.Title).Bold() });
        CollectionState.OnChanged.Subscribe(this, Refresh);
        Refresh();
    }

    /// <summary>
    /// Looked up on each call, so a tap goes by what is owned at that moment.
    /// </summary>
    private bool IsOwned => TableTopRepository.Instance.Exists(_tableTop.Id);

    private void Refresh()
    {
        _mark.Active = TableTopController.Chosen == _tableTop.Id;
        Surface = _mark.Active ? Surfaces.Chosen : Surfaces.None;
    }

    private void OnClick()
    {
        if (!IsOwned)
        {
            PopupManager.Instance.ShowMessagePopup(_tableTop.GoalDescription, "OK");
            return;
        }

        PlayerRepository.Instance.CurrentPlayer.SelectedTableTopId = _tableTop.Id.ToString();
        CollectionState.Save();
        CosmeticsSync.Send();
    }
}
