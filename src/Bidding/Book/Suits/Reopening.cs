namespace NimbleBridge.Bidding;

/// <summary>Opener's double when an overcall of the opening has been passed round to him.</summary>
internal static class Reopening
{
    /// <summary>
    /// Partner may be sitting over the overcall with a hand that could not double it for penalty, or with too little to speak, so a
    /// strong opener does not sell out: the double reopens whatever his support for the other suits, his strength standing in for
    /// the fit. Lesser openers double only with the shape of a takeout double.
    /// </summary>
    public static void ByOpener(Turn t, int needed)
    {
        var position = t.Position;
        if (position.Opener != position.Seat || t.Mine.Actions != 1 || t.Partners.Actions != 0 || !t.Balancing
            || t.TheirSuits is not [var theirs] || t.Contract.Strain != theirs || t.Contract.Level > 2)
        {
            return;
        }

        TakeoutDoubles.Make(t, AtMost(theirs, 3) & Hcp(Math.Max(needed + 4, 17))).Judged();
    }
}
