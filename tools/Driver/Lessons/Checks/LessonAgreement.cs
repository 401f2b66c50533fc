using NimbleBridge.Bidding;

namespace NimbleBridge.Driver;

/// <summary>
/// Finds the calls where a lesson and the robots part ways: where the engine, with that seat's hand and on the system that the lesson is
/// played in, would call otherwise than the lesson accepts.
/// </summary>
public static class LessonAgreement
{
    /// <summary>A beginner plays the lessons up to this one on the simple system; after it the map plays them all in SAYC.</summary>
    private const int LastIndexOnSimpleSystem = 20;

    /// <summary>Partner's calls teach too once the course has a system; before that, they only move the story on.</summary>
    private const int FirstIndexWithSystem = 20;

    public static BiddingSystem SystemOf(int lessonIndex) =>
        lessonIndex <= LastIndexOnSimpleSystem ? BiddingSystem.SimpleSayc : BiddingSystem.SaycStandard;

    /// <summary>"lesson-16.yaml:38: SOUTH, after '1C:1D:1S', is taught 2H where the robots call X".</summary>
    public static IReadOnlyList<string> Disagreements(int lessonIndex, string yaml)
    {
        var (file, system, found) = (LessonReader.FileName(lessonIndex), SystemOf(lessonIndex), new List<string>());
        // The opponents' calls set the scene, and may be bolder than our robots'.
        var teaching = lessonIndex >= FirstIndexWithSystem ? [Direction.SOUTH, Direction.NORTH] : new[] { Direction.SOUTH };
        foreach (var call in Calls(lessonIndex, yaml).Where(call => teaching.Contains(call.Seat)))
        {
            var robots = EnginesCall(call, system);
            var text = $"{file}:{call.Line}: {call.Seat}, after '{call.Auction}', is taught {Texts(call.Accepted)} where the robots call "
                + BridgeHelpers.GetBid(robots);
            if (!call.Allows(robots) && !found.Contains(text))
            {
                found.Add(text);
            }
        }
        return found;
    }

    /// <summary>Every call on the lesson's taught road, and in each of its competition's deals.</summary>
    public static List<LessonCall> Calls(int lessonIndex, string yaml)
    {
        var calls = new List<LessonCall>();
        if (lessonIndex >= LessonEntityReader.FirstIndex)
        {
            LessonEntityValidator.Rehearsals(() => LessonEntityReader.Read(lessonIndex, yaml), new(""), heard: calls.Add)
                .ForEach(rehearsal => rehearsal.Run());
        }
        else
        {
            var choices = LessonRehearsal.CountChoices(LessonReader.Read(lessonIndex, yaml));
            for (var choice = 0; choice < choices; choice++)
            {
                new LessonRehearsal(LessonReader.Read(lessonIndex, yaml), new("")) { Choice = choice, Heard = calls.Add }.Run();
            }
        }
        return calls;
    }

    private static Bid EnginesCall(LessonCall call, BiddingSystem system)
    {
        var engine = new BiddingEngine();
        BiddingSetup.Apply(engine, system, BiddingConventionOption.Defaults);
        var reply = engine.vantor_bid(call.Holding, call.Auction, (int)call.Vulnerability, (int)call.Dealer);
        return BridgeHelpers.ConvertToBid(reply ?? "P");
    }

    private static string Texts(IEnumerable<Bid> calls) => string.Join(" or ", calls.Select(BridgeHelpers.GetBid));
}
