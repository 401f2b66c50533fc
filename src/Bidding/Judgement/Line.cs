namespace NimbleBridge.Bidding;

/// <summary>An imagined continuation of the auction, remembering the branches already explored.</summary>
internal sealed class Line(Position position, Line? root = null)
{
    private Line? _firstBranch;
    private Line? _nextBranch;

    public Position Position { get; } = position;

    public int Declarer { get; } = position.IsOver ? position.Declarer : -1;

    /// <summary>How many turns have been imagined from this line's start; kept by the first.</summary>
    public int Size { get; private set; }

    public Line After(Call call)
    {
        for (var branch = _firstBranch; branch is not null; branch = branch._nextBranch)
        {
            if (branch.Position.LastCall == call)
            {
                return branch;
            }
        }

        (root ?? this).Size++;
        return _firstBranch = new Line(Position.After(call), root ?? this) { _nextBranch = _firstBranch };
    }

    /// <summary>Where the auction ends when all four hands follow the rules from here.</summary>
    public Line BidOut(ImaginedDeal deal)
    {
        var line = this;
        while (!line.Position.IsOver)
        {
            line = line.After(line.Position.Rules.Choose(deal[line.Position.Seat]).Call);
        }

        return line;
    }
}
