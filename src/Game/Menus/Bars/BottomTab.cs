/*
 * Lays out a picture and a caption that rearrange with the screen: stacked with a smaller caption
 * in portrait, side by side in landscape. The bar's owner drives the rest through Badge and
 * IsSelected.
 */
namespace NimbleBridge.Menus;

/// <summary>A button of the bottom bar: a picture, a caption and a badge.</summary>
public sealed class BottomTab : Tile
{
    public BottomTab(string caption, string picture) : base(null, Surfaces.None)
    {
        // The badge is a child of the picture, so it keeps to the picture's corner in both
        // layouts.
        var icon = new Picture(picture) { Badge.OnCorner() };
        var label = new Body(caption) { MinFontSize = TextSize.Caption * 0.85f }.Bold().OneLine();
        (Inset, Flex, MaxWidth) = (new Insets(4, 0), 1, 640);
        Add(new Row { icon, label }).Responsive((line, screen) =>
        {
            (line.IsVertical, line.Spacing, label.FontSize) =
                screen.IsPortrait ? (true, 0f, TextSize.Caption * 0.9f) : (false, Gap.Small, TextSize.Body);
            (line.Align, line.Justify) = (Align.Center, Align.Center);
            icon.Sized(screen.IsPortrait ? 124 : 150);
        });
    }

    public Badge Badge { get; } = new() { Active = false };

    public bool IsSelected { set => Surface = value ? Surfaces.Chosen : Surfaces.None; }
}
