/*
 * Lets the hand facing a raise to two of the agreed trumps bid a side suit that needs help, at a
 * strength set by the caller; partner then bids game or returns to three.
 */
namespace NimbleBridge.Bidding;

/// <summary>After a single raise of a major, a new suit invites game and asks for help there.</summary>
internal static class GameTries
{
    public static void Add(Turn t, Strain trumps, Condition strength)
    {
        if (t.Agreed != trumps || t.Contract != trumps.At(2) || t.Outbid)
        {
            return;
        }

        // Each try stays below three of trumps (2S, 3C or 3D over 2H), which leaves room to
        // decline.
        foreach (var suit in SuitsBut(trumps).Where(suit => !t.IsTheirs(suit)).OrderBy(suit => t.Cheapest(suit).Index))
        {
            var needsHelp = Length(suit, 4) & Quality(suit, 0, 3);
            t.Bid(t.Cheapest(suit), $"Game try: invites game in {trumps.Name()}, and asks for help in #",
                needsHelp & strength, Forcing.OneRound).Judged().Then(next => Answer(next, trumps, suit));
        }
    }

    private static void Answer(Turn t, Strain trumps, Strain suit)
    {
        var help = AtMost(suit, 2) | Quality(suit, 2);
        // A good suit accepts at any strength; help needs the middle of the range, and no help one
        // point more.
        t.Bid(trumps.Game(), "Accepts: help in that suit, or a maximum",
            Good(suit) | help & Support(trumps, t.Me.Middle) | Support(trumps, t.Me.Middle + 1));
        t.Bid(trumps.At(3), "Declines the game try", Support(trumps, 0, t.Me.Middle), Forcing.SignOff).Judged();
        t.Close();
    }
}
