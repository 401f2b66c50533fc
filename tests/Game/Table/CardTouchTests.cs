/*
 * Drives the card table with taps, drags and hovers and checks how cards are selected, played,
 * refused and laid out. Most tests begin with LeadAgainstEast, which brings South to the opening
 * lead with nothing played; others open a spade contract in which the player handles both North
 * and South. Waits stand between a gesture and its check, as the cards take time to move. PixelOf
 * turns a spot on a card into a window position, so that a test can aim at an exact part of it.
 */
using System.Numerics;
using static NimbleBridge.Bridge.Direction;
using static NimbleBridge.Driver.TableSetup;

namespace NimbleBridge.Tests.Table;

/// <summary>Selecting and playing a card with the pointer.</summary>
public sealed class CardTouchTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets a game of its own
    /// and Dispose closes it.
    /// </summary>
    private readonly GameDriver _game = GameDriver.AtMainMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OneClickRaisesACardAndASecondOnTheSameSpotPlaysIt()
    {
        LeadAgainstEast();
        var (queen, six) = (_game.CardView("SQ"), _game.CardView("S6"));
        var lowerEdge = PixelOf(six, new Vector2(-1, -1.6f));
        _game.Hover(lowerEdge);
        _game.Wait(1);
        // Hovering over the card leaves it where it lay.
        Assert.Equal(six.InitialPosition, six.Position);

        var badge = _game.Table.TableTopController.DirectionBadges.Badges[(int)SOUTH];
        _game.Tap(queen);
        _game.Wait(1);
        // Selected, the queen stands at y = 2 and is enlarged to 1.2; the tap on the middle of the
        // screen then lets go of it without playing.
        Assert.Equal((2, 1.2f, 1), (queen.Y, queen.Scale, badge.Alpha));
        _game.TapCanvas(_game.World.Screen.Rect.Center);
        _game.Wait(1);
        Assert.Equal((queen.InitialPosition, 1, 1), (queen.Position, queen.Scale, badge.Alpha));

        // The spot where the six lay, now that it stands raised: its neighbour shows there, and a click there means the neighbour.
        _game.Tap(lowerEdge.X, lowerEdge.Y);
        _game.Wait(1);
        _game.Tap(lowerEdge.X, lowerEdge.Y);
        _game.Wait(1);
        Assert.Empty(_game.Deal.PlayedCards);
        Assert.NotEqual(CardMode.Playable, ((InteractiveCardView)six).Mode);

        // Measured once, while the six lies at rest. Near the top of the card the same pixel still
        // hits it after it has risen, so the first tap selects and the second plays.
        var index = PixelOf(six, new Vector2(-1, 1.4f));
        _game.Tap(index.X, index.Y);
        _game.Wait(1);
        Assert.Empty(_game.Deal.PlayedCards);
        _game.Tap(index.X, index.Y);
        Assert.Equal("SPADES_SIX", _game.Deal.PlayedCards.Single().Card.CardId);
    }

    [Fact]
    public void ASelectedCardStaysSelectedWhileTheFanNarrowsForPortrait()
    {
        LeadAgainstEast();
        // Read before the resize, since InitialPosition follows the layout; the wide fan must
        // start further left than the -4.875 of the portrait one.
        var wide = _game.CardView("SQ").InitialPosition.X;
        _game.Tap(_game.CardView("D7"));
        _game.Resize(540, 960);
        _game.Wait(1);
        Assert.Equal(-4.875f, _game.CardView("SQ").X, 1e-3f);
        Assert.True(wide < -5.5f);

        // One tap is enough to play the seven, which proves that it was still selected after the
        // resize.
        _game.Tap(_game.CardView("D7"));
        Assert.Equal("DIAMONDS_SEVEN", _game.Deal.PlayedCards.Single().Card.CardId);
    }

    [Theory]
    [InlineData("HA", 0)]
    [InlineData("H5", 1)]
    public void ASlammedCardOrOneThatHasNoWayToGoComesToRest(string card, float maxSlide)
    {
        LeadAgainstEast();
        var view = _game.CardView(card);
        _game.Tap(view);
        _game.Wait(1);
        // Puts the card where it is about to fly, so that its path has no length. It must still
        // come to rest within maxSlide of the trick area and at the played size.
        view.WorldPosition = _game.Table.CardsController.TrickArea[SOUTH].WorldPosition;
        _game.Tap(view);
        _game.PlayTricks(1);

        Assert.InRange(view.LocalPosition.Length(), 0, maxSlide + 1e-3f);
        Assert.True(view is { IsFaceUp: true, Scale: CardFlight.PlayedScale });
    }

    [Fact]
    public void SlidingAlongTheHandMovesTheSelectionAndASwipePlaysIt()
    {
        LeadAgainstEast();
        _game.Drag(PixelOf(_game.CardView("SQ"), new Vector2(-1, 0.8f)), PixelOf(_game.CardView("D7"), new Vector2(-1, 0.8f)));
        _game.Wait(1);
        // A selected card is the one drawn larger than 1. Just where the slide ends is left open,
        // so the test asks only that the selection has left the spades.
        var selected = _game.LegalCards.Single(view => view.Scale > 1);
        Assert.NotEqual(CardSuit.SPADES, selected.Card.Suit);

        // Window y grows downwards, so subtracting 200 drags the card up from South's hand into
        // the table.
        var from = PixelOf(selected, new Vector2(-1, 1));
        _game.Drag(from, from - new Vector2(0, 200));
        Assert.True(_game.Deal.PlayedCards.Single().Card.ValueEquals(selected.Card) && _game.Table.CardsController.IsSwiped);
    }

    [Fact]
    public void ARevokeAndACardFromTheWrongHandAreRefused()
    {
        // South declares, so West leads and dummy's North is next to play; that is why a card from
        // South's hand is refused further down.
        _game.OpenTable(DealOf(SpadeGame, SOUTH, "1S:P:4S:P:P:P"));
        _game.PlayUntil(() => _game.IsMyCard);
        var led = _game.Bridge.CurrentTrickSuit;
        var hands = _game.Table.CardsController.PlayerCards;
        Assert.Equal(NORTH, _game.Bridge.Current);

        _game.PlayCard(hands[NORTH].CardViews.First(view => view.Card.Suit != led));
        _game.ShouldShow("Follow suit");
        _game.Wait(1);
        // North's cards step towards the table by -1, but only those of the suit led; the rest
        // stay at 0 to show that they can't be played.
        Assert.All(hands[NORTH].CardViews, view => Assert.Equal(view.Card.Suit == led ? -1 : 0, view.Y, 1e-3f));

        _game.PlayCard(hands[SOUTH].CardViews.First(view => view.Card.Suit == led));
        _game.ShouldShow("Play from dummy's hand");
        // West's lead is still the only card played. The trick is then finished to show that the
        // refusals have not blocked the play.
        Assert.Single(_game.Deal.PlayedCards);
        _game.PlayTricks(1);
    }

    /// <summary>The notices that a refused card brings stand clear of both of the player's hands, whichever is to play.</summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void ANoticeAboutTheCardToPlayCoversNoCardOfEitherHand(int width, int height)
    {
        _game.Resize(width, height);
        _game.OpenTable(DealOf(SpadeGame, SOUTH, "1S:P:4S:P:P:P"));
        _game.PlayUntil(() => _game.IsMyCard);
        _game.Wait(1);
        var (led, hands) = (_game.Bridge.CurrentTrickSuit, _game.Table.CardsController.PlayerCards);

        _game.PlayCard(hands[NORTH].CardViews.First(view => view.Card.Suit != led));
        _game.ShouldShow("Follow suit");
        AssertNoticeClearOfTheHands();
        _game.Tap(hands[SOUTH].CardViews[0]);
        _game.ShouldShow("Play from dummy's hand");
        AssertNoticeClearOfTheHands();
    }

    [Fact]
    public void TheHandThatLeadsStepsForwardWhenThePlayerPlaysBoth()
    {
        _game.OpenTable(DealOf(SpadeGame, SOUTH, "1S:P:4S:P:P:P"));
        // Waits for a trick without cards on the player's turn, so no suit is led and the whole
        // hand may step forward.
        _game.PlayUntil(() => _game.IsMyCard && _game.Bridge.PlayedCardsInTrick.Count == 0);
        _game.Wait(0.5f);
        var (leader, hands) = (_game.Bridge.Current, _game.Table.CardsController.PlayerCards);
        var forward = leader == NORTH ? -1 : 1;
        Assert.All(hands[leader].CardViews, view => Assert.Equal(view.InitialPosition.Y + forward, view.Y, 1e-3f));
        Assert.All(hands[leader.RotatePlayer()].CardViews, view => Assert.Equal(view.InitialPosition.Y, view.Y, 1e-3f));
    }

    [Fact]
    public void ALessonCanGreyOutHintAtAndListenToSingleCards()
    {
        LeadAgainstEast();
        var (cards, heard) = (_game.Table.CardsController, new List<string>());
        // The diamonds are greyed out before the hand is made interactable, and must stay
        // untouchable afterwards.
        cards.PlayerCards[SOUTH].GrayOutCards(true, all: false, CardSuit.DIAMONDS);
        cards.MakeCardsInteractable(SOUTH, true);
        Assert.All(cards.PlayerCards[SOUTH].CardViews, view => Assert.Equal(view.Card.Suit != CardSuit.DIAMONDS, view.Touchable));
        Assert.Throws<InvalidOperationException>(() => cards.AddCardPlayedListener(SOUTH, CardValue.ACE, CardSuit.SPADES, (_, _) => { }));

        cards.AddCardSelectedListener(SOUTH, CardValue.EIGHT, CardSuit.HEARTS, _ => heard.Add("forgotten"));
        cards.RemoveCardSelectedCustomListeners(SOUTH, CardValue.EIGHT, CardSuit.HEARTS);
        _game.Tap(_game.CardView("H8"));
        Assert.True(((PlayerInteractiveCards)cards.PlayerCards[SOUTH]).ThreeCardsMode, "The hand itself still hears the card.");
        cards.AddCardSelectedListener(SOUTH, CardValue.ACE, CardSuit.HEARTS, _ => heard.Add("selected"));
        cards.AddCardPlayedListener(SOUTH, CardValue.ACE, CardSuit.HEARTS, (_, _) => heard.Add("played"));
        var ace = _game.CardView("HA");
        // Selecting by code tells the listener just as a tap would. The card is then already
        // selected, so a single tap plays it.
        cards.SelectCard(ace.Card, isNorth: false);
        _game.Tap(ace);
        Assert.Equal(["selected", "played"], heard);

        _game.Wait(1.05f);
        Assert.Contains(_game.Platform.Sounds, sound => sound.Contains("slam-hit"));
        Assert.Equal((Vector3.Zero, CardFlight.PlayedScale, true), (ace.LocalPosition, ace.Scale, ace.IsFaceUp));
    }

    [Fact]
    public void ALockedDrawingOrderTakesTheLastOneAskedForWhenItIsReleased()
    {
        LeadAgainstEast();
        var view = _game.CardView("SQ");
        Events.ChangeCardSortingOrderBlockState(true);
        // While the block is on, the plain requests 7 and 9 are held back and the forced 120 takes
        // effect at once. On release the last plain request wins, so the result is 9, not 7 or
        // 120.
        view.SetRendererSortingOrder(7);
        view.SetRendererSortingOrder(9);
        view.SetRendererSortingOrder(120, force: true);
        Assert.Equal(120, view.SortingOrder);

        Events.ChangeCardSortingOrderBlockState(false);
        Assert.Equal(9, view.SortingOrder);
    }

    [Fact]
    public void ASecondDealingReplacesTheFirstAndSpreadsAnEvenHandAboutItsMiddle()
    {
        LeadAgainstEast();
        var (table, finished) = (_game.Table, new List<string>());
        table.CardsController.Initialize(DealOf("N:AK.A.A. QJ.K.K. T9.Q.Q. 87.J.J."));
        table.CardsDealingAnimation.Play(4, GameMode.JUST_PLAY, () => finished.Add("first"));
        // The first dealing is cut short after 0.6 seconds. Its callback must not run, and its
        // cards must be gone: four hands of four leave 16 views.
        _game.Wait(0.6f);
        table.CardsDealingAnimation.Play(4, GameMode.LESSON, () => finished.Add("second"), forceHideOpponentsCards: true);
        _game.Wait(3);

        var hands = table.CardsController.PlayerCards;
        Assert.Equal(["second"], finished);
        Assert.Equal(16, _game.All<CardView>().Count());
        // Four cards have no middle one, so a row centred on zero has x values that cancel out.
        Assert.Equal(0, hands[SOUTH].CardViews.Sum(view => view.X), 1e-3f);
        Assert.Equal([true, false, true, false], Deck.Seats.Select(seat => hands[seat].CardViews.All(view => view.IsFaceUp)));
    }

    [Fact]
    public void TheBigCardSwitchEnlargesSouthsHand()
    {
        LeadAgainstEast();
        _game.Table.GameSceneUI.Add(new WebCardLayoutSwitchButton(_game.Table));
        // The button's label names the size it switches to, so it reads Small Cards once the hand
        // is big.
        _game.Tap("Big Cards");
        _game.Wait(1);
        Assert.Equal(1.4f, _game.CardView("SQ").Scale);

        _game.Tap("Small Cards");
        _game.Wait(1);
        Assert.Equal(1, _game.CardView("SQ").Scale);
    }

    [Fact]
    public void ACardThatTheHandDoesNotHoldIsRefusedRatherThanAnotherPlayed()
    {
        LeadAgainstEast();
        var south = _game.Table.CardsController.PlayerCards[SOUTH];
        var eastsCard = _game.Deal.GetDealtCards(EAST)[0];
        var refusal = Assert.Throws<InvalidOperationException>(() => south.GetPlayedCardView(eastsCard));
        Assert.Contains(eastsCard.CardId, refusal.Message);
        Assert.Equal(13, south.CardViews.Count);
    }

    private void AssertNoticeClearOfTheHands()
    {
        _game.Wait(0.6f);
        // Single fails if two notices are up, so the second refusal has to replace the first
        // notice and not add to it.
        var notice = _game.Table.TurnNotice.Children.Single().CanvasRect;
        var hands = _game.Table.CardsController.PlayerCards;
        var covered = new[] { NORTH, SOUTH }.SelectMany(seat => hands[seat].CardViews).Where(view => view.CanvasRect.Overlaps(notice));
        Assert.Empty(covered.Select(view => view.Card.ToString()));
    }

    /// <summary>
    /// East declares one notrump, so South is on lead and no card has been played. The last wait
    /// lets the hand settle before positions are read.
    /// </summary>
    private void LeadAgainstEast()
    {
        _game.OpenTable(DealOf(SpadeGame, EAST, "1N:P:P:P"));
        _game.PlayUntil(() => _game.IsMyCard);
        _game.Wait(1);
    }

    /// <summary>
    /// Takes local units from the card's centre, so (-1, 1.4) is up and to the left, and goes
    /// through the canvas to window pixels. The result holds only while the card stays where it is.
    /// </summary>
    private Vector2 PixelOf(CardView view, Vector2 local) => _game.World.Screen.ToWindow(view.ToCanvas(local));
}
