/*
 * Pans over a picture taller than the screen while three characters talk. The script places the
 * cabinet and two extra speakers beside the part's own Bubble, then speaks line by line. The pan
 * starts partway through and runs beneath the dialog, so its length has to suit the lines spoken
 * over it.
 */
namespace NimbleBridge.Lessons;

/// <summary>The club's trophy cabinet, from the empty top shelf down to the rat.</summary>
public sealed class Lesson14StoryPart : LessonPartWithDialog
{
    private const float CabinetHeight = 2700;
    private const float PanSeconds = 7;

    protected override IEnumerator<Wait> Script()
    {
        var cabinet = Add(new Picture("story/trophy-cabinet") { Height = CabinetHeight, SortingOrder = TableOrder.Panels - 1 });
        // Brings the picture's top edge to just below the toolbar. On a screen 1080 high, (1080 -
        // 2700) / 2 = -810, less the toolbar's height.
        cabinet.Y = (Screen.Height - CabinetHeight) / 2 - TableRegions.ToolbarHeight;
        var (ziravuv, davuzaru) = (Speaker(Robot.Ziravuv), Speaker(Robot.Davuzaru));
        Bubble.Prefers = new Vector2(0.5f, 0.1f);

        yield return Say("Feast your eyes on these!");
        yield return Say("This is where we’ll put the trophy we win at the RED Club.");
        yield return Say("Back in the day, our club was unbeatable! We obviously won lots of trophies.");
        Bubble.Face = Expression.Sad;
        yield return Say("But things went downhill after my partner's circuit board burned out.");
        yield return Say("His partner was a robot!", ziravuv);
        yield return Say("Ziravuv and I both tried being Nimble’s partner, but it just didn't work.", davuzaru);
        // The rat comes into view from below.
        Bubble.Prefers = davuzaru.Prefers = new Vector2(0.5f, 0.75f);
        // Not yielded, so the talk goes on during the pan. On a screen 1080 high it ends at 810 +
        // 380 = 1190.
        cabinet.MoveYTo((CabinetHeight - Screen.Height) / 2 + 380, PanSeconds).Ease(Ease.InOutCubic);
        yield return Say("It turns out East and I are only compatible with each oth...", davuzaru);
        davuzaru.Face = Expression.Worried;
        yield return Say("...", davuzaru);
        yield return Say("Is that... Is that a RAT eating that trophy??", davuzaru);
        (Bubble.Face, davuzaru.Face) = (Expression.Worried, Expression.Surprised);
        yield return Say("Uh oh.");
        yield return Say("AAAAAAAAAAAHHH!!!!!!!!!", davuzaru);
        yield return Say("THERE’S A RAT", davuzaru);
        yield return Say("OK! Everyone back to the table!");
    }

    private TableBubble Speaker(Robot robot) => Add(new TableBubble(robot) { Prefers = new Vector2(0.5f, 0.1f) });
}
