namespace NimbleBridge.Table;

/// <summary>The mascot's hints in a new player's first deal. Each comes once, and none once the onboarding is over.</summary>
public sealed class FirstDealGuide(GameFacade table, IBiddingSystemService biddingSystem, IDeviceIdentifier device)
{
    private const float WestDeclaresOffset = 50;

    private bool _isGuidingCard;
    private Action? _onCardSelected;

    private static FTUEBot? Bot => FTUEManager.InstanceOrNull?.Bot;

    private CardsController Cards => table.CardsController;

    /// <summary>Greets an experienced player, who has skipped the story. The auction waits for the answers.</summary>
    public void StartFTUEAcquaintance()
    {
        if (FTUEFlags.IsUserExperienced && !FTUEFlags.IsAcquaintanceFTUEPassed)
        {
            Bot?.ShowBot(isTop: true, "Finally, a decent bridge partner!\n\nWhat should I call you?", AskName);
        }
    }

    /// <summary>Shows how to play a card, if this is the player's first.</summary>
    /// <returns>Whether the player must play it by hand, even if it is forced.</returns>
    public bool GuideFirstCard(Direction seat, Hand hand)
    {
        if (Bot is not { } bot || FTUEFlags.IsFirstPlayFTUEPassed || seat.IsRobotPlayer(hand.Dummy))
        {
            return false;
        }

        var (isTop, westOffset) = (seat == Direction.NORTH, hand.Declarer == Direction.WEST ? WestDeclaresOffset : 0);
        var (selectOffset, playOffset) = !device.IsiPad() ? (0, 130) : Helpers.IsLandscape ? (80, 180) : (30, 140);
        bot.ShowShortText(isTop, "TAP a card to select it.", selectOffset + westOffset, dimmerEnabled: true, mediumSize: false);
        _onCardSelected = () =>
        {
            StopListeningForSelection();
            bot.ShowShortText(isTop, "Now TAP it again to play it.", playOffset - westOffset, dimmerEnabled: true, mediumSize: false);
        };

        Cards.IncreasePlayedCardsSortingOrder(TableOrder.Lifted);
        Cards.IncreaseSouthCardsSortingOrder(TableOrder.Lifted);
        if (isTop)
        {
            Cards.IncreaseNorthCardsSortingOrder(TableOrder.Lifted);
            Cards.NorthCardSelected += _onCardSelected;
        }
        else
        {
            Cards.IncreaseNorthCardsSortingOrder(0);
            Cards.SouthCardSelected += _onCardSelected;
        }

        Events.ChangeCardSortingOrderBlockState(true);
        Cards.CardPlayed += FinishGameFTUE;
        return _isGuidingCard = true;
    }

    /// <returns>Whether the hint is showing, in which case the trick waits for a tap.</returns>
    public bool ShowNextTrickHint()
    {
        var bot = FTUEFlags.IsNextTrickFTUEPassed ? null : Bot;
        bot?.ShowShortText(isTop: false, "Tap anywhere to advance to the next trick.", 0, dimmerEnabled: false, mediumSize: true);
        return bot is not null;
    }

    public void FinishNextTrickHint()
    {
        Bot?.Hide();
        FTUEFlags.IsNextTrickFTUEPassed = true;
    }

    /// <summary>Takes away whatever hint is showing, without counting it as seen.</summary>
    public void Halt()
    {
        Bot?.Hide();
        if (_isGuidingCard)
        {
            _isGuidingCard = false;
            StopListeningForSelection();
            Cards.CardPlayed -= FinishGameFTUE;

            // While the lock is on, the old orders replace any that a layout asked for meanwhile.
            Cards.ResetAllCardsSortingOrder();
            Events.ChangeCardSortingOrderBlockState(false);
        }
    }

    private void FinishGameFTUE()
    {
        Halt();
        FTUEFlags.IsFirstPlayFTUEPassed = true;
    }

    private void StopListeningForSelection()
    {
        Cards.NorthCardSelected -= _onCardSelected;
        Cards.SouthCardSelected -= _onCardSelected;
    }

    private void AskName()
    {
        Bot?.Hide();
        var flow = new UsernameFlow();
        flow.OnUsernameChange += AskSystem;
        flow.OnCanceled += StartFTUEAcquaintance;
        flow.ShowChangeNamePopup();
    }

    private void AskSystem(string name)
    {
        Basalt.Instance.FacebookService.LogTutorialCompleteEvent();
        var message = $"Nice to meet you, {Markup.Escape(name)}! I'm Vezuvorev.\n\nLet's play a hand to get to know each other's style.\n\n"
            + "Tap any bid – <font=\"Ruda-Black SDF\">including your partner's and opponents' bids</font> – to view what those bids mean."
            + "\n\nWhich bidding system do you prefer?";
        Bot?.ShowBotWithButtons(isTop: true, message, "Standard (SAYC)", "2-Over-1",
            () => Choose(BiddingSystem.SaycStandard, "SAYC"), () => Choose(BiddingSystem.TwoOverOneStandard, "2over1"));
    }

    private void Choose(BiddingSystem system, string answer)
    {
        Bot?.Hide();
        FTUEFlags.IsAcquaintanceFTUEPassed = true;
        AnalyticsManager.Instance.LogBiddingSystemSelectedEvent(answer);
        biddingSystem.SetBiddingSystem(system, true);
    }
}
