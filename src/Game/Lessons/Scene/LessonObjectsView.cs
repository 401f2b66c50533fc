namespace NimbleBridge.Lessons;

/// <summary>Everything that a lesson lays over the table, for all three kinds of lesson.</summary>
public sealed class LessonObjectsView : Node
{
    public const int SpeechOrder = TableOrder.Lifted + 60;

    private const int BackdropOrder = TableOrder.Panels - 2;
    private const int TapOrder = TableOrder.Overlay + 1;

    private readonly LessonRules _rules;
    private readonly TapCaption _caption = new() { SortingOrder = SpeechOrder + 2, Active = false };
    private readonly Label _underRulesText = new Caption().Left().Inked(Theme.Paper).Sized(420, null).Hidden();

    public LessonObjectsView(LessonRules rules)
    {
        _rules = rules;
        this.Fill();
        FullScreenButton = new Blocker(Tap) { SortingOrder = TapOrder, Active = false, Name = "Continue" };
        BottomButton.OnClicked = Tap;
        Add(new Node { BlackBackground, ClubInteriorBlurred, RedClubBlurred, TempoClubBlurred, DuvavOdadeClubBlurred }.Fill())
            .SortingOrder = BackdropOrder;
        Add(new Node { InfoBar, _underRulesText.Pin(Anchor.BottomLeft, Gap.Small, 240) }.Fill()).SortingOrder = TableOrder.Panels;
        AddRange([CollectTricksButton, FullScreenButton, Dimmer, Mascot, Audio]);
        Add(new Node
        {
            BidsPanelInCenter, BottomInfoText, BidObject, PartsContainer, SpeechContainer, ExtraTricksBanner,
            BottomButton.Pin(Anchor.Bottom, y: Gap.Small), RuleCustomButton.Pin(Anchor.BottomLeft, Gap.Small, 126),
            RetryButton.Pin(Anchor.BottomRight, -Gap.Small, 126),
        }.Fill()).SortingOrder = SpeechOrder;
        AddRange([_caption, Popup]);
        InfoBar.Responsive((bar, screen) =>
            bar.Pin(screen.IsPortrait ? Anchor.BottomRight : Anchor.Bottom, screen.IsPortrait ? -Gap.Small : 0, Gap.Small));
    }

    public Box Dimmer { get; } = new Box(Theme.Dimmer.WithAlpha(0.4f)) { SortingOrder = TableOrder.Overlay, Active = false }.Fill();
    public Box BlackBackground { get; } = new Box(Color.Black).Fill().Hidden();
    public LessonBackdrop ClubInteriorBlurred { get; } = new("places/club");
    public LessonBackdrop RedClubBlurred { get; } = new("places/red-club");
    public LessonBackdrop TempoClubBlurred { get; } = new("places/tempo-club");
    public LessonBackdrop DuvavOdadeClubBlurred { get; } = new("places/duvav-odade-club");
    public Blocker FullScreenButton { get; }
    public Blocker CollectTricksButton { get; } = new() { SortingOrder = TapOrder, Active = false, Name = "Collect" };
    public Button RetryButton { get; } = Button.Primary("Retry").WithIcon("restart").Small().Hidden();
    public Button BottomButton { get; } = Button.Primary("").Hidden();
    public Button RuleCustomButton { get; } = Button.Secondary("").Small().Hidden();
    public TricksInfoBar InfoBar { get; } = new();
    public InfoLine BottomInfoText { get; } = new();
    public LessonMascot Mascot { get; } = new();
    public LessonAudio Audio { get; } = new();
    public Node PartsContainer { get; } = new Node().Fill();
    public Node SpeechContainer { get; } = new Node().Fill();
    public LessonPopup Popup { get; } = new() { SortingOrder = SpeechOrder + 3 };
    public LessonBidObject BidObject { get; } = new();
    public BiddingTab BidsPanelInCenter { get; } =
        new BiddingTab { Background = Surfaces.Glass with { Fill = Theme.Night } }.Padded(Gap.Medium).Hidden();
    public ExtraTricksBanner ExtraTricksBanner { get; } = new ExtraTricksBanner().Hidden();

    /// <summary>What a tap on the table, or on the bottom button, does now.</summary>
    public Action? OnFullScreenButtonClicked { get; set; }

    /// <summary>The common set-up before every step.</summary>
    public void Apply(LessonStepScreen step)
    {
        (Dimmer.Active, InfoBar.Active, BottomInfoText.Text) = (step.HasDimmer, step.ShowTricksInfoBar, step.BottomInfoText);
        (BottomButton.Active, BottomButton.Text) = (step.HasBottomButton, step.BottomButtonText);
        ApplyTapArea(step);
        if (step.ShowRuleCustomButton)
        {
            RuleCustomButton.Text = step.RuleCustomButtonText;
            RuleCustomButton.OnClicked = () => _rules.Open(step.RuleIndexForCustomButton, step.RuleTextForCustomButton);
        }
        RuleCustomButton.Active = (RuleCustomButton.Active || step.ShowRuleCustomButton) && !step.HideRuleCustomButton;
        if (step.ShowUnderRulesText || step.HideUnderRulesText)
        {
            (_underRulesText.Text, _underRulesText.Active) = (step.UnderRulesText, step.ShowUnderRulesText);
        }
    }

    public void ApplyTapArea(LessonStepScreen step)
    {
        SetTapToContinueActive(step.HasFullScreenButton, step.FullScreenButtonText);
        _caption.IsAboveCards = step.MoveFullScreenButtonTextToAboveCards && !step.MoveFullScreenButtonTextUnderBiddingBox;
        _caption.Active &= !step.HideFullScreenButtonText;
    }

    public void SetTapToContinueActive(bool active, string caption = "") =>
        (FullScreenButton.Active, _caption.Text, _caption.IsAboveCards, _caption.Active) = (active, caption, false, active);

    /// <summary>Ends on the next tap, except that a tap while the dialog's text is appearing only completes the text.</summary>
    public IEnumerator<Wait> WaitForTap(LessonDialog? dialog = null, Func<bool>? orUntil = null)
    {
        var tapped = false;
        Action handler = () => tapped |= dialog?.CompleteText() != true;
        OnFullScreenButtonClicked += handler;
        try
        {
            yield return Wait.Until(() => tapped || orUntil?.Invoke() == true);
        }
        finally
        {
            OnFullScreenButtonClicked -= handler;
        }
    }

    public void HideBackdrops()
    {
        foreach (var backdrop in new[] { ClubInteriorBlurred, RedClubBlurred, TempoClubBlurred, DuvavOdadeClubBlurred })
        {
            backdrop.Hide();
        }
    }

    /// <summary>Takes away whatever an interrupted step left on the screen.</summary>
    public void ClearStep()
    {
        Apply(new LessonStepScreen());
        (CollectTricksButton.Active, RetryButton.Active, BidsPanelInCenter.Active, OnFullScreenButtonClicked) = (false, false, false, null);
        PartsContainer.Clear();
        BidObject.Hide();
        Popup.Hide();
    }

    private void Tap() => OnFullScreenButtonClicked?.Invoke();
}
