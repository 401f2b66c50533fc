/*
 * Drives the popup that counts up a deal's score and reports points, tricks and experience when it
 * closes. Most tests show it through Open, which appends the arguments of each callback to
 * _closed, and then compare that list with Earned, read live from the player. The two therefore
 * tell apart what was paid and what was reported. xUnit makes a new instance for each test case,
 * so the driver and the list start fresh. The lesson test builds its own popup and runs the
 * animations itself.
 */
using static NimbleBridge.Bridge.Direction;

namespace NimbleBridge.Tests.Table;

/// <summary>The score breakdown, watched or tapped through.</summary>
public sealed class BreakdownTests : IDisposable
{
    /// <summary>
    /// Ten tricks in three no-trumps: 100 for the contract, 300 for game and 30 for the overtrick
    /// make 430. Tests vary it using "with", which copies it and leaves this shared value as it is.
    /// </summary>
    private static readonly DealScore Game = new(SOUTH, CardSuit.NONE, 3, 10, false, false, Vulnerability.NONE);
    /// <summary>
    /// Two clubs needs eight tricks, so seven is one down and worth 50 to North-South, who took the
    /// other six tricks.
    /// </summary>
    private static readonly DealScore Defeated = new(WEST, CardSuit.CLUBS, 2, 7, false, false, Vulnerability.NONE);

    private readonly GameDriver _game = GameDriver.AtMainMenu();
    /// <summary>
    /// Kept as a list and not as the last value, so that a second callback would show up as a
    /// second entry.
    /// </summary>
    private readonly List<(int Points, int Tricks, int XP)> _closed = [];

    private (int Coins, int XP) Earned => (_game.Player.NimblePoints, _game.Player.XP);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADefeatedContractPaysItsPenaltyWithTheMasteryBonusAndDoublesTheExperience()
    {
        _game.Player.MasteryBonus = 10;
        Open(Defeated);
        // Nothing has waited since Open, so the reward is booked before the count is shown: 50
        // plus 10% is 55, and six tricks doubled on defense give 12.
        Assert.Equal((55, 12), Earned);
        _game.ShouldShow("Contract Defeated!");
        _game.Until(() => _game.CanTap("OK"));
        Assert.Equal(["Undertricks", "50", "50"], TextsOf<PointsCalculationUndertricks>());
        _game.Tap("OK");
        _game.ShouldShow("+10%");
        _game.ShouldShow("Doubled on defense!");
        _game.Until(() => TextsOf<PointsCalculationWonTricks>().Contains("12"));
        Assert.Contains("TRICKS WON: 6", TextsOf<PointsCalculationWonTricks>());

        // The breakdown gives way within a second of OK, and its coins land in the top bar over whatever follows.
        Assert.True(_game.TryUntil(() => _closed.Count > 0, seconds: 1), "The payout held up what follows the breakdown.");
        // The callback carries the 50 before the mastery bonus and the declarer's seven tricks,
        // whereas the experience is already doubled.
        Assert.Equal([(50, 7, 12)], _closed);
        _game.Until(() => TextsOf<HUDController>().Contains("55"));
    }

    [Theory]
    [InlineData(NORTH, 6, 13, true, "720 450 50 100 750 400", "2470")]
    [InlineData(EAST, 2, 8, false, "-60 0 -50", "-110")]
    public void TheRowsAddUpToTheTotal(Direction declarer, int level, int tricks, bool redoubled, string rows, string total)
    {
        // Both sides are vulnerable. Six hearts redoubled counts 180 × 4 = 720 for the tricks, and
        // with the other five rows comes to 2470. East's made contract has its signs turned, since
        // the score is North-South's: -60 - 50 = -110.
        Open(new(declarer, CardSuit.HEARTS, level, tricks, false, redoubled, Vulnerability.BOTH));
        _game.Until(() => _game.CanTap("OK"), "the whole breakdown", 30);
        // Single makes the test fail if a row has no heading or more than one, so a row cannot
        // drop out of the sum unnoticed.
        Assert.Equal(rows, string.Join(' ', _game.All<ScoreRow>().Select(row => row.Descendants().OfType<Heading>().Single().Text)));
        Assert.Contains(total, TextsOf<PointsCalculationTotalScore>());
        // A center at least half a row's height from both edges means that the row lies wholly on
        // the screen vertically.
        Assert.All(
            _game.All<BreakdownRow>(), row => Assert.InRange(row.CanvasRect.Center.Y, row.Size.Y / 2, Screen.Height - row.Size.Y / 2));
    }

    /// <summary>A tap at any moment of the count, the opening pause and the banner too, brings the OK within a second.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    [InlineData(2.6f)]
    [InlineData(3.5f)]
    public void ATapDuringTheCountBringsTheOkAtOnce(float tappedAfter)
    {
        Open(Game);
        _game.Wait(tappedAfter);
        // Had the OK come by itself already, the tap below would prove nothing.
        Assert.False(_game.CanTap("OK"));
        _game.Tap("skip");
        Assert.True(_game.TryUntil(() => _game.CanTap("OK"), seconds: 1), $"A tap after {tappedAfter} s left the count running.");
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.3f)]
    [InlineData(1.1f)]
    public void TappingThroughPaysTheSameAndClosesOnce(float secondsBetweenTaps)
    {
        Open(Game);
        // The condition does the tapping itself: each round presses Escape, waits and taps a spot
        // on the canvas, until no popup is active.
        _game.Until(() =>
        {
            _game.Press(Key.Escape);
            _game.Wait(secondsBetweenTaps);
            _game.Tap(20, 400);
            return !_game.Popups.IsActivePopup;
        });
        // Leaves time after the closing for a second callback, a second payment or leftover coins
        // to appear before the checks.
        _game.Wait(3);
        Assert.Equal([(430, 10, 10)], _closed);
        Assert.Equal((430, 10), Earned);
        Assert.DoesNotContain(_game.All<Picture>(), picture => picture.Parent is FlyingCoinsAnimation);
    }

    [Fact]
    public void ClosedFromOutsideItStillAnswersAndTheRewardIsSaved()
    {
        Open(Game);
        _game.Wait(2);
        // Hides the popup without its OK, and the callback must still come exactly once.
        _game.Popups.HidePopup<PointsCalculationPopup>();
        _game.Wait(15);
        Assert.Single(_closed);
        // The restart comes before Earned is read, so the values have to come from what was saved
        // and not from the running game.
        _game.Restart();
        Assert.Equal((430, 10), Earned);
    }

    [Theory]
    [InlineData(GameMode.JUST_PLAY, true, true, "")]
    [InlineData(GameMode.JUST_PLAY, true, false, "TRICKS WON:")]
    [InlineData(GameMode.JUST_PLAY, false, true, "TOTAL")]
    [InlineData(GameMode.PRACTICE, false, false, "Contract Failed,TOTAL,TRICKS WON:")]
    [InlineData(GameMode.LESSON, true, true, "Contract Failed,TOTAL,TRICKS WON:")]
    public void TheModeAndTheSettingsChooseWhatIsShown(GameMode mode, bool skipsScoring, bool skipsRewards, string expected)
    {
        _game.World.Enter();
        var manager = GameManager.Instance;
        (manager.Mode, manager.Settings.SkipPointScoring, manager.Settings.SkipXPAndNimblePointRewards) =
            (mode, skipsScoring, skipsRewards);
        // Texts come and go during the count, so they are gathered over the whole run. Ordinal
        // sorting puts them in the order in which the expected strings are written, whichever
        // appeared first.
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        // Eight tricks in three no-trumps is one short: 50 points lost, no coins, and eight
        // experience for the eight tricks.
        Open(Game with { MadeTricks = 8 });
        _game.Until(() =>
        {
            // The label goes on with a number, so it is cut to its prefix before being matched.
            seen.UnionWith(_game.Sight.Texts.Select(text => text.StartsWith("TRICKS WON:", StringComparison.Ordinal) ? "TRICKS WON:" : text)
                .Intersect(["Contract Failed", "TOTAL", "TRICKS WON:"]));
            if (_game.CanTap("OK"))
            {
                _game.Tap("OK");
            }

            return _closed.Count > 0;
        });
        // The rewards and the points are the same in all five cases; the mode and the settings
        // change just what is seen.
        Assert.Equal((expected, (0, 8), -50), (string.Join(',', seen), Earned, _game.Player.Points));
    }

    [Fact]
    public void ALessonCanKeepTheBreakdownAndFillItAgain()
    {
        var popup = _game.World.Persistent.Add(new PointsCalculationPopup { ManualAnimations = true, DisableSkip = true }.Hidden());
        // Two no-trumps with nine tricks gives 70 + 50 + 30 = 150, and one with seven gives 40 +
        // 50 = 90. The second deal has no overtrick, so a row left over from the first would be
        // caught.
        foreach (var (level, tricks, total) in new[] { (2, 9, "150"), (1, 7, "90") })
        {
            popup.Initialize(isReplay: true, Game with { Level = level, MadeTricks = tricks }, null, null, onlyCalculation: true);
            popup.HideGameBonusRow();
            popup.Show(null);
            _game.Wait(3);
            // With manual animations the total must stay away, even after three seconds, until it
            // is run below.
            _game.ShouldNotShow("TOTAL");
            popup.Run(popup.AnimateOverTrickScore());
            popup.Run(popup.AnimateTotalScore());
            _game.Wait(3);
            Assert.Equal((true, tricks == 9), (TextsOf<PointsCalculationTotalScore>().Contains(total), _game.Shows("Overtricks")));
            Assert.True(_game.CanTap("Just Play"));
            popup.Hide(null);
            _game.Wait(1);
        }

        Assert.Equal((0, 0), Earned);
    }

    private void Open(DealScore deal) =>
        _game.Popups.ShowPointsCalculationPopup(isReplay: false, deal, null, (points, tricks, xp) => _closed.Add((points, tricks, xp)));

    /// <summary>
    /// A label counts when it is a T itself or has one among its ancestors, so a text is found by
    /// the component around it, wherever it sits inside.
    /// </summary>
    private List<string> TextsOf<T>() =>
        [.. _game.All<Label>().Where(label => label.SelfAndAncestors().Any(node => node is T)).Select(label => label.Text)];
}
