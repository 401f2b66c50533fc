using NimbleBridge.Bridge;
using NimbleBridge.Deals;
using NimbleBridge.Foundation;
using NimbleBridge.Table;

namespace NimbleBridge.Driver;

/// <summary>Bids and plays at the table by taps.</summary>
public static class TableMoves
{
    /// <summary>Long enough for the intro, the dealing and three robots' turns.</summary>
    private const float TurnPatience = 40;

    extension(GameDriver game)
    {
        /// <summary>The objects of the table that is open.</summary>
        public GameFacade Table => game.Service<GameFacade>();

        public Hand Deal => game.Bridge.SelectedHand;

        public BridgeManager Bridge
        {
            get
            {
                game.World.Enter();
                return BridgeManager.Instance;
            }
        }

        public int TricksPlayed => game.IsPlaying ? game.Bridge.NSTricks + game.Bridge.EWTricks : 0;

        public bool IsMyCall => game.All<BidSelector>().Any() && game.Table.BiddingController.WaitForPlayerBid;

        public bool IsMyCard => game.All<CardsController>().Any(cards => cards.WaitForPlayerCardSelection);

        /// <summary>Tricks are being played.</summary>
        public bool IsPlaying => game.All<DealState>().Any(deal => deal.IsPlayUnderWay);

        /// <summary>The cards that the seat on turn may play, from left to right.</summary>
        public IEnumerable<CardView> LegalCards =>
            game.Table.CardsController.PlayerCards[game.Bridge.Current].CardViews.Where(view => view.IsValidToPlay);

        public T Service<T>() where T : notnull
        {
            game.World.Enter();
            return GameApp.Resolve<T>();
        }

        /// <summary>
        /// Waits for the bidding box and makes a call, such as "1N", "P" or "X"; without one, the call a robot would make.
        /// </summary>
        public void Call(string? call = null)
        {
            game.Until(() => game.IsMyCall, "South's turn to call", TurnPatience);
            var bidding = game.Table.BiddingController;
            var bid = call is null ? bidding.GetBidForPlayerByPBN(Direction.SOUTH) : BridgeHelpers.ConvertToBid(call);
            game.Tap(bidding.BidSelector.GetBidItemByBid(bid)!);
            game.Tap(bidding.BidSelector.BiddingExplanationsPopup.BidButton);
        }

        /// <summary>Makes the given calls, and then a robot's, until the auction is over.</summary>
        public void BidToTheEnd(params string[] calls)
        {
            var pending = new Queue<string>(calls);
            game.UntilScene(SceneNames.Game);
            while (true)
            {
                game.Until(
                    () => game.IsMyCall || GameController.Phase != GamePhase.Bidding || game.IsPassedOut, "the auction", TurnPatience);
                if (!game.IsMyCall)
                {
                    return;
                }

                game.Call(pending.TryDequeue(out var call) ? call : null);
            }
        }

        /// <summary>Taps a card twice: once to select it, once to play it.</summary>
        public void PlayCard(CardView view)
        {
            game.Tap(view);
            game.Tap(view);
        }

        /// <summary>Waits for the player's turn, and plays a card named by suit and rank, such as "SA" or "HT".</summary>
        public void PlayCard(string card)
        {
            game.PlayUntil(() => game.IsMyCard);
            game.PlayCard(game.CardView(card));
        }

        /// <summary>The cards in a seat's hand, from left to right.</summary>
        public IReadOnlyList<CardView> CardsOf(Direction seat) => game.Table.CardsController.PlayerCards[seat].CardViews;

        /// <summary>The view of a card in any hand, named by suit and rank.</summary>
        public CardView CardView(string card) => game.Table.CardsController.PlayerCards.Values
            .SelectMany(seat => seat.CardViews)
            .Single(view => view.Card.CheckCardValue((CardSuit)"SHDC".IndexOf(card[0]), Pbn.ParseRank(card[1])));

        /// <summary>Bids if need be, and plays on until so many more tricks are complete. The last one still lies on the table.</summary>
        public void PlayTricks(int count)
        {
            game.UntilScene(SceneNames.Game);
            game.PlayUntil(() => game.IsPlaying);
            var target = game.TricksPlayed + count;
            game.PlayUntil(() => game.TricksPlayed >= target, acceptsClaim: false);
        }

        /// <summary>Bids and plays until the last trick is over, or the deal is claimed or passed out. Scoring comes next.</summary>
        /// <param name="thinking">Wall-clock time that the player takes before each move, while the robots and the server work.</param>
        public void PlayDeal(bool acceptsClaim = true, TimeSpan thinking = default)
        {
            game.UntilScene(SceneNames.Game);
            var isPlayed = false;
            using var played = GameController.OnDealPlayed.Subscribe(_ => isPlayed = true);
            game.PlayUntil(() => isPlayed || game.IsPassedOut, acceptsClaim, thinking);
        }

        /// <summary>Backs out of every popup after a deal, until the open hands and the buttons under them are in view.</summary>
        public void LeaveScoring() => game.Until(() =>
        {
            if (game.Popups.IsActivePopup)
            {
                game.Press(Key.Escape);
                return false;
            }

            game.PassMenuTutorial();
            return game.CanTap("Report") && !game.TryUntil(() => game.Popups.IsActivePopup, seconds: 1);
        }, "the buttons after the deal", 2 * TurnPatience);

        /// <summary>Backs out of the popups after a Just Play deal as far as its board, and waits for all the rows.</summary>
        public void ReachBoard() => game.Until(() => game.IsAtBoard() && !game.All<Spinner>().Any(), "the deal's board", 2 * TurnPatience);

        /// <summary>Backs out of the popups after a Just Play deal until its board opens, whether or not its rows have come.</summary>
        public void ReachBoardOpening() => game.Until(game.IsAtBoard, "the deal's board", 2 * TurnPatience);

        /// <summary>Does whatever the table asks next, as a sensible player would, until a condition holds.</summary>
        public void PlayUntil(Func<bool> done, bool acceptsClaim = false, TimeSpan thinking = default)
        {
            while (true)
            {
                Action? move = null;
                game.Until(() => done() || (move = game.NextMove(acceptsClaim)) is not null, "something to do at the table", TurnPatience);
                if (move is null)
                {
                    return;
                }

                Thread.Sleep(thinking);
                move();
            }
        }

        /// <summary>Taps through the mascot's greeting of an experienced player, and gives a name.</summary>
        public void AnswerGreeting(string name)
        {
            game.ShouldShow("What should I call you?", TurnPatience);
            game.Wait(2);
            game.Tap("Speech");
            game.Tap("text field");
            game.Type(name);
            game.Press(Key.Enter);
            game.Tap("Yes");
            game.ShouldShow($"Nice to meet you, {name}!");
        }

        private bool IsPassedOut => game.Deal.Bids is { Count: 4 } bids && bids.TrueForAll(bid => bid.IsPass())
            && !game.All<BiddingController>().Any();

        private Action? NextMove(bool acceptsClaim) => game.Popups.Front switch
        {
            AutoClaimingPopup => () => game.Tap(acceptsClaim ? "OK" : "Play On"),
            SouthIsDummyPopup => () => game.Tap("OK"),
            not null => null,
            _ when game.All<ContractFlyAnimation>().Any() => game.CanTap("OK") ? () => game.Tap("OK") : null,
            _ when game.IsMyCall => () => game.Call(),
            _ when game.IsMyCard => () => game.PlayCard(game.SensibleCard()),
            _ when game.IsPlaying && game.Service<TrickLoop>().IsWaitingToCollect => () => game.TapCanvas(game.World.Screen.Rect.Center),
            _ => null,
        };

        private bool IsAtBoard()
        {
            if (game.Popups.Front is not (null or ScorePopup))
            {
                game.Press(Key.Escape);
            }

            game.PassMenuTutorial();
            return game.Popups.Front is ScorePopup { IsLive: true };
        }

        private void PassMenuTutorial()
        {
            if (game.All<ExperiencedPlayerMenuTutorial>().Any())
            {
                game.TapCanvas(game.World.Screen.Rect.Center);
            }
        }

        private CardView SensibleCard() =>
            game.LegalCards.First(view => view.Card.ValueEquals(game.Bridge.GetRandomCard(autoPlayCards: true)!));
    }
}
