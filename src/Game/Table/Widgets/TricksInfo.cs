namespace NimbleBridge.Table;

/// <summary>The tricks that each side has won, and how many it needs, after the word that says they are tricks.</summary>
public sealed class TricksInfo : Row
{
    private const float LetterSize = 60;

    private readonly SeatLetter[] _letters = [.. Deck.Seats.Select(seat => new SeatLetter(seat, LetterSize))];
    private readonly Label _northSouth = Count("North-South tricks");
    private readonly Label _eastWest = Count("East-West tricks");
    private readonly Line _sides = new(isVertical: true, Gap.Tiny);
    private int _contract;
    private Direction _declarer;

    public TricksInfo()
        : base(Gap.Small)
    {
        _sides.AddRange([Side(Direction.NORTH, _northSouth), Side(Direction.EAST, _eastWest)]);
        AddRange([new Caption("Tricks").OneLine(), _sides]);
        LayOut(isRoomy: false);
    }

    /// <summary>Where there is room, the two sides stand next to each other on plates of their own, with larger numbers.</summary>
    public void LayOut(bool isRoomy)
    {
        (_sides.IsVertical, _sides.Spacing) = isRoomy ? (false, Gap.Small) : (true, Gap.Tiny);
        foreach (var count in new[] { _northSouth, _eastWest })
        {
            var side = (Row)count.Parent!;
            (count.FontSize, count.Width, count.Height) = isRoomy ? (TextSize.Heading, 220, 120) : (TextSize.Body, 156, LetterSize + 8);
            (side.Background, side.Padding) = isRoomy ? (Surfaces.Well, new Insets(Gap.Small + Gap.Tiny, 0, 0, 0)) : (null, default);
        }
    }

    public void Initialize(Vulnerability vulnerability, int contract, Direction declarer)
    {
        (_contract, _declarer) = (contract, declarer);
        SetTricks(0, 0, showTotalTricksNumber: true);
        foreach (var letter in _letters)
        {
            letter.IsVulnerable = BridgeHelpers.IsVulnerable(vulnerability, BridgeHelpers.GetTeam(letter.Seat));
        }
    }

    public void SetTricks(int nsTricks, int ewTricks, bool showTotalTricksNumber)
    {
        _northSouth.Text = showTotalTricksNumber ? $"{nsTricks}/{Needed(Team.NS)}" : $"{nsTricks}";
        _eastWest.Text = showTotalTricksNumber ? $"{ewTricks}/{Needed(Team.EW)}" : $"{ewTricks}";
    }

    private static Label Count(string name) => new Label("", TextSize.Body, FontWeight.ExtraBold) { Name = name }.OneLine();

    private Row Side(Direction seat, Label count) => new(Gap.Tiny / 2) { _letters[(int)seat], _letters[(int)seat.RotatePlayer()], count };

    private int Needed(Team team) => team == BridgeHelpers.GetTeam(_declarer) ? _contract + 6 : 8 - _contract;
}
