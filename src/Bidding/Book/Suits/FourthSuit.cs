/*
 * Adds responder's artificial fourth-suit bid and opener's answers to it. Add leaves at once if
 * responder is a passed hand, the opponents have a suit, game is already forced or the count of
 * unbid suits is not one. Otherwise it offers the same call for two kinds of hand, and the first
 * of them leads on to Answer.
 */
namespace NimbleBridge.Bidding;

/// <summary>Fourth suit forcing: with three suits bid, the fourth asks opener to say more.</summary>
internal static class FourthSuit
{
    private const string Back = "Extra length in #, or nothing else to show";

    public static void Add(Turn t)
    {
        var unbid = Suits.Where(t.IsUnbid).ToArray();
        if (t.Card.Plays(Option.NaturalFourthSuit) || t.IsPassedHand || t.GameForced || t.TheirSuits.Length > 0
            || unbid is not [var fourth] || t.Mine.LastSuit is not { } mine)
        {
            return;
        }

        // The one level is not used for the artificial call: after 1C, 1D and 1H it is 2S, not 1S.
        var call = t.Cheapest(fourth).Level == 1 ? t.Jump(fourth) : t.Cheapest(fourth);
        var toGame = t.Card.Plays(Option.FourthSuitGameForcing) || call.Level == 3;
        // Own length plus the length partner has promised stays at seven or less: opposite four
        // spades, at most three. That rules out a known eight-card major fit.
        var noFit = Each(Majors, major => AtMost(major, 7 - t.Partner.Least(major)));
        var needsHelp = NoStopper(fourth) | Hcp(16) | Only(mine.IsMajor(), Length(mine, 5));
        var hands = noFit & (Hcp(13) & needsHelp | (toGame ? NoHand : Hcp(11, 12) & NoStopper(fourth) & AtMost(mine, 5)));
        var text = toGame ? "!Fourth suit: forces to game and asks opener to say more; says nothing about #"
            : "!Fourth suit: at least invites game and asks opener to say more; says nothing about #";
        var tooGoodForGame = Some(Majors, major => t.Fit(major) & Support(major, 29 - t.Opposite, SlamTries.Small(t) - t.Opposite));
        t.Bid(call, text, hands, toGame ? Forcing.Game : Forcing.OneRound).Then(next => Answer(next, mine, fourth));
        t.Bid(call, text, tooGoodForGame, toGame ? Forcing.Game : Forcing.OneRound).Rarely();
    }

    private static void Answer(Turn t, Strain responders, Strain fourth)
    {
        var minimum = If(!t.GameForced, Hcp(0, 14));
        if (responders.IsMajor())
        {
            t.Bid(t.Cheapest(responders), "Three-card support for #", Length(responders, 3) & minimum);
            t.Bid(t.Jump(responders), "Three-card support for #, and extra strength", Length(responders, 3), Forcing.Game);
        }

        t.Bid(t.Cheapest(Notrump), $"A stopper in {fourth.Name()}", Stopper(fourth) & minimum);
        t.Bid("3N", $"A stopper in {fourth.Name()}, and extra strength", Stopper(fourth) & Hcp(0, 19));
        foreach (var suit in SuitsDownward.Where(t.Mine.HasBid))
        {
            // The length must go beyond what opener has already shown: four shown asks for five,
            // five shown asks for six.
            t.Bid(t.Cheapest(suit), Back, Length(suit, Math.Max(5, t.Me.Least(suit) + 1)) & minimum);
        }

        if (t.Cheapest(fourth).Level == 3)
        {
            t.Bid(fourth.At(3), "!Extra strength, but no support and no stopper in #", Only(!t.GameForced, Hcp(15)), Forcing.Game);
        }

        // No length is asked for, so a minimum that fits nothing above still has a call.
        t.Bid(t.Cheapest(t.Position.Opening.Strain), Back, minimum).Rarely();
    }
}
