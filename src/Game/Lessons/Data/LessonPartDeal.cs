namespace NimbleBridge.Lessons;

/// <summary>One deal of a competition or a drill.</summary>
public sealed class LessonPartDeal
{
    public required LearningHand Hand { get; init; }

    /// <summary>The scripted calls before South's turn.</summary>
    public LessonBidData[] Bids { get; set; } = [];

    /// <summary>South's right call.</summary>
    public Bid? Expect { get; set; }
    /// <summary>In a drill, said after the right call; in a competition, after a deal that was bid well but lost.</summary>
    public string Text { get; set; } = "";

    /// <summary>The reply to a wrong call.</summary>
    public string Hint { get; set; } = "";
    public int Line { get; init; }
}
