namespace NimbleBridge.Foundation;

/// <summary>A round button with an icon, whose name it takes.</summary>
public class IconButton : Tile
{
    public IconButton(string icon, Action? onClick = null, ButtonStyle? style = null, float size = 116) : base(onClick)
    {
        style ??= ButtonStyle.Glass;
        (Surface, Ink, Name) = (style.Surface with { Radius = Surface.Round }, style.Ink, icon);
        Icon = Add(new Icon(icon, size * 0.54f));
        this.Sized(size);
    }

    public Icon Icon { get; }
}
