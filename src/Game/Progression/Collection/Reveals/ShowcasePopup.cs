namespace NimbleBridge.Progression;

/// <summary>A popup without a panel, in which one prize stands in the light.</summary>
public abstract class ShowcasePopup : BasePopup
{
    protected const float PrizeHeight = 800;
    private const float TextWidth = 980;

    protected ShowcasePopup()
    {
        (Ink, Backdrop.Background) = (Color.White, new Surface(Theme.Night.WithAlpha(0.88f)));
        Radiance = Add(new Radiance(1900) { Y = 80 });
        Prize = Add(new Node { Y = 80 });
        Above = Add(new Column(Gap.Small) { Width = TextWidth, Y = 690 });
        Below = Add(new Column(Gap.Large) { Width = TextWidth, Y = -640, Align = Align.Center });
    }

    protected Radiance Radiance { get; }

    protected Node Prize { get; }

    protected Column Above { get; }

    protected Column Below { get; }

    /// <summary>Words under the prize, on a panel of their own, so that the sparkles pass behind them and leave them readable.</summary>
    protected static Box Plaque(string text) =>
        new(Surfaces.Night, new Insets(Gap.Large, Gap.Small)) { new Heading(text) { MinFontSize = TextSize.Body } };

    protected void Celebrate()
    {
        Radiance.Flare();
        Radiance.Sparkle(Prize, 50, Radiance.Color);
    }
}
