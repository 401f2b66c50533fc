/*
 * Questions a new player on a single card whose content is replaced page by page. A player who has
 * never played goes straight to Settle, the others by way of AskHowGood. Settle stores the level
 * and the flags, reports the experience through setSettings and turns to the closing page, whose
 * button runs onEnded. The screen does not remove itself: FTUEManager hides and destroys it there.
 */
namespace NimbleBridge.Menus;

/// <summary>Asks a new player how much bridge they know, and stores what follows from the answer.</summary>
public sealed class FTUEQuestionsScreen : FTUEBaseScreen
{
    private const float AnimationTime = 0.25f;

    private readonly Column _card = new(Gap.Medium) { Background = Surfaces.Paper with { Radius = Surfaces.LargeRadius }, Ink = Theme.Ink };
    private readonly Action<bool> _setSettings;
    private readonly Action<FTUEQuestionsScreen> _onEnded;

    /// <param name="setSettings">Hears whether the player is experienced, as soon as that is settled.</param>
    /// <param name="onEnded">Runs when the closing page is left.</param>
    public FTUEQuestionsScreen(Action<bool> setSettings, Action<FTUEQuestionsScreen> onEnded)
    {
        (_setSettings, _onEnded, SortingOrder) = (setSettings, onEnded, Layers.LoadingView + 1);
        // The card is at most 1400 wide, and on narrower screens it leaves Gap.Huge free in all.
        _card.Padded(Gap.Large).Responsive((card, screen) => card.Width = Math.Min(1400, screen.Width - Gap.Huge));
        Add(new Picture("places/city") { Fit = PictureFit.Cover, Focus = Anchor.Bottom, Tint = Color.White.Darker(0.2f) }.Fill());
        Add(new ScaleToFit { new Logo() }.Span(new Vector2(0, 0.7f), Anchor.TopRight, Gap.Large));
        Add(new Stack { _card.Aligned(Align.Center) }.CenterOn(Anchor.Center, y: -250));
        // Shown without TurnPage, as there is no earlier page to fade out.
        AskEverPlayed();
    }

    private static void ReportEverPlayed(string answer) =>
        AnalyticsManager.Instance.LogEvent(new LogSinglePropertyEvent("FTUE - Ever Played", "Answer", answer));

    private static Node Illustration(string picture) => new Picture(picture).Sized(280).Aligned(Align.Center);

    private void AskEverPlayed() => ShowPage(
        "WELCOME!", "Have you ever played bridge before?", Illustration("menu/play"),
        Button.Secondary("No, I'm new to it", NoAnswered), Button.Secondary("Yes, I have", YesAnswered));

    private void AskHowGood() => ShowPage(
        "EXCELLENT!", "Which sounds most like you?",
        Button.Secondary("I don't remember much", () => HowGoodAnswered(SkillLevelEnum.Fuzzy)),
        Button.Secondary("I play socially", () => HowGoodAnswered(SkillLevelEnum.Comfortable)),
        Button.Secondary("I've played duplicate", () => HowGoodAnswered(SkillLevelEnum.Competitive)),
        Button.Quiet("Back", () => TurnPage(AskEverPlayed)).Small().WithIcon("back").Aligned(Align.Center));

    private void NoAnswered()
    {
        ReportEverPlayed("No");
        Settle(SkillLevelEnum.Beginner);
    }

    private void YesAnswered()
    {
        ReportEverPlayed("Yes");
        TurnPage(AskHowGood);
    }

    private void HowGoodAnswered(SkillLevelEnum level)
    {
        AnalyticsManager.Instance.LogFtueHowGoodAnswer(level);
        Settle(level);
    }

    private void Settle(SkillLevelEnum level)
    {
        // Fuzzy counts as inexperienced, just like Beginner, and so leads to the lessons.
        // FTUEManager.StartFTUE draws the same line when it decides whether to tell the story, so
        // change both together.
        var isExperienced = level is SkillLevelEnum.Comfortable or SkillLevelEnum.Competitive;
        // Set before the flags, because setting IsUserExperienced saves the player's record, and
        // that save is what stores the level.
        PlayerRepository.Instance.CurrentPlayer.SkillLevel = level;
        (FTUEFlags.IsUserExperienced, FTUEFlags.IsFTUEQuestionsAnswered) = (isExperienced, true);
        Basalt.Instance.FacebookService.LogHowGoodEvent(level);
        // Runs as soon as the level is known, before the closing page, so the settings do not
        // depend on its button being pressed.
        _setSettings(isExperienced);
        var (header, text, picture) = isExperienced
            ? ("OKAY!", "Then we'll skip the lessons. Your robot partner is already shuffling.", "menu/play")
            : ("PERFECT!", "We'll start from the very first card. And we know just the teacher...", "menu/lessons");
        TurnPage(() => ShowPage(header, text, Illustration(picture), Button.Primary("Let's go!", () => _onEnded(this))));
    }

    private void TurnPage(Action showNext)
    {
        // Taps pass the card by until the new page is fully in, so a second tap cannot answer a
        // page that is already leaving.
        _card.PassesPointer = true;
        // The content changes at the moment when the card is invisible: 0.25 seconds out, the
        // swap, then 0.25 seconds in.
        _card.Timeline()
            .Append(_card.FadeTo(0, AnimationTime))
            .AppendCallback(showNext)
            .Append(_card.FadeTo(1, AnimationTime))
            .OnComplete(() => _card.PassesPointer = false);
    }

    private void ShowPage(string header, string text, params Node[] answers)
    {
        // The pages share one card, so without this the new answers would be added below the old
        // ones.
        _card.Clear();
        _card.AddRange([new Title(header).Inked(Theme.DeepBlue), new Label(text, TextSize.Large, FontWeight.SemiBold), .. answers]);
    }
}
