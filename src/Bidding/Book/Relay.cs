namespace NimbleBridge.Bidding;

/// <summary>A bid that partner is asked to make, so that a hand with an unnamed long suit can pass it or correct it.</summary>
internal static class Relay
{
    public static void To(Turn t, Call relay, int length)
    {
        t.Bid(relay, "!Bids as asked, so that partner can pass or show the long suit", AnyHand).Then(next => Reveal(next, length));
        t.Close();
    }

    public static void Reveal(Turn t, int length)
    {
        var offered = t.Contract.Strain;
        t.Pass($"The long suit is {offered.Name()}", Length(offered, length));
        foreach (var suit in SuitsBut(offered))
        {
            t.Bid(t.Cheapest(suit), "The long suit is #", Length(suit, length));
        }

        t.Close();
    }
}
