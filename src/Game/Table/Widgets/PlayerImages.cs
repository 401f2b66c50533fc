/*
 * Keeps one node per seat, indexed by the direction's number, and puts a portrait in each. The
 * constructor builds them hidden; Show sets them round the middle at full size, and MoveOutScreen
 * shrinks and fades them and ends in Hide. The Enable methods swap the east and west portraits,
 * while the seat nodes themselves stay.
 */
namespace NimbleBridge.Table;

/// <summary>The four players' pictures, which sit round the table while the cards are dealt and then fade away.</summary>
public sealed class PlayerImages : Node
{
    private const float PictureSize = 230;
    private const float LeaveTime = 0.5f;
    private const float LeftScale = 0.6f;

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
        // In landscape the sideways reach is a fifth of the screen's width, capped at 640: a width
        // of 2000 gives 400, and from 3200 on the cap holds.
        var reach = World.Screen.IsPortrait ? new Vector2(250, 290) : new Vector2(MathF.Min(640, World.Screen.Width / 5), 270);
        foreach (var seat in Deck.Seats)
        {
            var picture = _seats[(int)seat];
            // A fade still running would go on shrinking and hiding the picture after the reset
            // below.
            picture.KillTweens();
            (picture.Position, picture.Alpha, picture.Scale) = (TrickArea.Outward(seat) * reach, 1, 1);
        }
    }

    public void Hide()
    {
        Array.ForEach(_seats, seat => seat.KillTweens());
        Active = false;
    }

    /// <summary>Fades the pictures where they sit: sliding off, they would pass over the hands that now lie by the edges.</summary>
    public void MoveOutScreen(Action? completed = null)
    {
        var fades = _seats.Select(seat =>
        {
            seat.ScaleTo(LeftScale, LeaveTime).Ease(Ease.InQuad);
            return seat.FadeTo(0, LeaveTime);
        }).ToList();
        // The fades all take the same time, so the end of the last one stands for all.
        fades[^1].OnComplete(Hide).OnComplete(completed);
    }

    public void EnableZuvidiAndZave() => SeatOpponents(Robot.Zave, Robot.Zuvidi);

    public void EnableVirazovAndRezavar() => SeatOpponents(Robot.Rezavar, Robot.Virazov);

    public void EnableDoctors() => SeatOpponents(Robot.DoctorC, Robot.DoctorH);

    private void SeatOpponents(Robot east, Robot west)
    {
        foreach (var (seat, robot) in new[] { (Direction.EAST, east), (Direction.WEST, west) })
        {
            // The previous opponent goes first, or the portraits would pile up in the seat.
            _seats[(int)seat].Clear();
            _seats[(int)seat].Add(SeatPortraits.Of(robot, PictureSize));
        }
    }
}
