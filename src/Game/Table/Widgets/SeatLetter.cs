/*
 * Draws a seat's letter on a square plate. Both properties repaint as they are set: Seat rewrites
 * the text, and IsVulnerable changes plate and ink together.
 */
namespace NimbleBridge.Table;

/// <summary>A seat's letter on a small plate, which is red when that side is vulnerable.</summary>
public sealed class SeatLetter : Stack
{
    private readonly Label _letter;

    public SeatLetter(Direction seat, float size)
    {
        // The label must exist before Seat is set, because that setter writes to it.
        _letter = Add(new Label("", size * 0.68f, FontWeight.ExtraBold).OneLine());
        this.Sized(size);
        (Seat, IsVulnerable) = (seat, false);
    }

    public Direction Seat
    {
        get;
        set => (field, _letter.Text) = (value, Of(value));
    }

    public bool IsVulnerable
    {
        get;
        set
        {
            field = value;
            Background = new Surface(value ? Theme.DeepDanger : Theme.PaperShade, Surfaces.SmallRadius * 0.7f);
            Ink = value ? Color.White : Theme.Ink;
        }
    }

    /// <summary>
    /// The first letter of the enum's name, so NORTH gives "N".
    /// </summary>
    public static string Of(Direction seat) => seat.ToString()[..1];
}
