namespace NimbleBridge.Bidding;

/// <summary>The cheapest club bid over notrump asks for a four-card major. With Smolen, a jump then shows five of the other.</summary>
internal static class Stayman
{
    public static void Ask(Turn t, int strength)
    {
        var game = NotrumpResponses.Game(t);
        var oneMajor = Some(Majors, major => Exactly(major, 4)) & NoFiveCardMajor;
        var fiveFour = Some(Majors, major => Exactly(major, 4) & Exactly(major.Other(), 5));
        var notFlat = If(!t.Card.IsSimple, Some(Suits, suit => AtMost(suit, 2)));
        var hands = Hcp(strength) & (oneMajor & notFlat | fiveFour);
        var invitingWithFive = t.Card.Plays(Option.JacobyTransfers) || t.Contract.Level > 1
            ? NoHand
            : Hcp(game - 2, game - 1) & Some(Majors, major => Length(major, 5));
        t.Bid(t.Cheapest(Clubs), "!Stayman: asks for a four-card major", hands | invitingWithFive, Forcing.OneRound)
            .ThenAlways(Answer);
    }

    private static void Answer(Turn t)
    {
        if (t.Overcalled)
        {
            AnswerOverInterference(t);
            return;
        }

        t.Bid(t.Cheapest(Hearts), MajorLength(t, Hearts) + "; may have four spades too", Length(Hearts, 4) & AsLong(Hearts, Spades))
            .Then(next => Continue(next, Hearts));
        t.Bid(t.Cheapest(Spades), MajorLength(t, Spades), Length(Spades, 4)).Then(next => Continue(next, Spades));
        // Not forcing: a weak hand with both majors may ask and leave the answer, whatever it is.
        t.Bid(t.Cheapest(Diamonds), "!No four-card major", NoFourCardMajor).Then(WithoutAMajor);
        t.Close();
    }

    /// <summary>
    /// The major's length, as far as the notrump allows it: a notrump rebid after a strong opening is read more widely than a
    /// notrump opening, and leaves the major's top open.
    /// </summary>
    private static string MajorLength(Turn t, Strain major) =>
        t.Me.Most(major) < 5 ? "Four #" : t.Me.Most(major) > 5 || t.Mine.Actions > 1 ? "Four or more #" : "Four or five #";

    /// <summary>Opener shows a major if there is room, and otherwise leaves the auction to partner.</summary>
    private static void AnswerOverInterference(Turn t)
    {
        foreach (var major in Majors.Where(major => !t.IsTheirs(major) && t.Cheapest(major).Level == t.PartnersCall.Level))
        {
            t.Bid(t.Cheapest(major), MajorLength(t, major), Length(major, 4)).Then(next => Continue(next, major));
        }

        t.Double("Penalty double: length and strength in their suit", Some(t.TheirSuits, suit => Length(suit, 4) & Fair(suit)));
        t.Pass("Nothing to show at this level", AnyHand);
        t.Close();
    }

    private static void Continue(Turn t, Strain major)
    {
        var (game, slam) = (NotrumpResponses.Game(t), NotrumpResponses.SuitSlam(t));
        var fit = Length(major, 4);
        if (t.Contract.Level == 2 && !t.Card.IsSimple)
        {
            t.Bid(major.Other().At(3), $"!Agrees {major.Name()}, with interest in slam", fit & Support(major, slam - 2), Forcing.Game)
                .Agreeing(major);
        }

        t.Bid(major.Game(), "A fit in #, and enough for game", fit & Support(major, t.Contract.Level == 2 ? game : 0, slam - 1)).Judged();
        t.Bid(major.At(3), "A fit in #; invites game", fit & Support(major, game - 2, game - 1), Forcing.Invitational).Judged(1);
        TooWeak(t, game);
        InNotrump(t, AtMost(major, 3) & Length(major.Other(), 4), "No fit yet, so holds the other major: ");
        Gerber.Ask(t, Only(!t.Card.IsSimple, fit & Support(major, slam)));
    }

    private static void WithoutAMajor(Turn t)
    {
        var game = t.Contract.Level == 2 ? NotrumpResponses.Game(t) : 0;
        foreach (var major in Majors)
        {
            var fiveFour = Length(major, 5) & Hcp(game);
            if (t.Card.Plays(Option.Smolen))
            {
                t.Bid(major.Other().At(3), $"!Smolen: four # and five {major.Name()}", fiveFour & Length(major.Other(), 4), Forcing.Game)
                    .Then(next => ChooseGame(next, major));
            }
            else
            {
                t.Bid(major.At(3), "Five # and four of the other major", fiveFour & Length(major.Other(), 4), Forcing.Game)
                    .Then(next => ChooseGame(next, major));
            }

            t.Bid(major.At(2), "Five #; invites game", Length(major, 5) & Hcp(game - 2, game - 1), Forcing.Invitational);
        }

        TooWeak(t, game);

        InNotrump(t, AnyHand, "No fit in a major: ");
        Gerber.Ask(t, Only(!t.Card.IsSimple, Points(NotrumpResponses.Slam(t) + 1) & Some(Minors, minor => Length(minor, 6))));
    }

    /// <summary>Opener, who has denied four cards in either major, plays in responder's five-card major with three of it.</summary>
    private static void ChooseGame(Turn t, Strain major)
    {
        t.Bid(major.Game(), $"Three {major.Name()}: the fit", Length(major, 3));
        t.Bid("3N", $"At most two cards in {major.Name()}: no fit", AtMost(major, 2));
    }

    /// <summary>
    /// A hand that asked without the values to invite stops at once, in whatever opener answered. Natural bidding adds nothing
    /// here, so that this pass alone says what a pass shows.
    /// </summary>
    private static void TooWeak(Turn t, int game)
    {
        if (game > 0)
        {
            t.Pass(NotrumpResponses.NoGameTry(t, game - 3), Hcp(0, game - 3));
            t.Close();
        }
    }

    private static void InNotrump(Turn t, Condition shape, string lead)
    {
        var (game, slam) = (t.Contract.Level == 2 ? NotrumpResponses.Game(t) : 0, NotrumpResponses.Slam(t));
        t.Bid("2N", lead + "invites game", shape & Hcp(game - 2, game - 1), Forcing.Invitational).Judged(1);
        SlamTries.Quantitative(t, shape);
        t.Bid(t.Contract.Level < 4 ? "3N" : "4N", lead + "enough for game", shape & Hcp(game, slam - 2)).Judged();
    }
}
