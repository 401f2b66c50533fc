namespace NimbleBridge.Bidding;

/// <summary>Opposite a notrump hand, 4♣ asks for aces.</summary>
internal static class Gerber
{
    /// <summary>The count of aces can't tell which of them face a void, so a hand with one does not ask.</summary>
    public static void Ask(Turn t, Condition hands) =>
        t.Bid("4C", "!Gerber: asks how many aces partner holds", hands & NoVoid, Forcing.OneRound).Then(Answer);

    private static void Answer(Turn t)
    {
        string[] texts = ["!No aces", "!One ace", "!Two aces", "!Three aces"];
        foreach (var aces in Enumerable.Range(0, 4))
        {
            var four = Only(aces == 0, Aces(4, 4));
            t.Bid(Diamonds.At(4).Step(aces), texts[aces], Aces(aces, aces) | four, Forcing.OneRound).Or(", or all four", four)
                .Then(next => Place(next, aces));
        }

        t.Close();
    }

    private static void Place(Turn t, int aces)
    {
        // "None, or all four" is all four when the asker holds none himself.
        Condition Holding(int least) => Aces(least, 4) | Only(aces == 0, Aces(0, 0));
        foreach (var suit in SuitsDownward)
        {
            // The answer counts aces alone, and partner's trumps may be two small: judgement may stretch the count for a grand only
            // with the king of trumps in this hand, and without it only the full count leaves no room for the king to be missing.
            var grand = t.Fit(suit) & Holding(4 - aces) & Points(37 - t.Opposite);
            t.Bid(suit.At(7), "Every ace, and enough for a grand slam", grand & Honours(suit, top => (top & 2) != 0)).Judged(5);
            t.Bid(suit.At(7), "Every ace, and enough for a grand slam", grand).Judged(1);
            t.Bid(suit.At(6), "Enough aces for a small slam", t.Fit(suit) & Holding(3 - aces), Forcing.SignOff).Judged(1);
        }

        t.Bid("6N", "Enough aces for a small slam", Holding(3 - aces), Forcing.SignOff).Judged(1);
        foreach (var major in Majors)
        {
            t.Bid(t.Cheapest(major), "Signs off: two aces are missing", t.Fit(major), Forcing.SignOff).Judged(1).Then(Respect);
        }

        t.Bid(t.Cheapest(Notrump), "Signs off: two aces are missing", AnyHand, Forcing.SignOff).Judged(1);
        t.Bid("5C", "!Gerber: asks for kings, holding every ace between us", Holding(4 - aces), Forcing.OneRound).Then(ShowKings);
        t.Close();
    }

    private static void Respect(Turn t)
    {
        t.Pass("Respects the sign-off", AnyHand);
        t.Close();
    }

    private static void ShowKings(Turn t)
    {
        string[] texts = ["!No kings", "!One king", "!Two kings", "!Three kings"];
        foreach (var kings in Enumerable.Range(0, 4))
        {
            var four = Only(kings == 0, Kings(4, 4));
            t.Bid(Diamonds.At(5).Step(kings), texts[kings], Kings(kings, kings) | four, Forcing.OneRound).Or(", or all four", four);
        }

        t.Close();
    }
}
