/*
 * Plays four worked examples on one shared score popup, with the teacher's comments between the
 * rows. Script runs them in turn; each sets the popup up through ShowTrickScore, then reveals the
 * further rows it needs and waits for a tap after each comment. Between examples the popup is
 * hidden and the bubble goes back to the centre, since both are reused.
 */
namespace NimbleBridge.Lessons;

/// <summary>Walks through the scores of four notrump contracts, row by row. Nothing is awarded.</summary>
public sealed class Lesson25ExplainPart : LessonPartWithDialog
{
    /// <summary>
    /// Used as a margin on the popup, to keep space for the teacher's bubble.
    /// </summary>
    private const float RoomForComments = 480;

    private static readonly Vector2 UnderTheRows = new(0.5f, 0.17f);

    /// <summary>
    /// Kept hidden until ShowTrickScore has filled it; with manual animations, the script decides
    /// when each row appears.
    /// </summary>
    private readonly PointsCalculationPopup _breakdown =
        new PointsCalculationPopup { ManualAnimations = true, DisableSkip = true }.Hidden();

    protected override IEnumerator<Wait> Script()
    {
        Add(_breakdown).Margin = new Insets(0, 0, 0, RoomForComments);
        // Calling an iterator method runs none of its body, so building this array shows nothing;
        // an example starts when the loop waits for it.
        foreach (var example in new[] { OneNotrump(), TwoNotrump(), AnOvertrick(), AllThirteen() })
        {
            yield return Wait.For(example);
            _breakdown.Hide(null);
            // ShowTrickScore moved the bubble under the rows, and the next example opens with a
            // comment while the popup is still hidden.
            Bubble.Prefers = Anchor.Center;
        }
        yield return Comment("**Always win as many tricks as you can!**");
    }

    /// <summary>
    /// The total spoken at the end must agree with the rows: 40 for the trick and 50 for the
    /// contract make 90.
    /// </summary>
    private IEnumerator<Wait> OneNotrump()
    {
        yield return Comment("The first part of Points is the Trick Score.");
        yield return Wait.For(ShowTrickScore(contract: 1, overtricks: 0));
        yield return Comment("The Trick Score awards points for each of the tricks...");
        yield return Comment("... that we **promised** to win **above book** (above the first 6 tricks that we win).");
        yield return Wait.For(PointAt(
            _breakdown.Rows.TrickScore,
            "Example: {1N} promises **1 trick above book**, and that trick is worth **40 points** in Notrump contracts."));
        yield return Wait.For(_breakdown.AnimateMadeContract());
        yield return Wait.For(PointAt(_breakdown.Rows.MadeContract, "We also get 50 points **any time we make a contract.**"));
        yield return Wait.For(_breakdown.AnimateTotalScore());
        yield return Comment("So our total for bidding and making {1N} is 90 points.");
    }

    /// <summary>
    /// The trick score here is 40 + 30 = 70, and the 50 for making the contract brings the total to
    /// 120.
    /// </summary>
    private IEnumerator<Wait> TwoNotrump()
    {
        yield return Comment("What if we bid and make {2N}?");
        yield return Wait.For(ShowTrickScore(contract: 2, overtricks: 0));
        yield return Wait.For(PointAt(
            _breakdown.Rows.TrickScore,
            "{2N} promises 2 tricks above book.",
            "In Notrump, we get 40 points for the 1st trick over book, and 30 points **for every other trick that we win above book.**"));
        yield return Wait.For(_breakdown.AnimateMadeContract());
        yield return Comment("And we always get 50 points for making a contract.");
        yield return Wait.For(_breakdown.AnimateTotalScore());
        yield return Comment("I know this is a little dry, but stick with me! Understanding points makes the game more fun.");
    }

    /// <summary>
    /// Two tricks bid give 70, the contract 50 and the overtrick 30, so the total is 150. The
    /// overtrick row has its own animation, which the first two examples leave out.
    /// </summary>
    private IEnumerator<Wait> AnOvertrick()
    {
        yield return Comment("Let’s say we bid {2N} but we win **3 tricks over book.**");
        yield return Comment("That means we earned 2 tricks over book (which we bid) and 1 **overtrick.**");
        yield return Comment("In Notrump contracts, overtricks are worth 30 points each.");
        yield return Wait.For(ShowTrickScore(contract: 2, overtricks: 1));
        yield return Comment("The Trick Score counts the 2 tricks above book that we bid.");
        yield return Wait.For(_breakdown.AnimateMadeContract());
        yield return Comment("We get 50 points for making our contract...");
        yield return Wait.For(_breakdown.AnimateOverTrickScore());
        yield return Comment("And 30 points for our overtrick.");
        yield return Wait.For(_breakdown.AnimateTotalScore());
        yield return Comment("If we bid {2N} but make 3 tricks over book...");
        yield return Comment("We would say we “Bid 2, Made 3”, or that we made “{2N}+1”. The “+1” is the overtrick.");
        yield return Comment("Again, the **Trick Score** only counts the tricks we promised to win.");
    }

    /// <summary>
    /// The six overtricks at 30 make the 180 of the closing comment, beside a trick score of 40 for
    /// the one trick bid.
    /// </summary>
    private IEnumerator<Wait> AllThirteen()
    {
        yield return Comment("So if we bid {1N} but won all 13 tricks...");
        yield return Wait.For(ShowTrickScore(contract: 1, overtricks: 6));
        yield return Wait.For(_breakdown.AnimateMadeContract());
        yield return Wait.For(_breakdown.AnimateOverTrickScore());
        yield return Wait.For(_breakdown.AnimateTotalScore());
        yield return Comment("We’d only have a Trick Score of 40, but 180 points worth of Overtricks!");
    }

    /// <summary>
    /// Resets the shared popup for a new example and reveals its first two rows. The remaining rows
    /// are left to the caller, so that comments can come between them.
    /// </summary>
    private IEnumerator<Wait> ShowTrickScore(int contract, int overtricks)
    {
        // The score takes all tricks won, book included: a contract of 2 with 1 overtrick passes 2
        // + 1 + 6 = 9.
        var deal = new DealScore(Direction.SOUTH, CardSuit.NONE, contract, contract + overtricks + 6, false, false, Vulnerability.NONE);
        _breakdown.Initialize(isReplay: true, deal, null, null, onlyCalculation: true);
        _breakdown.HideGameBonusRow();
        _breakdown.Show(null);
        Bubble.Prefers = UnderTheRows;
        yield return Wait.For(_breakdown.AnimateContract());
        yield return Wait.For(_breakdown.AnimateTrickScore(animateSuitsMovement: false));
    }

    /// <summary>
    /// Keeps the row's arrow lit through all the comments and puts it out after the tap on the last
    /// one.
    /// </summary>
    private IEnumerator<Wait> PointAt(ScoreRow row, params string[] comments)
    {
        row.Arrow.Active = true;
        foreach (var text in comments)
        {
            yield return Comment(text);
        }

        row.Arrow.Active = false;
    }

    /// <summary>
    /// Comments must pass through here rather than straight to Say, so that notation such as {1N}
    /// is converted first.
    /// </summary>
    private Wait Comment(string text) => Say(LessonNotation.Markup(text));
}
