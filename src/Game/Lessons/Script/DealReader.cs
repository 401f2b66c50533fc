namespace NimbleBridge.Lessons;

/// <summary>Reads the keys that describe a deal or an auction, wherever in a lesson file they stand.</summary>
public static class DealReader
{
    /// <summary>Takes the deal's keys from the map. The deal carries the lesson's index, which its completion is recorded under.</summary>
    public static LearningHand Read(ScriptMap map, int lessonIndex, string key = "deal")
    {
        var cards = map.Need(key).As(Pbn.ParseDeal);
        var hand = new LearningHand
        {
            Number = lessonIndex,
            NumberOfCards = cards.NumberOfCards,
            Dealer = map.Take("dealer", Direction.SOUTH),
            Vulnerability = map.Take("vulnerable", Vulnerability.NONE),
            TrumpSuit = map.Take("trumps", CardSuit.NONE),
            HasDummy = map.Take("dummy", false),
            AutoPlaySouthCardsWhenItsDummy = map.Take("autoPlaySouth", false),
            BotOpponentsType = map.Take("opponents", BotOpponentsType.DavuzaruZiravuv),
            NotPlayableConditionalCards = [.. map.Take<LessonNotPlayableConditionalCard[]>("withhold", [])],
            Tricks = [.. (map.Take("tricks")?.Items ?? []).Select(ReadTrick)],
        };
        foreach (var seat in Deck.Seats)
        {
            hand.GetDealtCards(seat).AddRange(cards.GetDealtCards(seat));
        }

        foreach (var entry in map.Take<LessonPlayerSpecificCard[]>("highlight", []))
        {
            hand.GetDealtCards(entry.CardPlayerDirection).FindAll(entry.Covers).ForEach(card => card.Highlight = true);
        }

        SeatThePlayers(map, hand);
        return hand;
    }

    /// <summary>
    /// "P 1H P", or a list in which "1H: text" is a call with its explanation. "?" asks the engine, "??" the rule-based bidder.
    /// </summary>
    public static LessonBidData[] ReadCalls(ScriptNode? node) =>
    [
        .. (node?.Items ?? []).SelectMany(item => item.IsText
            ? item.As(text => LessonNotation.Words(text).Select(word => ReadCall(word, "")).ToList())
            : item.Entries.Select(entry => entry.Value.As(text => ReadCall(entry.Key, LessonNotation.Markup(text))))),
    ];

    /// <summary>"alsoRight: {X: why}": every such call needs its reason, which the player hears on making it.</summary>
    public static LessonBidData[] ReadAlsoRight(ScriptMap map)
    {
        if (map.Take("alsoRight") is not { } node)
        {
            return [];
        }

        var calls = ReadCalls(node);
        return Array.Find(calls, call => !call.HasExplanation) is { } bare
            ? throw node.Error($"say why {BridgeHelpers.GetBid(bare.Bid)} is right too")
            : calls;
    }

    public static LessonBidData[] EnginesCall() => [ReadCall("?", "")];

    /// <summary>"3NT S": a bid and its declarer.</summary>
    public static (Bid Bid, Direction Declarer) ReadContract(string text) => LessonNotation.Words(text) is [var bid, var seat]
        ? (LessonNotation.Call(bid), LessonNotation.Seat(seat))
        : throw new FormatException($"'{text}' is no contract; write it like '3NT S'");

    public static LessonPartDeal[] ReadPartDeals(ScriptNode? node, int lessonIndex) =>
    [
        .. (node?.Items ?? []).Select(item =>
        {
            var map = item.AsMap();
            var deal = new LessonPartDeal { Hand = Read(map, lessonIndex), Bids = ReadCalls(map.Take("calls")), Line = item.Line };
            map.Bind(deal);
            return deal;
        }),
    ];

    private static void SeatThePlayers(ScriptMap map, LearningHand hand)
    {
        if (map.Take("contract")?.As(ReadContract) is var (bid, declarer))
        {
            (hand.ContractValue, hand.TrumpSuit) = (bid.BidValue, bid.BidSuit);
            AuctionRules.SetDeclarer(hand, declarer);
        }
        else
        {
            // Without a dummy North is a defender like any other, so it plays its own cards, and plays them well.
            AuctionRules.SetDeclarer(hand, hand.HasDummy ? Direction.SOUTH : Direction.EAST);
            hand.Leader = Direction.SOUTH;
        }
        hand.Leader = hand.CurrentTrickLeader = map.Take("leader", hand.Leader);
    }

    private static LessonBidData ReadCall(string word, string text) => word is "?" or "??"
        ? new() { Bid = LessonNotation.Call("P"), BidFromPlugin = true, UsePBN = word == "?", Text = text }
        : new() { Bid = LessonNotation.Call(word), Text = text };

    private static Trick ReadTrick(ScriptNode node, int index)
    {
        var cards = ScriptMap.Convert<LessonPlayerSpecificCard[]>(node);
        LearningHandCard Of(Direction seat) => cards.FirstOrDefault(card => card.CardPlayerDirection == seat)?.SpecificCard is { } card
            ? new() { Suit = card.Suit, Value = card.Value, PlaySpecificCard = true }
            : new();
        return new()
        {
            Number = index + 1,
            North = Of(Direction.NORTH),
            East = Of(Direction.EAST),
            South = Of(Direction.SOUTH),
            West = Of(Direction.WEST),
        };
    }
}
