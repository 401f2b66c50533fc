/*
 * Builds the fixed controls over the lesson map and switches the lower part between two states.
 * ShowLesson brings up the bar of the selected lesson with its Play button, while ShowNoLesson
 * puts the Practice button there if practice is allowed. The constructor chooses neither, so the
 * owner has to call one of them after building the bars. The buttons are exposed without actions,
 * for the owner to attach.
 */
namespace NimbleBridge.Menus;

/// <summary>The controls that float over the map: back and progress above; practice, or the selected lesson, below.</summary>
internal sealed class MapBars : Node
{
    private readonly Caption _moduleTitle = new Caption().Bold().Left().Inked(Theme.Amber);
    /// <summary>
    /// The height is fixed and the font may shrink down to caption size, so a long lesson name does
    /// not make the bar grow.
    /// </summary>
    private readonly Label _moduleName =
        new Label("", TextSize.Large, FontWeight.Bold) { MinFontSize = TextSize.Caption, Height = 124 }.Left();
    private readonly Node _playButtonArrow;
    private readonly Node _details;

    public MapBars(MapProgress progress)
    {
        // Read once, so the meter keeps these numbers for the life of the bars.
        var (done, all) = (progress.CompletedCount, LessonCatalogue.Count);
        // The cast comes before the division; with whole numbers, 7 of 28 would give 0 instead of
        // 0.25.
        var bar = new ProgressBar((float)done / all, 64) { Text = $"{done}/{all}", Width = 400, Color = Theme.DeepSuccess };
        var meter = new Box(Surfaces.Night with { Radius = Surface.Round }, new Insets(Gap.Medium, Gap.Small))
        {
            new Row(Gap.Small) { new Picture("rewards/star").Sized(76), bar },
        };
        // The arrow stands in the bar beside the button, where it can hide no lesson of the map.
        _playButtonArrow = new PointerArrow();
        _details = new Box(Surfaces.Night with { Border = Theme.PaleBlue, BorderWidth = 5 }, new Insets(Gap.Large - Gap.Tiny, Gap.Small))
        {
            new Row(Gap.Medium) { new Column(0) { _moduleTitle, _moduleName }.Grow(), _playButtonArrow, PlayButton },
        };
        // The bar stops growing at 1400, and on a narrower screen leaves a large gap in total.
        // Being touchable, it takes touches on its own surface, not only on the button.
        _details.Responsive((it, screen) => it.Width = Math.Min(1400, screen.Width - Gap.Large)).Touchable = true;
        // Later children lie over earlier ones, so the backdrop comes first and the buttons and
        // meter after it.
        this.Fill().Inked(Color.White).AddRange(
        [
            // Solid behind the controls, then fading, so that a row of lessons scrolled up under them does not crowd them.
            new Column(0)
            {
                new Node { Background = new Surface(Theme.Night), Height = HeaderHeight },
                new Node { Background = new Surface(Theme.Night) { FillBottom = Theme.Night.WithAlpha(0) }, Height = 120 },
            }.With(it => it.Align = Align.Stretch).Dock(Anchor.Top),
            BackButton.Pin(Anchor.TopLeft, Gap.Medium, -Gap.Medium),
            meter.Pin(Anchor.Top, y: -Gap.Medium),
            new CheatSheetButton { Active = progress.HasCheatSheet }.Pin(Anchor.TopRight, -Gap.Medium, -Gap.Medium),
            PracticeButton.Pin(Anchor.BottomRight, -Gap.Medium, Gap.Medium),
            _details.Pin(Anchor.Bottom, y: Gap.Medium),
        ]);
    }

    /// <summary>
    /// Height of the solid part alone; the fade adds another 120 below it, so the backdrop covers
    /// 310 in all.
    /// </summary>
    private const float HeaderHeight = 190;

    /// <summary>
    /// This and the two buttons below are made by initializers, which run before the constructor
    /// body that places them.
    /// </summary>
    public IconButton BackButton { get; } = new("back", null, ButtonStyle.Secondary);

    public Button PracticeButton { get; } = Button.Secondary("Practice").WithIcon("target");

    public Button PlayButton { get; } = Button.Primary("Play").WithIcon("play");

    /// <summary>
    /// The index counts from 0 and is shown from 1, so index 4 reads MODULE 5. A lesson without a
    /// title gets an empty name.
    /// </summary>
    public void ShowLesson(int index, bool pointsAtPlay)
    {
        (_moduleTitle.Text, _moduleName.Text) = ($"MODULE {index + 1}", LessonCatalogue.Title(index) ?? "");
        (_details.Active, PracticeButton.Active, _playButtonArrow.Active) = (true, false, pointsAtPlay);
    }

    /// <summary>
    /// The arrow needs no reset, as it sits inside the hidden details and ShowLesson sets it anew.
    /// </summary>
    public void ShowNoLesson(bool canPractise) => (_details.Active, PracticeButton.Active) = (false, canPractise);
}
