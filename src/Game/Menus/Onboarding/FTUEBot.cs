namespace NimbleBridge.Menus;

/// <summary>The mascot's speech panel: a speech to tap through, a question with two answers, or a short hint.</summary>
public sealed class FTUEBot : Node
{
    private const float BubbleWidth = 1000;
    private const float EdgeDistance = 200;

    /// <summary>A hint about a hand keeps clear of it.</summary>
    private const float HandClearance = 660;

    /// <summary>A hint about dummy's hand stands to the right of the card that West has led.</summary>
    private const float LedCardClearance = 290;

    private readonly Blocker _dimmer;
    private readonly SpeechBubble _speech = new();
    private readonly SpeechBubble _hint = new() { MaxWidth = BubbleWidth, PassesPointer = true };
    private readonly Row _answers = new(Gap.Small);
    private readonly Line _panel;
    private Action? _onTap;
    private Sequence? _reveal;

    public FTUEBot()
    {
        // The dimmer lies under the cards that a hint lifts; the words lie over them.
        _dimmer = new Blocker(OnTap) { Background = new Surface(Theme.Dimmer), SortingOrder = TableOrder.Overlay, Name = "Speech" };
        _speech.Add(_answers);
        _panel = new Line(isVertical: false, Gap.Large) { new Picture(CastArt.Figure(Robot.VezuvoRev)) { Height = 420 }, _speech };
        _panel.Responsive((it, screen) => (it.IsVertical, _speech.Tail, _speech.Width) = screen.IsPortrait
            ? (true, Side.Top, BubbleWidth)
            : (false, Side.Left, 1.4f * BubbleWidth));
        this.Fill().AddRange([_dimmer, _panel, _hint]);
        SortingOrder = 2 * TableOrder.Lifted;
        _dimmer.Active = _panel.Active = _hint.Active = false;
    }

    /// <summary>A speech. With an action the screen dims, and a tap runs the action once the text is complete.</summary>
    public void ShowBot(bool isTop, string message, Action? action)
    {
        Speak(isTop, message);
        (_onTap, _dimmer.Active) = (action, action is not null);
    }

    public void ShowBotWithButtons(
        bool isTop, string message, string button1Text, string button2Text, Action button1Click, Action button2Click)
    {
        Speak(isTop, message);
        _dimmer.Active = true;
        _answers.AddRange([Button.Primary(button1Text, button1Click), Button.Secondary(button2Text, button2Click)]);
        (_answers.Active, _answers.Alpha, _answers.Interactable) = (true, 0, false);
    }

    /// <param name="bottomMoveYValue">How far a hint at the bottom moves up from where the last one was.</param>
    public void ShowShortText(bool isTop, string text, float bottomMoveYValue, bool dimmerEnabled, bool mediumSize)
    {
        if (isTop || !_hint.Active)
        {
            var distance = !dimmerEnabled ? Gap.Medium : HandClearance + (isTop && World.Screen.IsLandscape ? 130 : 0);
            var aside = isTop && World.Screen.IsLandscape ? LedCardClearance : 0;
            _hint.Pin(isTop ? Anchor.Top : Anchor.Bottom, aside, isTop ? -distance : distance);
        }

        _hint.MoveYTo(_hint.Y + (isTop ? 0 : bottomMoveYValue), 0.25f);
        _hint.Tail = !dimmerEnabled ? Side.None : isTop ? Side.Top : Side.Bottom;
        (_hint.Active, _hint.MinHeight, _dimmer.Active, _onTap) = (true, mediumSize ? 170 : 120, dimmerEnabled, null);
        Reveal(_hint.Label, text);
    }

    public void ShowFullText()
    {
        StopReveal();
        _speech.Label.VisibleCharacters = _hint.Label.VisibleCharacters = int.MaxValue;
        (_answers.Alpha, _answers.Interactable) = (1, true);
    }

    public void Hide()
    {
        StopReveal();
        _hint.KillTweens();
        _dimmer.Active = _panel.Active = _hint.Active = false;
    }

    private void Speak(bool isTop, string message)
    {
        _answers.Clear();
        (_answers.Active, _panel.Active, _onTap) = (false, true, null);
        _panel.Pin(isTop ? Anchor.Top : Anchor.Bottom, 0, isTop ? -EdgeDistance : EdgeDistance);
        Reveal(_speech.Label, message);
    }

    private void Reveal(Label label, string text)
    {
        StopReveal();
        label.Text = text.Length > 0 ? text : label.Text;
        _reveal = this.Run(Helpers.AnimateRevealText(label, ShowFullText));
    }

    private void StopReveal()
    {
        if (_reveal is { IsRunning: true })
        {
            _reveal.Stop();
            AudioManager.InstanceOrNull?.StopPlayingTextReadoutAudio();
        }
    }

    private void OnTap()
    {
        if (_reveal is { IsRunning: true })
        {
            ShowFullText();
        }
        else
        {
            _onTap?.Invoke();
        }
    }
}
