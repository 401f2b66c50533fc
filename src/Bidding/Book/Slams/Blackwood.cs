/*
 * Runs the 4NT conversation from the question to the final contract. Ask adds the 4NT rule and
 * chains Answer to it, which shows the count in steps through ShowAces or ShowKeyCards. Both turn
 * partner's count into conditions on the asker's own hand, and Place chooses by them between a
 * grand slam, a small slam, a further question and a sign-off. After a sign-off, BidOnWithMore
 * lets partner correct a count that was read too low. No state is kept between turns: the lambdas
 * carry trumps along, and AsksForAces is worked out from it again.
 */
namespace NimbleBridge.Bidding;

/// <summary>4NT asks for aces, or for key cards: the four aces and the king of trumps.</summary>
internal static class Blackwood
{
    private const string AcesText = "!Blackwood: asks how many aces partner holds";
    private const string SignOffText = "Signs off: too much is missing for a slam";

    /// <summary>A hand that has shown this much is taken to hold three key cards rather than none.</summary>
    private const int Strong = 15;

    /// <summary>
    /// SlamTries stops looking for slam once this is true. A 4NT whose rule is not artificial
    /// doesn't count, and neither does one that is still the contract, since the level must be
    /// five.
    /// </summary>
    public static bool HasBeenUsed(Turn t) => t.Contract.Level >= 5 && new[] { t.Position.Seat, t.Position.Seat ^ 2 }
        .SelectMany(t.Position.CallsOf).Any(at => at.LastCall == Notrump.At(4) && at.LastRule!.IsArtificial);

    public static void Ask(Turn t, Strain trumps, Condition hands)
    {
        var text = AsksForAces(t, trumps) ? AcesText
            : $"!Key-card Blackwood: asks how many of the four aces and the king of {trumps.Name()} partner holds";
        t.Bid("4N", text, hands, Forcing.OneRound).Judged(4).Agreeing(trumps).ThenAlways(next => Answer(next, trumps));
    }

    /// <summary>
    /// Notrump has no king of trumps to count, so the question is for aces there whatever the card
    /// plays.
    /// </summary>
    private static bool AsksForAces(Turn t, Strain trumps) => trumps == Notrump || t.Card.Plays(Option.Blackwood);

    /// <summary>Over an overcall, double is the first step and pass the second.</summary>
    private static void Answer(Turn t, Strain trumps)
    {
        // Indexed by step, lowest first. Over a 5D overcall the four are double, pass, 5H and 5S.
        Call[] steps = t.Overcalled
            ? [Call.Double, Call.Pass, t.Contract.Step(1), t.Contract.Step(2)]
            : ["5C", "5D", "5H", "5S"];
        if (AsksForAces(t, trumps))
        {
            ShowAces(t, trumps, steps);
        }
        else
        {
            // 1430 swaps the first two meanings only: 5C then shows one or four, and 5D none or
            // three.
            ShowKeyCards(t, trumps, t.Card.Plays(Option.KeyCards1430) ? [steps[1], steps[0], steps[2], steps[3]] : steps);
        }

        t.Close();
    }

    private static void ShowAces(Turn t, Strain trumps, Call[] steps)
    {
        string[] texts = ["!No aces", "!One ace", "!Two aces", "!Three aces"];
        for (var aces = 0; aces < 4; aces++)
        {
            // The for loop has a single aces variable, which a lambda run after the loop would
            // read as 4, so each pass keeps its own copy in shown.
            var (shown, four) = (aces, Only(aces == 0, Aces(4, 4)));
            // The conditions count both hands together: three aces for a small slam, four for a
            // grand. After "one ace" the asker needs two for six and three for seven. Two also
            // satisfies the sign-off, but Place lists six first.
            t.Bid(steps[aces], texts[aces], Aces(aces, aces) | four).Or(", or all four", four)
                .ThenAlways(next => Place(next, trumps, Aces(3 - shown, 4), Aces(4 - shown, 4), Aces(0, 3 - shown), null));
        }
    }

    private static void ShowKeyCards(Turn t, Strain trumps, Call[] steps)
    {
        var queen = QueenOf(trumps) | t.Fit(trumps, 10);
        var two = KeyCards(trumps, 2, 2) | KeyCards(trumps, 5, 5);
        // The higher count of each step is named only where the auction leaves room for it.
        var (three, four) = (KeyCards(trumps, 3, 3), KeyCards(trumps, 4, 4));
        Show(steps[0], "!No key cards", KeyCards(trumps, 0, 0) | three, 0, null).Or(", or three", three);
        Show(steps[1], "!One key card", KeyCards(trumps, 1, 1) | four, 1, null).Or(", or four", four);
        // Listed before the step below it, whose condition takes two key cards with or without the
        // queen.
        Show(steps[3], "!Two key cards, with the queen of trumps or extra length", two & queen, 2, true);
        Show(steps[2], "!Two key cards, without the queen of trumps", two, 2, false);

        // The least count of the step decides what the asker may do next. The queen is true or
        // false where the step tells, and null where it is still unknown.
        Rule Show(Call call, string text, Condition hands, int least, bool? hasQueen) => t.Bid(call, text, hands).ThenAlways(next =>
        {
            var ownQueen = hasQueen == true ? AnyHand : QueenOf(trumps) | next.Fit(trumps, 9);
            var (small, grand, lacking, enough) = Counted(least);
            if (least == 0 && next.Opposite >= Strong)
            {
                // "None, or three" is none when the asker holds three himself: only with fewer is a strong hand taken to hold three.
                var (few, many) = (KeyCards(trumps, 0, 2), KeyCards(trumps, 3, 5));
                // An asker with two key cards opposite a strong "none, or three" thus counts five
                // and may go on, while one with three counts three and signs off.
                var three = Counted(3);
                (small, grand, lacking, enough) = (few & three.Small | many & small, few & three.Grand | many & grand,
                    few & three.Lacking | many & lacking, few & three.Enough | many & enough);
            }

            // Only the first two steps leave the queen open, so only they pass on the hands that
            // may ask for her.
            Place(next, trumps, small, grand, lacking, hasQueen is null ? enough : null);

            (Condition Small, Condition Grand, Condition Lacking, Condition Enough) Counted(int count)
            {
                // There are five key cards, so this is the asker's holding when just one is
                // missing. After "one key card" it is three: with the queen or a nine-card fit
                // that is enough for six, without them it is a hand for the queen ask. Four leaves
                // none missing, and seven needs the queen or that fit as well.
                var exactly = KeyCards(trumps, 4 - count, 4 - count);
                return (KeyCards(trumps, 5 - count, 5) | exactly & ownQueen, KeyCards(trumps, 5 - count, 5 - count) & ownQueen,
                    KeyCards(trumps, 0, 4 - count), exactly);
            }
        });
    }

    /// <summary>
    /// The order matters, as the conditions overlap: seven comes before the king ask, which needs
    /// two points fewer, and six before the sign-off, whose range includes hands that lack a single
    /// control.
    /// </summary>
    private static void Place(Turn t, Strain trumps, Condition small, Condition grand, Condition lacking, Condition? lacksOnlyQueen)
    {
        t.Bid(trumps.At(7), "Nothing is missing: a grand slam", grand & Together(t, trumps, 37)).Judged(7);
        t.Bid("7N", "Nothing is missing: a grand slam", grand & Hcp(37 - t.HcpOpposite)).Judged(3);
        t.Bid("5N", "!Asks for kings, holding every ace between us", grand & Together(t, trumps, 35), Forcing.OneRound)
            .Judged(1).Then(next => ShowKings(next, trumps));
        Stop(t, trumps.At(6), "Enough controls for a small slam", small);
        t.Bid("6N", "Enough controls for a small slam", small & Hcp(33 - t.HcpOpposite)).Judged(5);
        // The ask must stay below five of trumps, so that partner can still deny the queen there.
        // With hearts agreed there is room over 5C, but not over 5D; the hand then falls through
        // to the sign-off.
        if (lacksOnlyQueen is { } hands && t.Contract.Step(1) < trumps.At(5) && !t.Outbid)
        {
            t.Bid(t.Contract.Step(1), "!Asks for the queen of trumps", hands, Forcing.OneRound)
                .Judged(1).Then(next => ShowQueen(next, trumps));
        }

        Stop(t, trumps.At(5), SignOffText, lacking).Then(next => BidOnWithMore(next, trumps));
        t.Double("Penalty double: too much is missing for a slam", AnyHand).Judged();
        // Once the auction has passed five of trumps, as when 5D answers with clubs agreed, six is
        // the lowest trump contract left and takes whatever hand remains.
        Stop(t, trumps.At(6), "Enough controls for a small slam", t.Contract > trumps.At(5) ? AnyHand : lacksOnlyQueen ?? NoHand).Rarely();
        Stop(t, t.Cheapest(trumps), "Returns to #", Only(t.Contract > trumps.At(6), AnyHand));
        t.Close();
    }

    /// <summary>The hands that bring the points between us to so many, counted for the trumps.</summary>
    private static Condition Together(Turn t, Strain trumps, int points) =>
        trumps == Notrump ? Hcp(points - t.HcpOpposite) : Support(trumps, points - t.Opposite);

    /// <summary>Bids the contract, or passes if partner's answer happens to be it.</summary>
    private static Rule Stop(Turn t, Call contract, string text, Condition hands) =>
        t.Bid(t.Contract == contract ? Call.Pass : contract, text, hands, Forcing.SignOff).Judged(1);

    private static void BidOnWithMore(Turn t, Strain trumps)
    {
        // The asker who signed off assumed the lower number. A hand that has shown 15 points was
        // already credited with three rather than none, so only four or more is news from it.
        var more = AsksForAces(t, trumps) ? Aces(4, 4) : KeyCards(trumps, t.Me.Min >= Strong ? 4 : 3, 5);
        t.Bid(trumps.At(6), "Holds the higher of the two numbers shown", more).Judged(1);
        t.Pass("Respects the sign-off", AnyHand).Judged(1);
        t.Close();
    }

    /// <summary>
    /// Reached only when one key card is missing, so the queen, or a ten-card fit in her place,
    /// settles whether to play six.
    /// </summary>
    private static void ShowQueen(Turn t, Strain trumps)
    {
        t.Bid(trumps.At(6), "Holds the queen of trumps, or extra length", QueenOf(trumps) | t.Fit(trumps, 10));
        t.Bid(trumps.At(5), "Denies the queen of trumps", AnyHand);
        t.Close();
    }

    private static void ShowKings(Turn t, Strain trumps)
    {
        string[] texts = ["!No kings", "!One king", "!Two kings", "!Three kings or more"];
        for (var kings = 0; kings < 4; kings++)
        {
            // The kings the asker must hold to make four between the hands: after "one king",
            // three.
            var needed = Kings(4 - kings, 4);
            // The steps run from 6C to 6S, and the last covers three and four kings alike.
            t.Bid(Clubs.At(6).Step(kings), texts[kings], Kings(kings, kings == 3 ? 4 : kings)).Then(next =>
            {
                // Every king is not yet thirteen tricks: a suit may still need setting up opposite a shortage.
                next.Bid(trumps.At(7), "Nothing is missing: a grand slam", needed & Together(next, trumps, 37));
                // With spades agreed, "three kings" is itself 6S, and Stop turns the bid into a
                // pass. Where the answer is already above six of trumps, the 6NT below takes over.
                Stop(next, trumps.At(6), "Settles for a small slam", AnyHand);
                next.Bid("6N", "Settles for a small slam", AnyHand).Judged(1);
                next.Bid(trumps.At(7), "Nothing is missing: a grand slam", AnyHand).Rarely();
                next.Close();
            });
        }

        t.Close();
    }
}
