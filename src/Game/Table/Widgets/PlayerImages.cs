namespace NimbleBridge.Table;

/// <summary>The four players' pictures, which sit round the table while the cards are dealt and then leave the screen.</summary>
public sealed class PlayerImages : Node
{
    private const float PictureSize = 230;
    private const float LeaveTime = 0.5f;

    private readonly Node[] _seats;

    public PlayerImages()
    {
        this.Fill().Hidden().PassesPointer = true;
        SortingOrder = TableOrder.Taps;
        _seats = [.. Deck.Seats.Select(_ => Add(new Node()))];
        _seats[(int)Direction.NORTH].Add(SeatPortraits.Of(SeatPortraits.Partner, PictureSize));
        _seats[(int)Direction.SOUTH].Add(SeatPortraits.Player(PictureSize));
        SeatOpponents(SeatPortraits.East, SeatPortraits.West);
    }

    public void Show()
    {
        Active = true;
        var reach = World.Screen.IsPortrait ? new Vector2(250, 290) : new Vector2(MathF.Min(640, World.Screen.Width / 5), 270);
        foreach (var seat in Deck.Seats)
        {
            _seats[(int)seat].KillTweens();
            _seats[(int)seat].Position = TrickArea.Outward(seat) * reach;
        }
    }

    public void Hide()
    {
        Array.ForEach(_seats, seat => seat.KillTweens());
        Active = false;
    }

    public void MoveOutScreen(Action? completed = null)
    {
        var beyond = World.Screen.Size / 2 + new Vector2(PictureSize);
        var moves = Deck.Seats.Select(seat => _seats[(int)seat].MoveTo(TrickArea.Outward(seat) * beyond, LeaveTime)).ToList();
        moves[^1].OnComplete(Hide).OnComplete(completed);
    }

    public void EnableZuvidiAndZave() => SeatOpponents(Robot.Zave, Robot.Zuvidi);

    public void EnableVirazovAndRezavar() => SeatOpponents(Robot.Rezavar, Robot.Virazov);

    public void EnableDoctors() => SeatOpponents(Robot.DoctorC, Robot.DoctorH);

    private void SeatOpponents(Robot east, Robot west)
    {
        foreach (var (seat, robot) in new[] { (Direction.EAST, east), (Direction.WEST, west) })
        {
            _seats[(int)seat].Clear();
            _seats[(int)seat].Add(SeatPortraits.Of(robot, PictureSize));
        }
    }
}
