/*
 * Draws the four seats around a "VS" sign to show the partnerships, and plays a sound as the
 * picture is built. The base class gets a wait of 1.2 seconds.
 */
namespace NimbleBridge.Lessons;

/// <summary>Shows who plays with whom.</summary>
internal sealed class Lesson1Step2vs2() : LessonStepWaitAndTapToContinue(waitTime: 1.2f)
{
    protected override Node[] Contents()
    {
        AudioManager.Instance.Play2vs2Sound();
        return
        [
            new Heading("Two against two"),
            new Node
            {
                new Box(Surfaces.Pill(Theme.Felt)) { new Heading("VS") }.Sized(240),
                Seat(CastArt.Portrait(Robot.VezuvoRev), "North: me", Theme.Amber).Pin(Anchor.Top),
                Seat(CastArt.Portrait(Robot.Ziravuv), "East", Theme.PaleBlue).Pin(Anchor.Right),
                Seat(Sprite.Load("portraits/default"), "South: you", Theme.Amber).Pin(Anchor.Bottom),
                Seat(CastArt.Portrait(Robot.Davuzaru), "West", Theme.PaleBlue).Pin(Anchor.Left),
            }.Sized(760, 840),
            new Body("Partners sit opposite each other. You and I are a team!"),
        ];
    }

    /// <summary>
    /// A portrait above its caption. The caption's colour marks the side: amber for North and
    /// South, pale blue for East and West.
    /// </summary>
    private static Node Seat(Sprite portrait, string caption, Color side) =>
        new Column(Gap.Tiny) { new Picture(portrait).Sized(200), new Body(caption).Bold().Inked(side) };
}
