/*
 * Paints a rounded fill over a pill-shaped background, as wide as Value asks. The setter turns NaN
 * into 0 and clamps the rest to 0 to 1, so Draw can rely on that range.
 */
namespace NimbleBridge.Foundation;

/// <summary>A bar that is filled from the left, with an optional text on it.</summary>
public class ProgressBar : Node
{
    private Label? _label;

    public ProgressBar(float value = 0, float height = 56)
    {
        (Value, Height, MinWidth) = (value, height, 160);
        Background = Surfaces.Pill(Theme.Night.WithAlpha(0.8f)) with { Border = Theme.Slate.WithAlpha(0.5f), BorderWidth = 3 };
    }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    public Color Color { get; set => SetLook(ref field, value); } = Theme.Success;

    public string Text
    {
        get => _label?.Text ?? "";
        set
        {
            // The label is made when a text is first set, so a bar without one has no child for
            // it.
            _label ??= Add(new Label("", TextSize.Caption, FontWeight.Bold)
            {
                Ink = Color.White,
                OutlineColor = Theme.Night,
                OutlineWidth = 4,
            }.OneLine().Fill());
            _label.Text = value;
        }
    }

    /// <summary>
    /// Starts from the current value, and each step passes through the clamping setter.
    /// </summary>
    public Tween FillTo(float value, float seconds) => this.TweenValue(Value, value, seconds, now => Value = now);

    protected override void Draw(DrawContext context)
    {
        // Without this check, the least width below would show a dot at zero.
        if (Value > 0)
        {
            var (rim, size) = (context.Size.Y / 10, context.Size);
            var height = size.Y - (2 * rim);
            // Never narrower than it is high, which keeps the ends round. On a bar of 300 by 50
            // the rim is 5 and the height 40: a value of 0.5 gives 145, while 0.05 gives 40
            // instead of 14.5.
            var width = Math.Max(height, (size.X - (2 * rim)) * Value);
            context.Canvas.DrawRoundRect(rim, rim, width, height, height / 2, height / 2, context.Paint(Color));
            var shine = context.Paint(Color.White.WithAlpha(0.25f));
            context.Canvas.DrawRoundRect(
                rim + (height / 3), rim + (height / 8), width - (height / 1.5f), height / 4, height / 8, height / 8, shine);
        }
    }
}
