using NimbleBridge.Bidding;
using Hand = NimbleBridge.Bidding.Hand;
using Line = NimbleBridge.Bidding.Line;

namespace NimbleBridge.Tool;

/// <summary>Keeps what judgement weighs at one turn of a real deal, and every so many layouts whole.</summary>
internal sealed class WeighingRecorder(IReadOnlyList<Hand> real, int keepEvery, List<Weighing> all) : IJudgementWatch
{
    private readonly Dictionary<Call, Weighing> _turn = [];
    private int _seen;

    public void Weighed(Position position, ImaginedDeal deal, Line usual, Call rival, Line end, float gain)
    {
        if (!_turn.TryGetValue(rival, out var weighing))
        {
            _turn[rival] = weighing = new Weighing(position, CallAt(usual, position), rival, real);
            all.Add(weighing);
        }

        weighing.Add(gain);
        if (_seen++ % keepEvery == 0)
        {
            // Fresh lines hold the auction alone, not the whole tree of branches that judgement explored.
            weighing.Kept.Add(([.. deal.Hands], new Line(usual.Position), new Line(end.Position), gain));
        }
    }

    /// <summary>The call that a bid-out line makes at the turn of <paramref name="turn"/>, not the seat's first call of the auction.</summary>
    private static Call CallAt(Line line, Position turn)
    {
        var at = line.Position;
        while (at.Count > turn.Count + 1)
        {
            at = at.Before!;
        }

        return at.LastCall;
    }

    /// <summary>Marks the call that judgement made, and starts the next turn.</summary>
    public void Made(Call call)
    {
        foreach (var weighing in _turn.Values)
        {
            weighing.Chosen = weighing.Rival == call;
        }

        _turn.Clear();
    }
}
