using NimbleBridge.Bidding;
using Hand = NimbleBridge.Bidding.Hand;
using Line = NimbleBridge.Bidding.Line;

namespace NimbleBridge.Tool;

/// <summary>One rival call that judgement weighed at one turn of a real deal, with what it expected and a sample of its layouts.</summary>
internal sealed class Weighing(Position position, Call usual, Call rival, IReadOnlyList<Hand> real)
{
    public Position Position => position;

    public Call Usual => usual;

    public Call Rival => rival;

    public IReadOnlyList<Hand> Real => real;

    public bool Chosen { get; set; }

    public double Expected => _deals == 0 ? 0 : _gains / _deals;

    /// <summary>Every so many layouts, kept whole to be solved.</summary>
    public List<(IReadOnlyList<Hand> Hands, Line Usual, Line End, float Gain)> Kept { get; } = [];

    private int _deals;
    private double _gains;

    public void Add(float gain) => (_deals, _gains) = (_deals + 1, _gains + gain);

    /// <summary>What kind of departure from the book the rival is.</summary>
    public string Kind =>
        rival == Call.Double ? "double"
        : rival == Call.Pass ? usual.IsBid ? "pass, not the bid" : "pass, not the double"
        : !usual.IsBid ? "bid, not pass or double"
        : rival.Index < usual.Index ? "lower bid"
        : rival.Level >= 6 ? "higher, to slam"
        : rival.Level >= 4 || rival == Strain.Notrump.At(3) ? "higher, to game"
        : "higher, partscore";
}
