/*
 * Picks one card to lead and words the reason for it. Each suit held is scored on its cards and
 * again on what the auction showed, and the highest sum wins. The card then depends on the ranks
 * in that suit and on the contract, not on the scores. Both stages read a holding from the top
 * down and count touching cards with Run.
 */
namespace NimbleBridge.Bidding;

/// <summary>Standard opening leads: first the suit, by the auction and the holdings, then the conventional card.</summary>
internal sealed class OpeningLead(Position auction, Hand hand)
{
    /// <summary>
    /// Counts only against a grand slam, where a side suit without the ace reaches at most 17 + 22
    /// = 39.
    /// </summary>
    private const int CashingAnAce = 100;

    private readonly int _declarer = auction.Declarer;
    private readonly Strain _trumps = auction.Contract.Strain;

    private SeatState Partner => auction[_declarer + 3];

    /// <summary>The card as rank and suit, then the reason for it.</summary>
    public string Choose()
    {
        // Void suits must go first, because Appeal and CardFrom index into the cards. On a tie the
        // suit that comes earlier in Suits wins.
        var suit = Suits.Where(suit => hand[suit].Length > 0).MaxBy(suit => Appeal(suit) + AppealFromAuction(suit));
        var (rank, reason) = CardFrom(suit);
        return $"{Hand.Ranks[rank]}{suit.Letter()} {(IsPartners(suit) ? "Partner's suit: " + reason.ToLowerInvariant() : reason)}";
    }

    private bool IsPartners(Strain suit) => suit != _trumps && (Partner.HasBid(suit) || Partner.Picture.Least(suit) >= 5);

    private int AppealFromAuction(Strain suit)
    {
        var theirs = Math.Max(auction[_declarer].Picture.Least(suit), auction[_declarer + 2].Picture.Least(suit));
        // Partner's suit is tested before theirs, so it keeps its bonus even where an opponent has
        // shown four cards.
        return suit == _trumps ? 0
            : IsPartners(suit) ? (Partner.Picture.Least(suit) >= 5 ? 22 : 14)
            : theirs >= 4 ? -4 * theirs
            : suit.IsMajor() && _trumps == Notrump ? 2 : 0;
    }

    /// <summary>
    /// A slam in notrump falls through to the side-suit scores, with the ruffing cases switched
    /// off.
    /// </summary>
    private int Appeal(Strain suit) =>
        auction.Contract.Level == 7 && hand[suit].Downward()[0] == Holding.Ace ? CashingAnAce
        : suit == _trumps ? TrumpAppeal(hand[suit])
        : _trumps == Notrump && auction.Contract.Level < 6 ? NotrumpAppeal(hand[suit])
        : SideSuitAppeal(hand[suit]);

    private static int TrumpAppeal(Holding trumps) => trumps.Length is 2 or 3 && trumps.Hcp == 0 ? 3 : -6;

    /// <summary>
    /// KQJ52 scores 25 for length, 5 for quality and 7 for the run, less 15: 22.
    /// </summary>
    private static int NotrumpAppeal(Holding holding) =>
        5 * Math.Min(holding.Length, 6) + holding.Quality + (Run(holding.Downward(), 0) >= 3 && holding.Hcp > 0 ? 7 : 0) - 15;

    private int SideSuitAppeal(Holding holding)
    {
        var cards = holding.Downward();
        var canRuff = _trumps != Notrump && hand[_trumps].Length > 0;
        var run = Run(cards, 0);
        // The first match wins, so ace-king must precede the bare ace case. QJT scores 6 + 6 + 1 =
        // 13.
        return cards switch
        {
            [Holding.Ace, Holding.King, ..] => 20,
            [< Holding.Queen] when canRuff => 17,
            [Holding.Ace, ..] => -4,
            [>= Holding.Jack, _, ..] when run >= 2 => 6 + 2 * Math.Min(run, 3) + cards[0] - Holding.Jack,
            [>= Holding.Jack] or [>= Holding.Jack, _] => -5,
            [_, _] when canRuff => 7,
            [>= Holding.Jack, ..] => holding.Length >= 4 ? 3 : 1,
            _ => 5,
        };
    }

    private (int Rank, string Reason) CardFrom(Strain suit)
    {
        var cards = hand[suit].Downward();

        // Against a notrump slam there is no time to set up long cards, so the leads are those against a suit.
        var againstSuit = _trumps != Notrump || auction.Contract.Level >= 6;
        // Order matters: low trumps are caught before doubletons, so 52 of trumps leads the 2.
        // Lengths one to three are used up before the last arm, which needs a fourth card.
        return cards switch
        {
            [var only] => (only, "A singleton"),
            [< Holding.Jack, ..] when suit == _trumps => (cards[^1], "A trump, to cut down ruffs"),
            [var top, _] => (top, "Top of a doubleton"),
            [>= Holding.Ten, ..] when IsSequence(cards, againstSuit) => (cards[0], "Top of a sequence"),
            [Holding.Ace, ..] when againstSuit => (Holding.Ace, "The ace, rather than a card under it"),
            [_, >= Holding.Ten, ..] when Run(cards, 1) >= 2 => (cards[1], "Top of an interior sequence"),
            [< Holding.Ten, _, _] when !againstSuit => (cards[0], "Top of nothing"),
            [_, _, var low] => (low, "Low from three"),
            _ => (cards[3], "Fourth best"),
        };
    }

    /// <summary>Two touching honours will do against a suit; notrump wants a third card close behind.</summary>
    private static bool IsSequence(int[] cards, bool againstSuit) =>
        Run(cards, 0) >= 2 && (againstSuit || cards.Length == 3 || cards[1] - cards[2] <= 2);

    /// <summary>
    /// Counts cards that each rank one below the last: QJT8 from 0 gives 3.
    /// </summary>
    private static int Run(int[] cards, int from) => cards.Skip(from).TakeWhile((rank, place) => rank == cards[from] - place).Count();
}
