namespace NimbleBridge.Bidding;

/// <summary>Puts what the last caller has shown into the tokens that the app reads.</summary>
internal static class Explanation
{
    public static string Tokens(Position position)
    {
        var picture = position.Promised(position.Before!.Seat);
        var tokens = new List<string>();
        if (picture.MinHcp > 0 || picture.MaxHcp < 37)
        {
            tokens.Add($"P{picture.Bounds.Low[Feature.Hcp]}:{Math.Min(37, (int)picture.Bounds.High[Feature.Hcp])}");
        }

        if (picture.Min > 3 || picture.Max < 37)
        {
            tokens.Add($"R{picture.Min}:{picture.Max}");
        }

        tokens.AddRange(SuitsDownward.SelectMany(suit => Lengths(picture, suit)));
        tokens.Add(ForcingToken(position));
        return string.Join(' ', tokens);
    }

    private static IEnumerable<string> Lengths(Picture picture, Strain suit)
    {
        var (least, most) = (Math.Min(9, picture.Least(suit)), Math.Min(9, picture.Most(suit)));
        if (least >= 3 || most <= (least == 2 ? 6 : 4))
        {
            yield return $"{least}:{most}{suit.Letter()}";
        }

        if (least == 1 && most == 1)
        {
            yield return $"{suit.Letter()}S";
        }
    }

    private static string ForcingToken(Position position) => position.LastRule!.Forcing switch
    {
        _ when position.LastCall.IsBid && position.IsGameForced(position.Bidder) => "FG",
        Forcing.SignOff => "FS",
        Forcing.Invitational => "FI",
        Forcing.OneRound => "FR",
        Forcing.Game => position.LastCall.IsGame ? "FR" : "FG",
        Forcing.Pass => "FP",
        _ => "FN",
    };
}
