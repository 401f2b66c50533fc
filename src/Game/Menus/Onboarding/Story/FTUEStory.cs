/*
 * Plays the opening story as nested wait sequences: Play runs ArriveAtClub, then GetInBar, then
 * the mascot's lines one at a time, and last the rivals' entrance. The two screens do the drawing
 * and moving, while this class sets the order, sounds, analytics and pauses. Taps pass through one
 * shared switch, _tapToContinue.Active: AwaitTap turns it on and waits, and Continue turns it off.
 */
namespace NimbleBridge.Menus;

/// <summary>The opening story: in from the rain, to meet the mascot and his rivals.</summary>
public sealed class FTUEStory : Blocker
{
    private const float PanToClubStartWaitTime = 1.5f;
    private const float ParallaxAnimationTime = 6;
    private const float BridgeZoomTime = 2.5f;
    private const float BotsScreenShowTime = 1.2f;
    /// <summary>
    /// Both line numbers count from zero into FTUETexts.VezuvoRevSpeech, so they must change with
    /// it if lines are added or reordered.
    /// </summary>
    private const int QuestionLine = 1;
    private const int ZoomOutLine = 3;

    private readonly FTUEBridgeScreen _bridgeScreen;
    private readonly FTUEBotsScreen _botsScreen;
    private readonly Blocker _tapToContinue;
    private readonly Node _tapLabel;

    public FTUEStory()
    {
        (SortingOrder, Background) = (Layers.LoadingView - 1, new Surface(Color.Black));
        (_bridgeScreen, _botsScreen) = (Add(new FTUEBridgeScreen()), Add(new FTUEBotsScreen()));
        _tapToContinue = Add(new Blocker { Name = "Story", Active = false });
        _tapToContinue.Clicked += Continue;
        _tapLabel = _tapToContinue.Add(new TapPrompt().Pin(Anchor.Bottom, y: Gap.Huge));
    }

    /// <summary>Tells the story, up to the player's last tap.</summary>
    public IEnumerator<Wait> Play()
    {
        yield return Wait.For(ArriveAtClub());
        yield return Wait.For(GetInBar());
        foreach (var (index, (line, face)) in FTUETexts.VezuvoRevSpeech.Index())
        {
            if (index == ZoomOutLine)
            {
                // Not waited for: the two-second zoom runs while the next line is being revealed.
                _botsScreen.ZoomOut(2);
            }

            yield return Wait.For(_botsScreen.ShowVezuvoRevMessage(line, face));
            yield return Wait.For(index == QuestionLine ? AwaitAnswer() : AwaitTap(labelled: true));
        }

        _botsScreen.ShowOtherBots(0.3f);
        // Counted from the start of the 0.3 second entrance, so Davuzaru speaks 0.2 seconds after
        // landing, while the 0.3 second shake is still going on.
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(_botsScreen.ShowDavuZaruMessage(1));
        yield return Wait.For(AwaitTap(labelled: true));
        AudioManager.Instance.StopPlayingAudio();
    }

    private IEnumerator<Wait> ArriveAtClub()
    {
        AudioManager.Instance.PlayRainCityAmbienceLoopSound();
        AudioManager.Instance.PlayMainMusic();

        // At once: the loading screen shows the same city, and fades away over it.
        _bridgeScreen.Show(null, 0);
        _bridgeScreen.Narrate(afterSeconds: LoadingScene.FadeSeconds);
        yield return Wait.Seconds(PanToClubStartWaitTime);
        yield return Wait.For(_bridgeScreen.MoveScreens(ParallaxAnimationTime));
        // The board changes its text before the finger appears, so the invitation to enter can be
        // read before the tap is awaited.
        yield return Wait.For(_bridgeScreen.Board.ChangeBoardText(FTUETexts.BridgeBoardTexts[1]));
        _bridgeScreen.PointAtDoors();
        yield return Wait.For(AwaitTap(labelled: false));
    }

    private IEnumerator<Wait> GetInBar()
    {
        AnalyticsManager.Instance.LogEvent("FTUE - Tap to enter");
        AudioManager.Instance.FadeOutRainCityAmbienceLoopSound(BridgeZoomTime);
        AudioManager.Instance.PlayDoorOpenSound();
        _bridgeScreen.ZoomBridge(BridgeZoomTime);
        // Waits 2 of the zoom's 2.5 seconds, so the club starts to appear while the street is
        // still moving. The bridge screen is hidden from the callback given to Show, not at once.
        yield return Wait.Seconds(BridgeZoomTime - 0.5f);
        _botsScreen.Show(() => _bridgeScreen.Hide(null, 0), BotsScreenShowTime);

        // A moment to see that the old robot has dozed off.
        yield return Wait.Seconds(BotsScreenShowTime + 0.6f);
    }

    private IEnumerator<Wait> AwaitAnswer()
    {
        // Read once, so the button's words and the event logged after the tap agree.
        var isExperienced = FTUEFlags.IsUserExperienced;
        // As a child of the tap blocker, the button shows while a tap is awaited. Pressing it or
        // tapping elsewhere on the blocker both lead to Continue.
        var button = _tapToContinue.Add(Button.Primary(FTUETexts.PlayerText(isExperienced), Continue).Pin(Anchor.Bottom, y: Gap.Huge));
        button.With(it => it.Alpha = 0).FadeTo(1, 0.6f);
        button.After(2, () => button.Add(new PointerArrow(Side.Left)).X -= Gap.Large);
        yield return Wait.For(AwaitTap(labelled: false));
        // Must go before the next AwaitTap, which would show it again along with the blocker.
        button.Destroy();
        AnalyticsManager.Instance.LogEvent(isExperienced ? "FTUE - I'll Be Your Partner" : "FTUE - Teach me how");
    }

    private IEnumerator<Wait> AwaitTap(bool labelled)
    {
        (_tapToContinue.Active, _tapLabel.Active) = (true, labelled);
        yield return Wait.While(() => _tapToContinue.Active);
    }

    private void Continue() => _tapToContinue.Active = false;
}
