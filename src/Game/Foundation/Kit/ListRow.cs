namespace NimbleBridge.Foundation;

/// <summary>One row of a list, with its children side by side. It answers the pointer only when it has an action.</summary>
public class ListRow : Tile
{
    private readonly Row? _cells;

    public ListRow(Action? onClick = null) : base(onClick, Surfaces.Well)
    {
        _cells = Add(new Row(Gap.Small + Gap.Tiny) { Justify = Align.Start });
        (Inset, MinHeight, Touchable) = (new Insets(Gap.Medium, Gap.Tiny + 4), 112, onClick is not null);
    }

    /// <summary>Marks the row as the chosen one, or the player's own.</summary>
    public bool IsMarked
    {
        get => Surface == Surfaces.Chosen;
        set => Surface = value ? Surfaces.Chosen : Surfaces.Well;
    }

    protected override Node ChildHost => _cells ?? base.ChildHost;
}
