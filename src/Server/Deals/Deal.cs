namespace NimbleBridge.Server;

/// <summary>Four hands, and the computer players who play them.</summary>
internal sealed class Deal
{
    public int Id { get; set; }
    public string Uid { get; set; } = Uids.New();

    /// <summary>The hands in Portable Bridge Notation.</summary>
    public required string Cards { get; set; }

    public Direction Dealer { get; set; }
    public Vulnerability Vulnerability { get; set; }

    /// <summary>The seed of the field's guesses about the unseen cards.</summary>
    public int Seed { get; set; }

    public int? TournamentId { get; set; }

    /// <summary>The place in its tournament, from 0.</summary>
    public int Index { get; set; }

    public int[] ComputerIds { get; set; } = [];

    /// <summary>For each of <see cref="ComputerIds"/>, the place of its style in <see cref="PlayingStyle.All"/>.</summary>
    public int[] Styles { get; set; } = [];

    public bool IsFieldReady { get; set; }

    /// <summary>The server whose field is playing the deal, among those that share the database.</summary>
    public string? FieldClaimedBy { get; set; }

    /// <summary>When that server's claim lapses unless it has finished.</summary>
    public long? FieldClaimedUntil { get; set; }

    /// <summary>The deal's part of a player's game id.</summary>
    public static string UidOf(string gameId) => gameId.Split('-')[0];

    /// <summary>The id that the deal has for one player.</summary>
    public string GameId(int accountId) => $"{Uid}-{accountId}";

    public Hand ToHand()
    {
        var hand = Pbn.ParseDeal(Cards);
        (hand.Dealer, hand.Vulnerability) = (Dealer, Vulnerability);
        return hand;
    }

    public Game ToGame(int accountId, int number, string? tournamentUid)
    {
        var hand = ToHand();
        return new Game
        {
            Uid = GameId(accountId),
            Combinations = [.. Deck.Seats.Select(seat => new GameCombination { Direction = seat, Cards = [.. hand.GetDealtCards(seat)] })],
            Dealer = Dealer,
            Vulnerability = Vulnerability,
            PlayersCount = ComputerIds.Length + 1,
            TournamentId = tournamentUid,
            Index = number,
        };
    }
}
