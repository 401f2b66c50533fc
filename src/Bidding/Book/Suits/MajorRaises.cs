/*
 * Builds responder's raises of a one-of-a-major opening and the answers to the conventional ones.
 * Add offers Drury to a passed hand, then the game-going raises through ToGame, then the limit and
 * single raises. Jacoby 2NT leads to AnswerJacoby, whose minimum answer leads to AfterMinimum.
 * Splinters also serves OpenersRebids, which passes in a higher strength.
 */
namespace NimbleBridge.Bidding;

/// <summary>Raising one of a major: natural raises, splinters, Jacoby 2NT and Drury.</summary>
internal static class MajorRaises
{
    public static bool PlaysDrury(Turn t, Strain opened) =>
        t.IsPassedHand && opened.IsMajor() && (t.Card.Plays(Option.Drury) || t.Card.Plays(Option.ReverseDrury));

    public static void Add(Turn t, Strain major)
    {
        var (three, four) = (Length(major, 3), Length(major, 4));
        var constructive = t.Card.Plays(Option.ConstructiveRaises);
        // This one number divides the raises: the single raise stops a point below it and the
        // limit raise starts on it. A simple card without constructive raises gets 6-9 and 10-12,
        // a fuller one 6-10 and 11-12; constructive raises lift the floor from 6 to 8.
        var limit = constructive || !t.Card.IsSimple ? 11 : 10;
        if (PlaysDrury(t, major))
        {
            t.Bid("2C", $"!Drury: a good raise of {major.Name()}; asks whether the opening is sound",
                three & Support(major, limit) & Hcp(8), Forcing.OneRound).Agreeing(major).Then(next => AnswerDrury(next, major));
        }

        ToGame(t, major);
        var trumps = t.Card.IsTwoOverOne && !t.IsPassedHand ? four | three & Hcp(0, 9) : three;
        // On a fuller card ToGame gives a passed hand no splinter or Jacoby bid, so the limit
        // raise stretches to 16 to hold its best hands.
        t.Bid(major.At(3), "Limit raise: support for #, and invites game",
            trumps & Support(major, limit, t.IsPassedHand ? 16 : 12) & Hcp(6), Forcing.Invitational);
        var text = constructive ? "Constructive raise: support for #, and a useful hand" : "Single raise: support for #, and a modest hand";
        t.Bid(major.At(2), text, three & Support(major, constructive ? 8 : 6, limit - 1) & Hcp(4));
    }

    /// <summary>A jump to show a singleton or void, four trumps, and enough for game.</summary>
    public static void Splinters(Turn t, Strain trumps, Condition strength)
    {
        foreach (var suit in SuitsBut(trumps).Where(suit => !t.Card.IsSimple && t.IsUnbid(suit)))
        {
            var call = suit > trumps ? suit.At(3) : suit.At(4);
            // The call must be higher than a single jump, to keep it apart from a jump in a real
            // suit: over 1H, 3S qualifies because the jump is 2S.
            var hands = Only(call > t.Jump(suit), Length(trumps, 4) & AtMost(suit, 1) & strength);
            t.Bid(call, $"!Splinter: four or more {trumps.Name()}, at most one card in #, and enough for game", hands, Forcing.Game)
                .Agreeing(trumps);
        }
    }

    private static void ToGame(Turn t, Strain major)
    {
        if (t.Card.IsSimple)
        {
            t.Bid(major.At(4), "Game raise: support for #, and enough for game", Length(major, 3) & Support(major, 13, 16) & Hcp(8));
            return;
        }

        t.Bid(major.At(4), "A weak hand with five or more # and shape: shuts out the opponents",
            Length(major, 5) & Hcp(2, 9) & Support(major, 7, 13) & Unbalanced);
        if (t.IsPassedHand)
        {
            return;
        }

        Splinters(t, major, Hcp(9, 13) & Support(major, 13));
        if (t.Card.Plays(Option.JacobyTwoNotrump))
        {
            t.Bid("2N", $"!Jacoby 2NT: four or more {major.Name()} and enough for game; asks for a short suit",
                Length(major, 4) & Support(major, 13) & Hcp(9), Forcing.Game).Agreeing(major).Then(next => AnswerJacoby(next, major));
        }
    }

    private static void AnswerJacoby(Turn t, Strain major)
    {
        foreach (var suit in SuitsBut(major))
        {
            // A suit above the major is left out, as bidding it at the four level would go past
            // game. With five cards in the major, a second five-card suit leaves three cards for
            // two suits, so one of those is short and the hand fits the next loop too; this loop
            // therefore comes first.
            t.Bid(suit.At(4), "A second suit: five or more good #", Only(suit < major, Length(suit, 5) & Good(suit)), Forcing.Game);
        }

        foreach (var suit in SuitsBut(major))
        {
            t.Bid(suit.At(3), "!A singleton or void in #", AtMost(suit, 1), Forcing.Game);
        }

        // The three answers without a short suit split the points at 18 and up, 15-17 and 0-14, so
        // no count is left out.
        t.Bid(major.At(3), "A strong hand, with no short suit", Points(18), Forcing.Game);
        t.Bid("3N", "!Some extra strength, with no short suit", Points(15, 17), Forcing.OneRound);
        t.Bid(major.At(4), "A minimum, with no short suit", Points(0, 14)).Then(next => AfterMinimum(next, major));
        t.Close();
    }

    /// <summary>
    /// A minimum with no short suit holds length, and often honours that are wasted, opposite responder's shortness: responder goes on
    /// only when his high cards alone bring the count for slam opposite the minimum.
    /// </summary>
    private static void AfterMinimum(Turn t, Strain major)
    {
        Blackwood.Ask(t, major, Hcp(SlamTries.Small(t) - t.HcpOpposite) & Aces(1, 4));
        t.Pass("Content with game opposite a minimum", AnyHand);
        t.Close();
    }

    private static void AnswerDrury(Turn t, Strain major)
    {
        // With hearts agreed, Reverse Drury makes 2H the light answer and 2D the sound one; plain
        // Drury swaps them.
        var (light, sound) = t.Card.Plays(Option.ReverseDrury) ? (major, Diamonds) : (Diamonds, major);
        t.Bid(major.At(4), "Enough for game", Support(major, 15, 20)).Judged(1);
        Answer(light, "A light opening: no interest in game", Support(major, 0, 12));
        Answer(sound, "A full opening: game is still possible", Support(major, 13, 14));

        // Two of the major is natural and may be passed; 2D says nothing about diamonds, so it is
        // marked and forces.
        void Answer(Strain suit, string text, Condition hands) =>
            t.Bid(suit.At(2), suit == major ? text : "!" + text, hands, suit == major ? Forcing.No : Forcing.OneRound);
    }
}
