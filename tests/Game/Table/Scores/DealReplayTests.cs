/*
 * Feeds written-out records to DealReplay.Of and checks the tricks, winners and claim that come
 * back. Record builds the protocol object from a short string of cards, always with North in four
 * spades and a claim by East-West, so the cases differ in the play and in whose record it is.
 */
using NimbleBridge.Deals;
using static NimbleBridge.Bridge.Direction;

namespace NimbleBridge.Tests.Table;

/// <summary>Turning a deal's record into a replay.</summary>
public sealed class DealReplayTests
{
    /// <summary>North's four spades: North wins the first trick, and East the second.</summary>
    private const string TwoTricks = "EHQ SH5 WH2 NHK NH3 EHJ SH8 WH6";

    /// <summary>
    /// The tails break off after two cards, repeat the queen of hearts, or let West play before
    /// South, among others. The first two tricks survive, but the claim in the record is dropped.
    /// </summary>
    [Theory]
    [InlineData(TwoTricks + " EDK SD4", 2)]
    [InlineData(TwoTricks + " EHQ SHA WH9 NH7", 2)]
    [InlineData(TwoTricks + " ESA SS2 WS3 NS4", 2)]
    [InlineData(TwoTricks + " EDK WD2 SD4 NDA", 2)]
    [InlineData("EHQ", 0)]
    public void ABrokenRecordEndsAtItsLastValidTrickAndClaimsNothing(string play, int tricks)
    {
        var replay = DealReplay.Of(Record(play, RobotsPlayService.RobotsUid));
        Assert.Equal((tricks, null), (replay.Tricks.Count, replay.ClaimedBy));
    }

    [Fact]
    public void APersonsRecordOfNorthsContractIsTurnedBackAndLeftAsItWas()
    {
        // This is TwoTricks with every seat turned halfway round, East for West and North for
        // South. As the user is not the robots' one, the replay turns it back.
        var record = Record("WHQ NH5 EH2 SHK SH3 WHJ NH8 EH6", "someone");
        var replay = DealReplay.Of(record);
        Assert.Equal([NORTH, EAST], replay.Tricks.Select(trick => replay.GetWinner(trick).Player));
        // Past the two recorded tricks the claim takes over: East-West's one trick plus the eleven
        // left makes 12.
        Assert.Equal(((1, 0), (1, 1), (1, 12)), (replay.CountTricks(1), replay.CountTricks(2), replay.CountTricks(13)));
        // The record's first card is still West's, so the turning has not touched the input.
        Assert.Equal(WEST, record.GameResult.PlayedCards[0].Player);
    }

    /// <summary>Cards are written seat, suit, rank. East-West claim the rest.</summary>
    internal static GameReplay Record(string play, string userUid)
    {
        var hand = TableSetup.DealOf(TableSetup.SpadeGame, NORTH, "4S:P:P:P");
        // Seat and suit are cast from their position in the letter strings, which must therefore
        // follow the order of the enums. "EHQ" gives seat 1, suit 1 and the queen.
        return new GameReplay
        {
            User = new User { Uid = userUid, Properties = new UserProperties { CardFaceId = nameof(CardFaceId.RedClub) } },
            Game = new Protocol.Game
            {
                Combinations =
                    [.. Deck.Seats.Select(seat => new GameCombination { Direction = seat, Cards = [.. hand.GetDealtCards(seat)] })],
            },
            GameResult = new GameResultForReplay
            {
                Bids = hand.Bids,
                BiddingSystem = (int)BiddingSystem.TwoOverOneStandard,
                Contract = new Contract { ContractValue = 4, ContractSuit = CardSuit.SPADES, Declarer = NORTH },
                AutoClaiming = new AutoClaiming { HasAutoClaimed = true, Team = Team.EW },
                PlayedCards =
                [
                    .. play.Split(' ').Select(card => new PlayedCard(
                        new BaseCard((CardSuit)"SHDC".IndexOf(card[1]), Pbn.ParseRank(card[2])), (Direction)"NESW".IndexOf(card[0]))),
                ],
            },
        };
    }
}
