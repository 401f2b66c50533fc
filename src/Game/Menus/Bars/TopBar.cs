/*
 * Builds the top bar's nodes once and rearranges them whenever the layout callback runs. Two inner
 * rows, one with name and level, the other with tier and purse, turn into columns on a narrow
 * screen, while the buttons stay in the outer row. The class holds no player logic: HUDController
 * sets the click handlers, fills in the texts and calls the update methods.
 */
namespace NimbleBridge.Menus;

/// <summary>The look of the top bar: on one line in landscape, and on two in portrait.</summary>
internal sealed class TopBar : Node
{
    private const float PortraitSize = 176;
    private readonly ProfilePicture _portrait = ProfilePicture.Mine(PortraitSize);
    private readonly PlayerRatingTier _tier = new();

    public TopBar()
    {
        (Height, Ink, Touchable) = (HUDController.BarHeight, Color.White, true);
        PlayerButton = new Tile { _portrait }.Sized(PortraitSize).Named("profile");
        var who = new Column { PlayerName, Level.TitleText };
        // Points takes the width that the coin leaves, and its text may shrink to fit, because the
        // purse gets a fixed size below.
        var purse = new Row(Gap.Tiny) { PointsIcon, Points.Grow() }.Padded(new Insets(Gap.Tiny, 4, Gap.Small + 4, 4));
        purse.Background = Surfaces.Pill(Theme.Night) with { Border = Theme.Amber.WithAlpha(0.55f), BorderWidth = 3 };
        var progress = new Row { who, Level };
        var prizes = new Row { _tier, purse };
        Add(new BarPanel(Anchor.Top));
        Add(new Row { BackButton, PlayerButton, progress.Grow(), prizes, GearButton }).Responsive((line, screen) =>
        {
            // The test is on width, not on orientation: a landscape screen of 2299 gets the
            // stacked layout too, and one of 2300 the single line.
            var isNarrow = screen.Width < 2300;
            line.Fill(new Insets(isNarrow ? Gap.Small : Gap.Large, Gap.Tiny)).Spacing = isNarrow ? Gap.Small - 4 : Gap.Medium;
            (progress.IsVertical, progress.Spacing) = (isNarrow, isNarrow ? 0 : Gap.Large);
            (progress.Align, progress.Justify) = isNarrow ? (Align.Stretch, Align.Center) : (Align.Center, Align.Start);
            (prizes.IsVertical, prizes.Spacing, prizes.Align) = (isNarrow, isNarrow ? 6 : Gap.Medium, Align.Center);
            (who.MaxWidth, Level.Width, Level.MaxWidth) = (760, isNarrow ? null : 720, 720);
            PlayerName.FontSize = isNarrow ? TextSize.Body - 4 : TextSize.Large;
            purse.Sized(isNarrow ? 270 : 380, isNarrow ? 80 : 108);
            PointsIcon.Sized(isNarrow ? 60 : 88);
            _tier.Sized(isNarrow ? 96 : 150);
            Level.IsCompact = isNarrow;
        });
    }

    /// <summary>
    /// Starts hidden while the gear shows; HUDController.SetActiveBackButton swaps the two, so that
    /// one of them is visible at a time.
    /// </summary>
    public IconButton BackButton { get; } = new("back", style: ButtonStyle.Secondary) { Active = false };

    public IconButton GearButton { get; } = new("settings", style: ButtonStyle.Secondary) { Name = "options" };

    /// <summary>
    /// Set in the constructor because it wraps _portrait, which a property initializer could not
    /// refer to.
    /// </summary>
    public Tile PlayerButton { get; }

    public Label PlayerName { get; } = new Body().Bold().Left().Truncated();

    public LevelMeter Level { get; } = new();

    public Picture PointsIcon { get; } = new("rewards/coin");

    public Label Points { get; } = new Body("0") { MinFontSize = TextSize.Caption * 0.75f }.Bold().OneLine().Inked(Theme.Amber);

    public void UpdatePortrait() => _portrait.UpdateItems();

    public void UpdateTier() => _tier.UpdateData();
}
