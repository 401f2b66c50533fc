namespace NimbleBridge.Bidding;

/// <summary>An imagined continuation of the auction, remembering the branches already explored.</summary>
internal sealed class Line(Position position)
{
    private Line?[]? _branches;

    public Position Position { get; } = position;

    public int Declarer { get; } = position.IsOver ? position.Declarer : -1;

    public Line After(Call call) => (_branches ??= new Line?[Call.Count])[call.Index] ??= new Line(Position.After(call));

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
