/*
 * Draws the player's tier, stars and season zones, and plays the flight of newly won stars into
 * the count. It listens to three events, for visibility, a changed rating and a star flight.
 * Initialize redraws everything from the hub's rating, while a flight raises only the panel's own
 * star count, one per landing, and then lets CheckForNewRating celebrate a new tier and bring the
 * copy level with the hub. TournamentsScreen counts as busy as long as IsAnimating holds.
 */
namespace NimbleBridge.Tournaments;

/// <summary>The player's tier and stars above the lobby. Over any other page it appears while stars fly into it.</summary>
public sealed class RatingPanel : Node
{
    private const float FadeSeconds = 0.2f;
    private const float FlightSeconds = 0.3f;

    // Its own copy, which counts the flying stars up while the hub has the new rating already.
    private readonly RatingData _ratingData = new() { Tier = RatingTier.ROOKIE };
    /// <summary>
    /// Active for exactly as long as a flight runs, and so doubles as the flag behind IsAnimating.
    /// </summary>
    private readonly Blocker _shield = new() { Active = false };
    private readonly Line _panel;
    private readonly RatingTierItem _tier = new(RatingTier.ROOKIE, 0, 190);
    private readonly Label _tierName = new Heading { MinFontSize = TextSize.Caption }.Left().OneLine();
    private readonly Picture _trophy = new Picture("rewards/star").Sized(Icon.Large);
    private readonly Label _starsCount = new Title().OneLine();
    private readonly ProgressBar _progressBar = new(0, 60) { Color = Theme.Blue };
    private readonly Row _zones = new(Gap.Tiny);
    /// <summary>
    /// What was last asked for through the visibility event. A flight shows the panel regardless,
    /// and returns to this value when it ends.
    /// </summary>
    private bool _visible = true;

    public RatingPanel()
    {
        var season = new Countdown(Hub.SeasonResetDate, SeasonEnd) { FontSize = TextSize.Caption, MinFontSize = TextSize.Caption * 0.8f };
        var help = new IconButton("info", Explain, ButtonStyle.Quiet, 84).Named("about stars");
        var headline = new Row(Gap.Tiny) { _tierName.Grow(), _trophy, _starsCount };
        var standing = new Row(Gap.Small) { _tier, new Column { headline, season.Left() }.Grow(), help };
        var ladder = new Column(Gap.Tiny) { _progressBar, _zones };
        // The panel's parent lies between the top and bottom bars. The negative insets stretch the
        // shield over both, so that they are covered too.
        this.Fill().Add(_shield.Fill(new Insets(0, -HUDController.BarHeight, 0, -BottomHUD.BarHeight)));
        _panel = Add(new Line(isVertical: false, 0) { standing, ladder }).Responsive((panel, screen) =>
        {
            var (isWide, margins) = (TournamentPage.IsWide(screen), TournamentPage.MarginsOn(screen));
            panel.Dock(Anchor.Top, margins with { Top = 0, Bottom = 0 }).Y = -margins.Top;
            (panel.Background, panel.Height, panel.IsVertical) = (Surfaces.Night, HeightOn(screen), !isWide);
            (panel.Align, panel.Spacing, panel.Padding) =
                isWide ? (Align.Center, Gap.Huge, new Insets(Gap.Large, 0)) : (Align.Stretch, 0, new Insets(Gap.Small, 0));
            (standing.Flex, ladder.Flex) = isWide ? (4, 5) : (0, 0);
        });
        Events.OnRatingPanelVisibilityChange.Subscribe(this, ChangeVisibility);
        Events.OnRatingChanged.Subscribe(this, Initialize);
        Events.OnAnimateRatingStars.Subscribe(this, (count, from, onFinish) => this.Run(AnimateStars(count, from, onFinish)));
        // Fills the panel at once, without waiting for a first event.
        Initialize(null);
    }

    public bool IsAnimating => _shield.Active;

    private static TournamentsController Hub => TournamentsController.Instance;

    public static float HeightOn(Screen screen) => TournamentPage.IsWide(screen) ? 270 : 386;

    /// <summary>
    /// Whole minutes only, the spare seconds being dropped: 93,784 seconds read as 01d-02h-03m.
    /// </summary>
    private static string SeasonEnd(long seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        string Two(int number) => TournamentText.Heavy($"{number:00}");
        return $"Season ends in: {Two(left.Days)}d-{Two(left.Hours)}h-{Two(left.Minutes)}m";
    }

    // The master's dark red can't be read on the night panel.
    internal static Color InkOf(RatingTier tier) => (tier == RatingTier.MASTER ? Theme.PaleDanger : Helpers.GetColorForTier(tier)).Lighter(0.2f);

    private void Initialize(RatingData? rating)
    {
        // Takes the rating given, or else the hub's. With neither, the copy is applied to itself
        // and so keeps what it has, ROOKIE at first.
        _ratingData.UpdateFieldsByData(rating ?? Hub.RatingData ?? _ratingData);
        _tier.Initialize(_ratingData.Tier, (int)_ratingData.Rank);
        (_tierName.Text, _tierName.Ink) = (Helpers.GetTierName(_ratingData.Tier), InkOf(_ratingData.Tier));
        _progressBar.Text = _ratingData.HasAdvanceTier ? $"Reach {_ratingData.StarsToAdvanceInstantly} to Advance Instantly" : "";
        // The number of zones and their bounds depend on the tier, so they are built anew each
        // time.
        _zones.Clear();
        _zones.AddRange(RatingZones.Of(_ratingData).Select(zone => new Box(Surfaces.Well, new Insets(Gap.Tiny, 0))
        {
            new Column
            {
                new Caption(Helpers.GetTierName(zone.Tier)) { Alpha = 1 }.Bold().OneLine().Inked(InkOf(zone.Tier)),
                new Caption($"{zone.Outcome} <sprite name=\"star\"> {zone.Stars}") { Alpha = 1 }.OneLine(),
            },
        }.Grow()));
        ShowStars();
    }

    /// <summary>
    /// Redraws just the count and the bar, so that a landing star needn't rebuild the zones.
    /// </summary>
    private void ShowStars() => (_starsCount.Text, _progressBar.Value) = ($"{_ratingData.StarsCount}", RatingZones.Fraction(_ratingData));

    private void ChangeVisibility(bool visible)
    {
        if (visible)
        {
            // The hub's rating may have moved on while the panel was hidden.
            Initialize(null);
        }

        _panel.Active = _visible = visible;
    }

    private static void Explain() =>
        BubblePopup.Open(new Body("When the season ends, your Stars decide whether you drop a tier, stay in yours or rise to the next."));

    /// <summary>
    /// Runs one flight from start to finish: raise the shield and lift the panel above the loading
    /// spinner, fade in, launch the stars, check the tier, fade out if the page has no panel, and
    /// restore the state.
    /// </summary>
    private IEnumerator<Wait> AnimateStars(int count, Vector2 from, Action? onFinish)
    {
        (_shield.Active, _panel.Active, _panel.Interactable, _panel.Alpha, SortingOrder) =
            (true, true, false, _visible ? 1 : 0, MenuLayers.Waiting + 1);
        yield return Wait.For(_panel.FadeTo(1, FadeSeconds));
        for (var star = 0; star < count; star++)
        {
            Fly(from);
            // Stars leave every 0.15 seconds and fly for 0.3, so two are in the air at a time.
            yield return Wait.Seconds(FlightSeconds / 2);
        }

        // Lets the last star land before the copy is refreshed. One landing after that would be
        // counted on top of the hub's total.
        yield return Wait.Seconds(1);
        yield return Wait.For(CheckForNewRating());
        // Reads _visible afresh, since the page may have changed during the flight.
        yield return Wait.For(_panel.FadeTo(_visible ? 1 : 0, FadeSeconds));
        (_shield.Active, _panel.Active, _panel.Interactable, _panel.Alpha, SortingOrder) = (false, _visible, true, 1, null);
        // Comes after the shield is down, so the callback finds the panel no longer animating.
        onFinish?.Invoke();
    }

    private void Fly(Vector2 from)
    {
        var star = Add(new Picture("rewards/star").Sized(Icon.Large));
        star.CanvasPosition = from;
        // Doubles in size over the first half of the flight and shrinks back over the second.
        star.ScaleTo(2, FlightSeconds / 2).Loops(2, yoyo: true);
        star.MoveToCanvas(_trophy.CanvasRect.Center, FlightSeconds).OnComplete(() =>
        {
            star.Destroy();
            Radiance.Sparkle(_trophy, 10, Theme.Amber, 600);
            _ratingData.StarsCount++;
            ShowStars();
        });
    }

    private IEnumerator<Wait> CheckForNewRating()
    {
        // A flight adds stars to the copy but leaves its tier alone, so the comparison is between
        // old and new. Only a rise is celebrated, and a lower tier is simply drawn by Initialize
        // below.
        if (Hub.RatingData is { } now && now.Tier > _ratingData.Tier)
        {
            yield return Wait.For(_tier.ChangeTier(now.Tier, (int)now.Rank));
            PopupManager.Instance.ShowMessagePopup($"Congratulations! \nYou’re now\n{Helpers.GetTierName(now.Tier)}");
        }

        // Runs with or without a new tier, and replaces the counted-up stars with the hub's own
        // figure.
        Initialize(null);
    }
}
