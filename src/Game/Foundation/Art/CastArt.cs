/*
 * Composes a robot's picture from a body, a set of eyes tinted with the robot's light, and for
 * portraits a coloured disc. Figure paints the full body, and Portrait draws that same figure
 * again, scaled and shifted so that the screen sits near the middle of the disc. Both take their
 * measures from the robot's entry in Looks.
 */
using SkiaSharp;

namespace NimbleBridge.Foundation;

/// <summary>The pictures of the cast: a body from <c>content/art/cast</c> with an expression lit on its screen.</summary>
public static class CastArt
{
    public static readonly Vector2 FigureSize = new(400, 600);
    public static readonly Vector2 PortraitSize = new(256);

    /// <summary>
    /// Both methods index this table directly, so a Robot without an entry throws
    /// KeyNotFoundException when its picture is painted.
    /// </summary>
    private static readonly Dictionary<Robot, Look> Looks = new()
    {
        [Robot.VezuvoRev] = new("round", 180, 1.05f, "#7DF3FF", "#F7B955"),
        [Robot.Davuzaru] = new("square", 173, 0.86f, "#FFD84D", "#5BB8D9"),
        [Robot.DavuzaruWithRatFur] = new("square", 173, 0.86f, "#FFD84D", "#5BB8D9"),
        [Robot.Ziravuv] = new("lashes", 186, 0.84f, "#FF9BE0", "#7ADBC4"),
        [Robot.Zudod] = new("round", 219, 0.86f, "#C6FF8A", "#FFC98A"),
        [Robot.Davaziz] = new("round", 168, 0.78f, "#FFF3A8", "#A79BF2"),
        [Robot.Zave] = new("square", 192, 0.78f, "#FF8F85", "#F5D08A"),
        [Robot.Zuvidi] = new("lashes", 192, 0.82f, "#FFD1DC", "#6FC7E8"),
        [Robot.Virazov] = new("square", 182, 0.85f, "#8CFFE0", "#FF9DB5"),
        [Robot.Rezavar] = new("lashes", 180, 0.8f, "#FFE9A0", "#C7A4F5"),
        [Robot.DoctorC] = new("square", 211, 0.84f, "#8CFFA0", "#4E86C9"),
        [Robot.DoctorH] = new("lashes", 200, 0.82f, "#FFB8D0", "#58C2B0"),
    };

    public static Sprite Figure(Robot robot, Expression expression = Expression.Happy) =>
        Sprite.Painted($"figure/{robot}/{expression}", FigureSize, canvas =>
        {
            var look = Looks[robot];
            // The body goes first, because the face is laid over its screen.
            Sprite.Load($"cast/{ArtName.Of(robot)}").Draw(canvas, SKRect.Create(FigureSize.X, FigureSize.Y));
            Sprite.Load($"cast/faces/{look.Eyes}/{ArtName.Of(expression)}").Draw(canvas, look.Screen, Color.Hex(look.Light));
        });

    /// <summary>Head and shoulders on a coloured disc.</summary>
    public static Sprite Portrait(Robot robot, Expression expression = Expression.Happy) =>
        Sprite.Painted($"portrait/{robot}/{expression}", PortraitSize, canvas =>
        {
            var look = Looks[robot];
            var disc = SKRect.Create(PortraitSize.X, PortraitSize.Y);
            var figure = Figure(robot, expression);
            // The radius is half the side, 128 of 256, which makes the clip a circle; it also
            // bounds the colour, the glow and the figure that follow.
            canvas.ClipRounded(disc, disc.MidX);
            canvas.DrawColor(Color.Hex(look.Backdrop), SKBlendMode.SrcOver);
            Sprite.Load("effects/glow").Draw(canvas, SKRect.Inflate(disc, 60, 60));
            // Read these steps from the last to the first: the screen's middle moves to the
            // origin, the figure shrinks to 0.76, and the origin moves to (128, 134).
            canvas.Translate(disc.MidX, disc.MidY + 6);
            canvas.Scale(0.76f);
            canvas.Translate(-look.Screen.MidX, -look.Screen.MidY);
            figure.Draw(canvas, figure.Bounds());
        });

    private sealed record Look(string Eyes, float ScreenMiddle, float Scale, string Light, string Backdrop)
    {
        /// <summary>
        /// Centred across the figure at the height ScreenMiddle. A scale of 0.8 at 180 gives a
        /// screen 128 by 88, with its corner at (136, 136).
        /// </summary>
        public SKRect Screen => SKRect.Create((FigureSize.X / 2) - (80 * Scale), ScreenMiddle - (55 * Scale), 160 * Scale, 110 * Scale);
    }
}
