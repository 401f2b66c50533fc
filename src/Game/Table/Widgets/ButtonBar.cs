namespace NimbleBridge.Table;

/// <summary>A row of buttons along the bottom of the table, under the open hands. It starts hidden.</summary>
public class ButtonBar : ScaleToFit
{
    /// <summary>How much of the screen's height it takes.</summary>
    public const float Room = Button.NormalHeight + Gap.Medium;

    private readonly RigidRow _row = [];

    public ButtonBar(params Button[] buttons)
    {
        Add(_row);
        this.Dock(Anchor.Bottom, new Insets(Gap.Small, Gap.Medium - Gap.Tiny)).Hidden();
        SetButtons(buttons);
    }

    protected void SetButtons(params Button[] buttons)
    {
        _row.AddRange(buttons);
        _row.Responsive((row, screen) =>
        {
            row.Spacing = screen.IsPortrait ? Gap.Small : Gap.Medium;
            foreach (var button in buttons)
            {
                (button.MinWidth, button.Inset) =
                    screen.IsPortrait ? (200, new Insets(Gap.Medium - Gap.Tiny, 0)) : (380, new Insets(Gap.Large, 0));
            }
        });
    }
}
