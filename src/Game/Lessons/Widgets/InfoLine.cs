namespace NimbleBridge.Lessons;

/// <summary>A short prompt over the table, such as "Play a card".</summary>
public sealed class InfoLine : FloatingPanel
{
    private readonly Label _label = new Label("", TextSize.Caption + 4, FontWeight.Bold) { MaxWidth = 960 };

    public InfoLine()
    {
        (Background, Padding, PassesPointer, Active) =
            (Surfaces.Glass with { Border = Theme.Amber }, new Insets(Gap.Medium, Gap.Tiny), true, false);
        (AvoidsTrick, Prefers, Ink) = (true, new Vector2(0.5f, 0.3f), Theme.Paper);
        Add(_label);
    }

    /// <summary>An empty text hides the line.</summary>
    public string Text
    {
        get => _label.Text;
        set
        {
            (_label.Text, Active) = (value, value != "");
            Replace();
        }
    }
}
