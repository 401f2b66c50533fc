namespace NimbleBridge.Table;

/// <summary>The parts of the table that panels may use without covering a hand, in canvas units from the screen's centre.</summary>
public static class TableRegions
{
    public const float ToolbarHeight = 180;

    /// <summary>The room between the toolbar and the hands during an auction.</summary>
    /// <param name="openHands">Whether all four hands lie face up round it, as in lessons and practice.</param>
    public static Rect Auction(Vector2 canvasSize, bool openHands)
    {
        if (canvasSize.X < canvasSize.Y)
        {
            return openHands ? Around(canvasSize.X / 2 - 104, -750, 510) : Around(canvasSize.X / 2 - 20, -690, 760);
        }

        var halfWidth = MathF.Min(1170, canvasSize.X / 2 * 0.762f);
        return openHands ? Around(halfWidth, -560, 390) : Around(halfWidth, -520, 540);
    }

    private static Rect Around(float halfWidth, float bottom, float top) => new(-halfWidth, bottom, 2 * halfWidth, top - bottom);
}
