namespace NimbleBridge.Menus;

/// <summary>The ground of a bar along one edge of the screen, with a line of light on its inner side.</summary>
internal sealed class BarPanel : Node
{
    public BarPanel(Vector2 edge)
    {
        var (outer, inner) = (Theme.Night, Color.Lerp(Theme.Night, Theme.NightLight, 0.7f));
        var (top, bottom) = edge == Anchor.Top ? (outer, inner) : (inner, outer);
        this.Fill().Background = new Surface(top) { FillBottom = bottom, Shadow = 30 };
        Add(new Box(Theme.PaleBlue.WithAlpha(0.3f)) { Height = 4 }.Dock(Vector2.One - edge));
    }
}
