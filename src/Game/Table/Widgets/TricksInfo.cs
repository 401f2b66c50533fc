namespace NimbleBridge.Table;

/// <summary>
/// The tricks that each side has won, after the word that says they are tricks. A side short of what it needs reads "won/needed"; one
/// that has it reads its count beside a tick; and once the other side has what it needs, a count is all that is left to tell.
/// </summary>
public sealed class TricksInfo : Row
{
    private const float LetterSize = 60;

    private readonly SeatLetter[] _letters = [.. Deck.Seats.Select(seat => new SeatLetter(seat, LetterSize))];
    private readonly Label _northSouth = Count("North-South tricks");
    private readonly Label _eastWest = Count("East-West tricks");
    private readonly Icon _northSouthMade = Made("North-South have their tricks");
    private readonly Icon _eastWestMade = Made("East-West have their tricks");
    private readonly Line _sides = new(isVertical: true, Gap.Tiny);
    private int _contract;
    private Direction _declarer;

    public TricksInfo()
        : base(Gap.Small)
    {
        _sides.AddRange([Side(Direction.NORTH, _northSouth, _northSouthMade), Side(Direction.EAST, _eastWest, _eastWestMade)]);
        AddRange([new Caption("Tricks").OneLine(), _sides]);
        LayOut(isRoomy: false);
    }

    /// <summary>Where there is room, the two sides stand next to each other on plates of their own, with larger numbers.</summary>
    public void LayOut(bool isRoomy)
    {
        (_sides.IsVertical, _sides.Spacing) = isRoomy ? (false, Gap.Small) : (true, Gap.Tiny);
        foreach (var count in new[] { _northSouth, _eastWest })
        {
            var (box, side) = ((Row)count.Parent!, (Row)count.Parent!.Parent!);
            count.FontSize = isRoomy ? TextSize.Heading : TextSize.Body;
            (box.Width, box.Height) = isRoomy ? (220, 120) : (156, LetterSize + 8);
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
        var (nsNeeded, ewNeeded) = showTotalTricksNumber ? (Needed(Team.NS), Needed(Team.EW)) : (int.MaxValue, int.MaxValue);
        Show(_northSouth, _northSouthMade, nsTricks, nsNeeded, isDecided: ewTricks >= ewNeeded);
        Show(_eastWest, _eastWestMade, ewTricks, ewNeeded, isDecided: nsTricks >= nsNeeded);
    }

    /// <param name="isDecided">The other side has what it needs, so this one can no longer get its own.</param>
    private static void Show(Label count, Icon made, int won, int needed, bool isDecided)
    {
        made.Active = won >= needed;
        count.Text = made.Active || isDecided || needed == int.MaxValue ? $"{won}" : $"{won}/{needed}";
    }

    private static Label Count(string name) => new Label("", TextSize.Body, FontWeight.ExtraBold) { Name = name }.OneLine();

    private static Icon Made(string name) => new Icon("check", Icon.Small) { Name = name }.Inked(Theme.PaleSuccess).Hidden();

    private Row Side(Direction seat, Label count, Icon made) =>
        new(Gap.Tiny / 2) { _letters[(int)seat], _letters[(int)seat.RotatePlayer()], new Row(Gap.Tiny) { count, made } };

    private int Needed(Team team) => team == BridgeHelpers.GetTeam(_declarer) ? _contract + 6 : 8 - _contract;
}
