using NimbleBridge.Bidding;

namespace NimbleBridge.Driver;

/// <summary>
/// Finds the calls where a lesson and the robots part ways: where the engine, with that seat's hand and on any system that the lesson
/// can be played in, would call otherwise than the lesson accepts.
/// </summary>
public static class LessonAgreement
{
    /// <summary>
    /// The lessons up to this one are played in the player's own system, whichever it is; from the next one on the map plays them in SAYC.
    /// </summary>
    private const int LastIndexInPlayersSystem = 20;

    /// <summary>Partner's calls teach too once the course has a system; before that, they only move the story on.</summary>
    private const int FirstIndexWithSystem = 20;

    public static IReadOnlyList<BiddingSystem> SystemsOf(int lessonIndex) => lessonIndex <= LastIndexInPlayersSystem
        ? [BiddingSystem.SimpleSayc, BiddingSystem.SaycStandard, BiddingSystem.TwoOverOneStandard]
        : [BiddingSystem.SaycStandard];

    /// <summary>"lesson-16.yaml:38: SOUTH, after '1C:1D:1S', is taught 2H where the robots call X in SAYC".</summary>
    public static IReadOnlyList<string> Disagreements(int lessonIndex, string yaml)
    {
        var (file, found) = (LessonReader.FileName(lessonIndex), new List<string>());
        // The opponents' calls set the scene, and may be bolder than our robots'.
        var teaching = lessonIndex >= FirstIndexWithSystem ? [Direction.SOUTH, Direction.NORTH] : new[] { Direction.SOUTH };
        foreach (var system in SystemsOf(lessonIndex))
        {
            foreach (var call in Calls(lessonIndex, yaml, system).Where(call => teaching.Contains(call.Seat)))
            {
                var robots = EnginesCall(call, system);
                var text = $"{file}:{call.Line}: {call.Seat}, after '{call.Auction}', is taught {Texts(call.Accepted)} where the robots call "
                    + $"{BridgeHelpers.GetBid(robots)} in {Name(system)}";
                if (!call.Allows(robots) && !found.Contains(text))
                {
                    found.Add(text);
                }
            }
        }

        return found;
    }

    /// <summary>Every call on the lesson's taught road, and in each of its competition's deals, with the robots playing the system.</summary>
    public static List<LessonCall> Calls(int lessonIndex, string yaml, BiddingSystem system)
    {
        var calls = new List<LessonCall>();
        if (lessonIndex >= LessonEntityReader.FirstIndex)
        {
            LessonEntityValidator.Rehearsals(() => LessonEntityReader.Read(lessonIndex, yaml), new(""), heard: calls.Add, system: system)
                .ForEach(rehearsal => rehearsal.Run());
        }
        else
        {
            var choices = LessonRehearsal.CountChoices(LessonReader.Read(lessonIndex, yaml));
            for (var choice = 0; choice < choices; choice++)
            {
                new LessonRehearsal(LessonReader.Read(lessonIndex, yaml), new("")) { Choice = choice, Heard = calls.Add, System = system }
                    .Run();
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

    private static string Name(BiddingSystem system) => system switch
    {
        BiddingSystem.SaycStandard => "SAYC",
        BiddingSystem.TwoOverOneStandard => "2/1",
        _ => "Simple SAYC",
    };

    private static string Texts(IEnumerable<Bid> calls) => string.Join(" or ", calls.Select(BridgeHelpers.GetBid));
}
