/*
 * Guards the stored form of a deal and the difference between cards dealt and cards still held.
 * One test writes a deal in play to JSON and reads it back, one removes cards from a hand and its
 * copy, and one turns the table and writes it from both points of view.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace NimbleBridge.Bridge.Tests;

/// <summary>A deal's record: stored, copied and turned.</summary>
public class ModelTests
{
    [Fact]
    public void ADealInPlayIsStoredUnderItsAgreedNamesAndReadsBack()
    {
        var hand = After(Bid(NotrumpGame, Direction.SOUTH, "1N:P:3N:P:P:P"), "AC 3C").Hand;
        // A score is set on a card so that the exact text expected for that card below proves it
        // isn't stored.
        hand.CardsOfNorthPlayer[0].Score = 9;

        var json = JObject.FromObject(hand);

        // Names and their order are both compared, so renaming, adding or moving a stored member
        // fails here.
        Assert.Equal(
            "game_id tournament_id cards_of_south_player cards_of_west_player cards_of_north_player cards_of_east_player vulnerability " +
            "dealer open_hand_mode number_of_cards declaring_side declarer dummy leader trump_suit contract_value bids " +
            "south_and_north_cards_swiped restarted made_tricks north_south_tricks east_west_tricks current_trick_leader player_cards " +
            "LocalGeneratedHand",
            string.Join(' ', json.Properties().Select(member => member.Name)));
        Assert.Equal(
            """{"suit":"SPADES","value":"KING","CardId":"SPADES_KING"}""", json["cards_of_north_player"]![0]!.ToString(Formatting.None));
        Assert.Equal(
            """{"turn_number":1,"player":"WEST","bid_value":0,"bid_suit":"NONE","doubled":false,"redoubled":false,"closing_bid":true}""",
            json["bids"]!.Last!.ToString(Formatting.None));
        Assert.Equal("WEST", (string?)json["player_cards"]![0]!["direction"]);
        // Reading back and writing again must give the same JSON, which catches a member that is
        // written but not restored.
        Assert.True(JToken.DeepEquals(json, JObject.FromObject(json.ToObject<Hand>()!)));
    }

    [Fact]
    public void PlayingLeavesTheDealAsDealtAndItsCopiesAlone()
    {
        var hand = Pbn.ParseDeal(NotrumpGame);
        hand.RemoveCard(Direction.SOUTH, C("AS"));
        var copy = hand.CopyToNew();
        copy.RemoveCard(Direction.SOUTH, C("AH"));

        // The deal as dealt still has all 52 cards, while the holdings below lack those removed.
        // The copy starts without the ace of spades and alone loses the ace of hearts.
        Assert.Equal(NotrumpGame, Pbn.Deal(hand));
        Assert.Equal("Q5.AK4.A732.762", DdsHelper.GetHandPBN(hand, Direction.SOUTH));
        Assert.Equal("Q5.K4.A732.762", DdsHelper.GetHandPBN(copy, Direction.SOUTH));
        // A card that is already gone can't be removed again.
        Assert.Throws<InvalidOperationException>(() => hand.RemoveCard(Direction.SOUTH, C("AS")));
    }

    [Fact]
    public void ATurnedTableCanBeWrittenAsItSitsOrAsItWasDealt()
    {
        // Turning moves the table by half a circle: East and West change places along with North
        // and South, so the order of play round the table survives.
        var hand = Turn(Pbn.ParseDeal("N:A... .A.. ..A. ...A"));

        Assert.Equal("N:..A. ...A A... .A..", DdsHelper.GameToPBN(hand, startFromNorth: true, changePlayers: false));
        Assert.Equal("N:A... .A.. ..A. ...A", DdsHelper.GameToPBN(hand, startFromNorth: true, changePlayers: true));
        // Read clockwise from South, this is the same seating as the first line's: the spade ace
        // in South, the heart ace in West.
        Assert.Equal("S:A... .A.. ..A. ...A", DdsHelper.GameToPBN(hand, startFromNorth: false, changePlayers: true));
        Assert.Equal("N:A... .A.. ..A. ...A", Pbn.Deal(hand.CopyAsDealt()));
    }
}
