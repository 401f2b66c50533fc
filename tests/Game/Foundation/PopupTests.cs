/*
 * Checks how popups stack, queue, close and block the game beneath them. Popups get callbacks made
 * by `Note`, which write into `_answers` when they run, so the list shows which callbacks ran and
 * in what order. The tests act as a player would, by taps and Escape, and wait between steps for
 * the animations. The last part covers `RaycastBlockingManager`, which lets a single button
 * through its overlay.
 */
namespace NimbleBridge.Tests.Foundation;

/// <summary>The order of popups, and the ways out of them.</summary>
public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so neither the game nor the answers carry
    /// over.
    /// </summary>
    private readonly GameDriver _game = GameDriver.AtMainMenu();
    private readonly List<string> _answers = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PopupsOnTopComeFirstAndThoseBehindWaitTheirTurn()
    {
        Open("first", PopupOrder.BehindOfOpenPopup);
        Open("waiting", PopupOrder.BehindOfOpenPopup);
        Open("last", PopupOrder.BehindOfOpenPopup);
        Open("on top", PopupOrder.OnTopOfOpenPopup);
        // Runs after the queued popups as well, not merely once the visible ones have closed.
        _game.Popups.WhenNoPopupIsOpen(Note("deferred"));
        _game.ShouldNotShow("waiting");
        Assert.True(_game.Shows("first") && _game.Shows("on top"));

        // One Escape for each of the four popups; the pause gives the closing one time to leave
        // and the next to open.
        for (var i = 0; i < 4; i++)
        {
            _game.Press(Key.Escape);
            _game.Wait(0.5f);
        }

        Assert.Equal(["on top", "first", "waiting", "last", "deferred"], _answers);
        Assert.True(_game.CanTap("Just Play"));
    }

    [Fact]
    public void ADoubleClickOrALateCloseNeverReachesThePopupBeneath()
    {
        Open("beneath", PopupOrder.OnTopOfOpenPopup);
        var top = Open("on top", PopupOrder.OnTopOfOpenPopup);
        _game.Wait(1);
        // Measured before the first tap, so the second lands on the same spot even though the
        // popup is already closing.
        var button = top.Descendants().OfType<Button>().Single().CanvasRect.Center;

        _game.TapCanvas(button);
        _game.TapCanvas(button);
        _game.Press(Key.Escape);
        _game.Wait(1);
        // A popup that has closed must ignore this call and its callback, so "late" never reaches
        // the answers.
        top.Close(Note("late"));

        Assert.Equal(["on top"], _answers);
        Assert.NotNull(_game.Popups.Front);
    }

    /// <summary>
    /// The answer is the callback that must run, and null means that this way out does nothing and
    /// the popup stays. A message whose button has its own action reports "button" alone; without
    /// one, the button reports "closed".
    /// </summary>
    [Theory]
    [InlineData("message", "Go", "button")]
    [InlineData("message", "close", "closed")]
    [InlineData("message", "outside", "closed")]
    [InlineData("message", "escape", "closed")]
    [InlineData("plain message", "Go", "closed")]
    [InlineData("confirmation", "close", "ok")]
    [InlineData("confirmation", "outside", "ok")]
    [InlineData("confirmation", "escape", "ok")]
    [InlineData("dialog", "Yes", "right")]
    [InlineData("dialog", "escape", "left")]
    [InlineData("dialog", "outside", null)]
    [InlineData("no connection", "escape", "ok")]
    [InlineData("choice", "escape", null)]
    [InlineData("choice", "Tournaments", "left")]
    [InlineData("black", "escape", null)]
    [InlineData("bubble", "outside", "closed")]
    [InlineData("bubble", "escape", "closed")]
    [InlineData("simple", "escape", "left")]
    [InlineData("simple", "Yes", "right")]
    public void EachWayOutGivesItsAnswer(string kind, string way, string? answer)
    {
        var popups = _game.Popups;
        BasePopup popup = kind switch
        {
            "message" => popups.ShowMessagePopup("Hello", "Go", Note("button"), Note("closed")),
            "plain message" => popups.ShowMessagePopup("Hello", "Go", null, Note("closed")),
            "confirmation" => popups.ShowConfirmationPopup("Hello", Note("ok")),
            "dialog" => popups.ShowDialogPopupWithMessage(Note("left"), Note("right"), "Well?", "No", "Yes"),
            "no connection" => popups.ShowNoConnectionPopup(Note("again"), Note("ok")),
            "choice" => popups.ShowJustPlayOrTournamentsQuestionPopup(Note("left"), Note("right")),
            "bubble" => popups.ShowDialogBubblePopup("Hello", Note("closed")),
            "simple" => popups.ShowSimpleDialogPopup(Note("left"), Note("right"), "No", "Yes"),
            _ => popups.ShowBlackScreenPopup(0.3f, afterHide: Note("gone")),
        };
        _game.Wait(1);
        Action leave = way switch
        {
            "escape" => () => _game.Press(Key.Escape),
            "outside" => () => _game.Tap(5, 5),
            _ => () => _game.Tap(way),
        };
        leave();
        _game.Wait(1);

        // `SingleOrDefault` throws if two callbacks ran and gives null if none did. The popup must
        // be gone exactly when there was an answer, and Escape must not pass through to the menu
        // and quit the game.
        Assert.Equal((answer, answer is not null, false), (_answers.SingleOrDefault(), popup.IsDestroyed, _game.HasQuit));
    }

    [Fact]
    public void TheFirstTapOnTheMascotsBubbleShowsTheWholeTextAndTheSecondClosesIt()
    {
        const string speech = "Welcome back! Your partner has kept your seat warm. Shall we play a few more deals today?";
        var bubble = _game.Popups.ShowDialogBubblePopup(speech, Note("closed"));
        _game.Wait(0.5f);
        var dialog = _game.Find<LessonDialog>();
        Assert.True(dialog.IsTextAnimating);

        // The tap lands outside the bubble while the text is still being written, so it completes
        // the text and runs no callback.
        _game.Tap(5, 5);
        Assert.True(!dialog.IsTextAnimating && dialog.Label.VisibleCharacters >= speech.Length && _answers.Count == 0);

        _game.Tap(5, 5);
        _game.Wait(1);
        Assert.True(bubble.IsDestroyed && _answers is ["closed"]);
    }

    [Fact]
    public void TheConnectingSpinnerBlocksForFiveSecondsAtMost()
    {
        _game.Popups.ShowConnectingToServerPopup(blockInteractability: true);
        // The two waits stand on either side of five seconds, at 4.9 and 5.1. The message is still
        // shown at the second, although the menu beneath can be tapped again.
        _game.Wait(4.9f);
        Assert.False(_game.CanTap("Just Play"));
        _game.Wait(0.2f);
        Assert.True(_game.CanTap("Just Play") && _game.Shows("Connecting"));
    }

    [Fact]
    public void TheSpotlightLetsOneButtonThroughAndGivesItBackAfterwards()
    {
        var (chosen, other) = (Button.Primary("Chosen", Note("own")), Button.Primary("Other", Note("other")));
        _game.World.Persistent.Add(new Row(Gap.Large) { chosen, other });
        Spotlight(chosen, "tutorial");
        // The overlay is already taken, so this second request changes nothing: "Chosen" keeps the
        // action "tutorial" and "intruder" is not heard.
        Spotlight(other, "intruder");
        Assert.False(_game.CanTap("Other"));

        // Hiding lifts the block for a while without ending it, and `ResetState` brings it back
        // with the same chosen button.
        RaycastBlockingManager.Instance.TempHide();
        Assert.True(_game.CanTap("Other"));
        RaycastBlockingManager.Instance.ResetState();
        Assert.False(_game.CanTap("Other"));

        _game.Tap("Chosen");
        _game.Tap("Chosen");
        _game.Tap("Other");
        // The first tap ran the overlay's action in place of the button's own and ended the block.
        // After that both buttons answer with their own actions.
        Assert.Equal(["tutorial", "own", "other"], _answers);

        Spotlight(other, "never");
        // A spotlight on a button that no longer exists could not be tapped away, so the block
        // must end with the button.
        other.Destroy();
        _game.Wait(0.1f);
        Assert.False(RaycastBlockingManager.Instance.IsBlocking);
    }

    /// <summary>
    /// Sets the overlay up for one button and switches it on last. The tap on that button runs the
    /// given answer and, through `disableOnButtonClick`, ends the block.
    /// </summary>
    private void Spotlight(Pressable button, string answer)
    {
        var overlay = RaycastBlockingManager.Instance;
        overlay.BlockRaycasts(disableOnButtonClick: true, hasDimmer: true);
        overlay.EnableButton(button);
        overlay.SetButtonAction(Note(answer));
        overlay.SetBlocking();
    }

    /// <summary>
    /// Gives back an action and records nothing until that action runs.
    /// </summary>
    private Action Note(string answer) => () => _answers.Add(answer);

    /// <summary>
    /// The popup's text is also its answer, so the recorded order reads as the order of closing.
    /// </summary>
    private ConfirmationPopup Open(string text, PopupOrder order) => _game.Popups.ShowPopup(new ConfirmationPopup(text, Note(text)), order);
}
