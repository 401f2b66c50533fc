using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace NimbleBridge.Bridge;

/// <summary>Double-dummy analysis. Safe on any thread; a solve may take half a second, so keep it off the main one.</summary>
/// <remarks>An empty answer means no advice: the solver is missing or the position impossible. Every caller has a fallback.</remarks>
public static class DdsHelper
{
    /// <summary>The target that asks for as many tricks as there are to be had.</summary>
    public const int MostTricks = -1;

    /// <summary>The target that any legal card meets.</summary>
    public const int AnyCard = 0;

    // Searches even when there is only one card to play, so that a score is always a number of tricks.
    private const int AlwaysSearch = 1;

    public static bool IsAvailable => DDSImport.Instance is not null;

    /// <summary>
    /// Sizes the solver for so many background solves at once beside the table, such as a server's field threads. Only a call
    /// before the first solve can grow it.
    /// </summary>
    /// <returns>Whether the solver has room for them.</returns>
    public static bool Reserve(int background) => DDSImport.Reserve(background);

    /// <summary>How many positions can be solved at once.</summary>
    public static int Capacity => DDSImport.Instance?.Threads.Size ?? 1;

    /// <summary>The cards that the seat still holds.</summary>
    public static string GetHandPBN(Hand hand, Direction player) => Pbn.Holding(hand.GetOrderedCardsByDirection(player));

    /// <summary>The cards still held, from North or from the declarer; <paramref name="changePlayers"/> seats them as dealt.</summary>
    public static string GameToPBN(Hand hand, bool startFromNorth, bool changePlayers)
    {
        var first = startFromNorth ? Direction.NORTH : hand.Declarer;
        var from = startFromNorth && changePlayers ? hand.GetDealtSeat(first) : first;
        return $"{first.ToString()[0]}:{string.Join(' ', Enumerable.Range(0, 4).Select(place => GetHandPBN(hand, from.Clockwise(place))))}";
    }

    public static List<DdsCard> SolveBoard(Hand hand, IReadOnlyList<PlayedCard> trickCards, int target, DdsSolutions solutions) =>
        SolveBoard(DdsPosition.Of(hand, trickCards), target, solutions);

    /// <summary>The cards of the seat on turn, scored by the tricks that its side then takes.</summary>
    public static List<DdsCard> SolveBoard(
        DdsPosition position, int target, DdsSolutions solutions, SolverPriority priority = SolverPriority.Table)
    {
        if (!CanSolve(position, target, out var solver))
        {
            return [];
        }

        var index = solver.Threads.Borrow(priority);
        try
        {
            return Solve(solver, position, target, solutions, index);
        }
        finally
        {
            solver.Threads.Return(index);
        }
    }

    /// <summary>
    /// The answers for several positions, in their order, solved up to <paramref name="parallelism"/> at once. A position that keeps
    /// its solver busy for long is solved again beside it in large tables, and the first answer counts: both are the same.
    /// </summary>
    /// <exception cref="OperationCanceledException">The token was cancelled.</exception>
    public static List<DdsCard>[] SolveBoards(
        IReadOnlyList<DdsPosition> positions, int target, DdsSolutions solutions, SolverPriority priority, int parallelism,
        CancellationToken cancellation = default)
    {
        if (DDSImport.Instance is not { } solver)
        {
            return [.. positions.Select(_ => new List<DdsCard>())];
        }

        return new SolverBatch(
            positions.Count,
            () => solver.Threads.Borrow(priority),
            solver.Threads.TryBorrowLarge,
            solver.Threads.Return,
            (place, index) => CanSolve(positions[place], target, out _) ? Solve(solver, positions[place], target, solutions, index) : [])
            .Run(parallelism, cancellation);
    }

    private static bool CanSolve(DdsPosition position, int target, [NotNullWhen(true)] out DDSImport? solver)
    {
        solver = DDSImport.Instance;
        var tricksLeft = position.CountTricksLeft();
        return solver is not null && tricksLeft > 0 && target >= MostTricks && target <= tricksLeft;
    }

    private static List<DdsCard> Solve(DDSImport solver, DdsPosition position, int target, DdsSolutions solutions, int index)
    {
        var code = solver.SolveBoardPBN(ToNative(position), target, (int)solutions, AlwaysSearch, out var answer, index);
        if (code != DDSImport.Success)
        {
            Trace.TraceError($"Result has error with code: {code} for {position.Pbn}");
            return [];
        }

        return ReadAnswer(answer);
    }

    /// <summary>The scored cards of an answer; the entries past its count are left over from other work and mean nothing.</summary>
    internal static unsafe List<DdsCard> ReadAnswer(in FutureTricks answer)
    {
        var cards = new List<DdsCard>();
        for (var i = 0; i < Math.Min(answer.Cards, FutureTricks.MostCards) && answer.Rank[i] != 0; i++)
        {
            var card = new Card((CardSuit)answer.Suit[i], (CardValue)answer.Rank[i]) { Score = answer.Score[i] };
            cards.Add(new DdsCard(card, GetEquivalents(answer.Equivalents[i], card.Suit)));
        }

        return cards;
    }

    /// <summary>The cards whose ranks are the set bits, highest first.</summary>
    public static IReadOnlyList<Card> GetEquivalents(int equals, CardSuit suit) =>
        [.. Deck.Values.Reverse().Where(value => (equals & (1 << (int)value)) != 0).Select(value => new Card(suit, value))];

    private static unsafe DealPbn ToNative(DdsPosition position)
    {
        var deal = new DealPbn { Trump = (int)position.Trump, First = (int)position.Leader };
        for (var place = 0; place < position.Trick.Count; place++)
        {
            deal.CurrentTrickSuit[place] = (int)position.Trick[place].Card.Suit;
            deal.CurrentTrickRank[place] = (int)position.Trick[place].Card.Value;
        }

        Encoding.ASCII.GetBytes(position.Pbn, new Span<byte>(deal.RemainCards, DealPbn.TextLength));
        return deal;
    }
}
