/*
 * Dims the table under three callouts and lifts the real buttons above the dimmer, so that they
 * stay bright while being explained. Show starts it and holds back the tap for a reading time; the
 * tap then runs Finish, which lowers the buttons, records that the tutorial was seen and goes on
 * to the caller's action.
 */
namespace NimbleBridge.Table;

/// <summary>Shows a player who skipped the lessons, once, what the table's three main buttons do.</summary>
public sealed class ExperiencedPlayerMenuTutorial : Node
{
    private const float ReadingTime = 1.5f;
    private const float CalloutWidth = 500;

    /// <summary>
    /// The next-hand button must stay last, since OnScreenResized takes it by that position.
    /// </summary>
    private readonly Node[] _buttons;
    private readonly Blocker _tapToContinue;
    // Under the seats' letters in the middle of the table, above South's cards.
    private readonly TapPrompt _prompt = new TapPrompt().CenterOn(Anchor.Center, y: -270);
    private readonly SpeechBubble _nextHandCallout = new("Play the next hand", Side.Bottom) { Width = CalloutWidth };
    private Action? _nextAction;

    public ExperiencedPlayerMenuTutorial(Node mainMenuButton, Node pauseButton, Node nextHandButton)
    {
        _buttons = [mainMenuButton, pauseButton, nextHandButton];
        _tapToContinue = new Blocker(Finish) { Background = new Surface(Theme.Dimmer) };
        var below = -TableRegions.ToolbarHeight - Gap.Small;
        this.Fill().Hidden().AddRange(
        [
            _tapToContinue,
            new SpeechBubble("Back to the main menu", Side.Top) { Width = CalloutWidth, TailAt = 0 }.Pin(Anchor.TopLeft, Gap.Small, below),
            new SpeechBubble(
                "Bidding, results and settings", Side.Top) { Width = CalloutWidth, TailAt = 1 }.Pin(Anchor.TopRight, -Gap.Small, below),
            _nextHandCallout,
            _prompt,
        ]);
        SortingOrder = TableOrder.Overlay;
    }

    public void Show(Action? nextAction)
    {
        (_nextAction, Active) = (nextAction, true);
        // The blocker takes no tap until ReadingTime is over, and the prompt appears at the moment
        // a tap starts to count.
        _tapToContinue.Interactable = _prompt.Active = false;
        LiftButtons(true);
        OnScreenResized();
        this.After(ReadingTime, () => _tapToContinue.Interactable = _prompt.Active = true);
    }

    protected override void OnScreenResized()
    {
        var button = _buttons[^1].CanvasRect;
        // Keeps the callout's right edge Gap.Small inside the screen: at a width of 1000, a button
        // centred at 900 gives 750 less the gap. The anchor is the bottom centre, hence half the
        // width is subtracted below.
        var x = MathF.Min(button.Center.X, World.Screen.Width - CalloutWidth / 2 - Gap.Small);
        _nextHandCallout.Pin(Anchor.Bottom, x - World.Screen.Width / 2, button.Top + Gap.Large);
    }

    private void LiftButtons(bool lifted)
    {
        // A null order drops the button back to the order it has without an override.
        foreach (var button in _buttons)
        {
            (button.SortingOrder, button.PassesPointer) = (lifted ? TableOrder.Lifted : null, lifted);
        }
    }

    private void Finish()
    {
        LiftButtons(false);
        Active = false;
        PlayerRepository.Instance.CurrentPlayer.HasSeenExperiencedPlayerMenuTutorial = true;
        PlayerRepository.Instance.Save();
        // Runs last, when the tutorial is already hidden and saved as seen.
        _nextAction?.Invoke();
    }
}
