/*
 * Adds responder's rules after a reverse: first a five-card major at the two level, then, where
 * Lebensohl is played, a weak 2N and game-forcing raises. Without Lebensohl it stops after the
 * major. Replies are nested callbacks, so 2N leads to opener's 3♣, and that to SignOff.
 */
namespace NimbleBridge.Bidding;

/// <summary>Responder's call after opener's reverse, with or without Lebensohl.</summary>
internal static class Reverses
{
    private static readonly Condition Weak = Hcp(0, 7);

    public static void Respond(Turn t, Strain opened)
    {
        var second = t.PartnersCall.Strain;
        var lebensohl = t.Card.Plays(Option.LebensohlAfterReverse);
        if (t.Mine.LastSuit is { } mine && mine.IsMajor() && t.Cheapest(mine).Level == 2)
        {
            t.Bid(mine.At(2), "Five or more #", Length(mine, 5) & If(second.IsMajor(), AtMost(second, 3)), Forcing.OneRound);
        }

        if (!lebensohl)
        {
            return;
        }

        t.Bid("2N", "!Lebensohl: a weak hand; asks opener to bid 3♣", Weak, Forcing.OneRound).Then(opener =>
        {
            opener.Bid("3C", "!Bids as asked, so that partner can choose a partscore", Points(0, 19))
                .Then(next => SignOff(next, opened, second));
        });
        // The raises carry no point count of their own; they can force to game because hands of up
        // to 7 points have 2N.
        t.Bid(second.At(3), "Support for #, and enough for game", t.Fit(second), Forcing.Game);
        t.Bid(opened.At(3), "Support for #, and enough for game", t.Fit(opened), Forcing.Game);
    }

    private static void SignOff(Turn t, Strain opened, Strain second)
    {
        t.Bid(second.At(3), "To play", t.Fit(second), Forcing.SignOff);
        foreach (var suit in SuitsBut(opened, second))
        {
            // Opener's 3♣ is already the contract, so clubs are played by passing.
            t.Bid(suit == Clubs ? Call.Pass : suit.At(3), "To play", Length(suit, 6), Forcing.SignOff);
        }

        t.Bid(opened == Clubs ? Call.Pass : opened.At(3), "To play", AnyHand, Forcing.SignOff);
        t.Close();
    }
}
