namespace NimbleBridge.Server;

/// <summary>How one table bid and played a deal.</summary>
internal sealed record Outcome
{
    /// <summary>0 when the deal was passed out.</summary>
    public int Level { get; init; }

    public CardSuit Strain { get; init; } = CardSuit.PASS;
    public Direction Declarer { get; init; }
    public bool IsDoubled { get; init; }
    public bool IsRedoubled { get; init; }
    public int Tricks { get; init; }

    /// <summary>The duplicate score for North-South.</summary>
    public int Points { get; init; }

    public Team? ClaimedBy { get; init; }
    public int BiddingSystem { get; init; }

    /// <summary>The calls, such as "1N:P:3N:P:P:P".</summary>
    public string Auction { get; init; } = "";

    /// <summary>The cards in the order of play, such as "SA S2 S5 S7".</summary>
    public string Cards { get; init; } = "";

    public int Overtricks => Level == 0 ? 0 : Tricks - Level - ScoreCalculator.Book;

    /// <summary>What results have in common that share a row in a summary.</summary>
    public (int, CardSuit, Direction, int, int) Line => (Level, Strain, Declarer, Tricks, Points);

    public static string Spell(BaseCard card) => $"{card.Suit.ToString()[0]}{Pbn.RankLetter(card.Value)}";

    public Contract ToContract(Deal deal) => new()
    {
        ContractValue = Level,
        ContractSuit = Strain,
        Declarer = Level == 0 ? null : Declarer,
        IsDouble = IsDoubled,
        Redouble = IsRedoubled,
        Vulnerability = deal.Vulnerability,
    };

    public TournamentHandContractData ToTournamentContract(Deal deal) => new()
    {
        ContractValue = Level,
        ContractSuit = Strain,
        Declarer = Level == 0 ? null : Declarer,
        Doubled = IsDoubled,
        Redoubled = IsRedoubled,
        Vulnerability = deal.Vulnerability,
    };

    public AutoClaiming ToAutoClaiming() => new() { HasAutoClaimed = ClaimedBy is not null, Team = ClaimedBy ?? Team.NS };

    /// <summary>The play with the seats as the table had them: turned where North declared.</summary>
    public List<PlayedCard> ToPlayedCards(Deal deal)
    {
        var hand = deal.ToHand();
        var held = Deck.Seats
            .SelectMany(seat => hand.GetDealtCards(seat).Select(card => new PlayedCard(card, Referee.SeatAtTable(seat, Declarer))))
            .ToDictionary(played => Spell(played.Card));
        return [.. Cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(card => held[card])];
    }
}
