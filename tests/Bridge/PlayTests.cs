/*
 * Checks play on small positions written with only the cards that matter. Most are built by
 * Position, which names the leader, makes the seat before it declarer and plays the given cards;
 * the state or the robot's choice is then compared. The claim test skips the play state and hands
 * the dealt cards to the claim finder directly.
 */
namespace NimbleBridge.Bridge.Tests;

/// <summary>Following suit, counting tricks, claims and the rules of thumb.</summary>
public class PlayTests
{
    [Theory]
    [InlineData("leads its top side card", "N:A.K2.Q. ... ... ...", "", "KH")]
    [InlineData("leads low with only trumps", "N:A52... ... ... ...", "", "2S")]
    [InlineData("covers in second seat", "N:.5.. .K92.. ... ...", "5H", "KH")]
    [InlineData("ducks when it can't win", "N:.A.. .K92.. ... ...", "AH", "2H")]
    [InlineData("ducks under partner", "N:.Q.. .3.. .AK2.. ...", "QH 3H", "2H")]
    [InlineData("ducks after a ruff", "N:.5.. 2... .A3.. ...", "5H 2S", "3H")]
    [InlineData("is put off by a high discard", "N:.5.. ..A. .6.. .K2..", "5H AD 6H", "2H")]
    [InlineData("ruffs low", "N:.A.. K3..2. ... ...", "AH", "3S")]
    [InlineData("doesn't ruff partner's trick", "N:.A.. .2.. K3..9.4 ...", "AH 2H", "4C")]
    [InlineData("overruffs with its top trump", "N:.A.. 5... KJ2..9. ...", "AH 5S", "KS")]
    [InlineData("discards when it can't overruff", "N:.A.. Q... J2..9. ...", "AH QS", "9D")]
    [InlineData("discards the first of equal cards", "N:.A.. ..K3.Q3 ... ...", "AH", "3D")]
    public void WithSpadesTrumpsTheSimpleRobot(string does, string pbn, string trick, string expected)
    {
        var play = Position(pbn, CardSuit.SPADES, Direction.NORTH, trick);
        // The rule's wording is compared along with the card so that a failure names the rule that
        // broke.
        Assert.Equal((does, expected), (does, Name(CardHeuristics.Choose(play))));
    }

    [Fact]
    public void TricksAreCountedAndAResumedDealRemembersWhoShowedOut()
    {
        // East discards on the first heart and ruffs the second with the 2S, so each side has one
        // trick and East leads to the third.
        var play = Position("N:.AK2.. 2..32. .543.. .876..", CardSuit.SPADES, Direction.NORTH, "AH 2D 3H 6H KH 2S 4H 7H");
        Assert.Equal((3, 1, 1, 1, Direction.EAST), (play.TrickNumber, play.NSTricks, play.EWTricks, play.MadeTricks, play.Current));

        // Nothing passed on resuming tells of a show-out, so it has to come from the hand's own
        // record. East failed to follow twice but is listed once.
        var resumed = new PlayState(play.Hand);
        resumed.Continue([], 3, CardSuit.NONE, Direction.EAST, 1, 1, 1);
        Assert.Equal([new ShowOut(Direction.EAST, CardSuit.HEARTS)], resumed.PlayerSuitShowOuts);
    }

    /// <summary>
    /// Following suit goes before the lesson's suit: with a heart led and clubs required, South
    /// must play a heart. The lesson counts when South leads or is void in the suit led, and lapses
    /// when South holds none of its suit.
    /// </summary>
    [Theory]
    [InlineData("", CardSuit.NONE, "AS KH 2H")]
    [InlineData("", CardSuit.HEARTS, "KH 2H")]
    [InlineData("", CardSuit.CLUBS, "AS KH 2H")]
    [InlineData("3H", CardSuit.NONE, "KH 2H")]
    [InlineData("3H", CardSuit.CLUBS, "KH 2H")]
    [InlineData("3D", CardSuit.SPADES, "AS")]
    public void ASeatFollowsSuitAndObeysTheLessonWhereItCan(string lead, CardSuit required, string playable)
    {
        var play = Position("N:... .3.3. A.K2.. ...", CardSuit.NONE, lead == "" ? Direction.SOUTH : Direction.EAST, lead);
        play.RequiredSuit = required;
        // The whole deck is tried, so cards that South doesn't hold must be refused as well.
        Assert.Equal(playable, string.Join(' ', Deck.NewCards().Where(play.CanPlay).OrderByDescending(card => card.Value).Select(Name)));
    }

    /// <summary>
    /// A claim must survive even poor play by the side that makes it. West's hearts and clubs win
    /// when nobody else has any, but give East the 4H and it may win a heart and have to lead a
    /// spade to North. With one card left no claim is offered, even to an ace that must win.
    /// </summary>
    [Theory]
    [InlineData("N:A... K... Q... J...", CardSuit.NONE, null)]
    [InlineData("N:5432... .AKQJ.. 6..432. ..AKQJ.", CardSuit.SPADES, Team.NS)]
    [InlineData("N:5432... .AKQJ.. ..5432. 6..AKQ.", CardSuit.SPADES, null)]
    [InlineData("N:AKQJ... 5432... ..AKQJ. .32..32", CardSuit.NONE, Team.EW)]
    [InlineData("N:AKQJ... 543.4.. ..AKQJ. .32..32", CardSuit.NONE, null)]
    [InlineData("N:AK... 32... 54... 76...", CardSuit.NONE, Team.NS)]
    [InlineData("N:AQ... 32... 54... K6...", CardSuit.NONE, null)]
    [InlineData("N:AKQ... 2.2.2. 543... 876...", CardSuit.HEARTS, null)]
    [InlineData("N:AKQJ... 32.32.. 7654... T98.4..", CardSuit.NONE, null)]
    public void WithWestOnLeadAClaimIsOfferedOnlyWhenNoLineLosesATrick(string pbn, CardSuit trump, Team? winner)
    {
        var hand = Pbn.ParseDeal(pbn);
        Assert.Equal(winner, AutoClaim.FindWinner(hand.NumberOfCards, Direction.WEST, trump, [.. Deck.Seats.Select(hand.GetDealtCards)]));
    }
}
