/*
 * Builds a tile around a row that holds the caption, so that pictures can join it later. The
 * static factories differ only in the ButtonStyle they pass, and the With methods and Small return
 * the same button, so calls can be chained on them.
 */
namespace NimbleBridge.Foundation;

/// <summary>A button with a caption, and perhaps an icon before it.</summary>
public class Button : Tile
{
    /// <summary>
    /// Both heights are used as minimums, not as fixed sizes.
    /// </summary>
    public const float NormalHeight = 128;
    public const float SmallHeight = 96;

    private readonly Row _content;

    public Button(string text, Action? onClick, ButtonStyle style) : base(onClick)
    {
        Label = new Label(text, TextSize.Large - 4, FontWeight.Bold) { Wraps = false, MinFontSize = TextSize.Caption * 0.9f };
        _content = Add(new Row(Gap.Small) { Label });
        (Style, Inset, MinWidth, MinHeight) = (style, new Insets(Gap.Large - Gap.Tiny, Gap.Tiny), 280, NormalHeight);
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public ButtonStyle Style
    {
        get;
        // Panel and ink change together with the stored style; setting Surface or Ink directly
        // would leave Style reporting the old one. Quiet passes a null ink.
        set => (field, Surface, Ink) = (value, value.Surface, value.Ink);
    }

    /// <summary>The one main action on a screen.</summary>
    public static Button Primary(string text, Action? onClick = null) => new(text, onClick, ButtonStyle.Primary);

    public static Button Secondary(string text, Action? onClick = null) => new(text, onClick, ButtonStyle.Secondary);

    public static Button Quiet(string text, Action? onClick = null) => new(text, onClick, ButtonStyle.Quiet);

    public static Button Success(string text, Action? onClick = null) => new(text, onClick, ButtonStyle.Success);

    public static Button Danger(string text, Action? onClick = null) => new(text, onClick, ButtonStyle.Danger);

    public Button WithIcon(string name) => WithPicture(new Icon(name));

    public Button WithPicture(Node picture)
    {
        // Moves the new picture before everything in the row: adding A and then B gives B, A,
        // caption.
        _content.Add(picture).SiblingIndex = 0;
        return this;
    }

    /// <summary>The size for a button inside a list row or a toolbar.</summary>
    public Button Small()
    {
        (Label.FontSize, Inset, MinWidth, MinHeight) = (TextSize.Caption + 2, new Insets(Gap.Medium, Gap.Tiny), 180, SmallHeight);
        return this;
    }
}
