namespace NimbleBridge.Table;

/// <summary>The free room that the four hands leave in the middle of the table, in world units.</summary>
public static class TableRoom
{
    /// <summary>How far the room keeps from the nearest card of a hand.</summary>
    private const float Margin = 0.2f;

    /// <summary>
    /// Two ways of seeing that room: between the side hands, from North's hand down to South's; and across the whole table,
    /// from North's hand down to the higher of the side hands, for side hands that lie low beside South's.
    /// </summary>
    /// <param name="handAt">Where a seat's hand lies; null for a seat without one.</param>
    public static Rect[] Around(Func<Direction, Rect?> handAt, TableFrame frame)
    {
        var (north, east, south, west) = (handAt(Direction.NORTH), handAt(Direction.EAST), handAt(Direction.SOUTH), handAt(Direction.WEST));
        var top = (north?.Y ?? (frame.Height - (TableRegions.ToolbarHeight / frame.Unit))) - Margin;
        var bottom = (south?.Top ?? -frame.Height) + Margin;
        var (left, right) = ((west?.Right ?? -frame.Width) + Margin, (east?.X ?? frame.Width) - Margin);
        var overSides = MathF.Max(bottom, MathF.Max(east?.Top ?? bottom, west?.Top ?? bottom) + Margin);
        return
        [
            Rect.Between(new Vector2(left, bottom), new Vector2(right, MathF.Max(top, bottom))),
            Rect.Between(new Vector2(-frame.Width, overSides), new Vector2(frame.Width, MathF.Max(top, overSides))),
        ];
    }
}
