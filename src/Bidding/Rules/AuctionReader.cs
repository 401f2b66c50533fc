namespace NimbleBridge.Bidding;

/// <summary>Replays an auction's text, reusing as much of the last auction read as they have in common.</summary>
internal sealed class AuctionReader
{
    private readonly List<Position> _path = [];

    /// <summary>The position after the calls, or null if one of them is no call or is illegal.</summary>
    public Position? Read(Table table, string? sequence)
    {
        if (_path.Count == 0 || _path[0].Table != table)
        {
            _path.Clear();
            _path.Add(new Position(table));
        }

        var position = _path[0];
        foreach (var call in (sequence ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries).Select(Call.Parse))
        {
            if (position.IsOver || !position.Allows(call))
            {
                return null;
            }

            var next = position.Count + 1;
            if (next == _path.Count || _path[next].LastCall != call)
            {
                _path.RemoveRange(next, _path.Count - next);
                _path.Add(position.After(call));
            }

            position = _path[next];
        }

        return position;
    }
}
