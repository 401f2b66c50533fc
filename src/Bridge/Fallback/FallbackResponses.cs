/*
 * Answers partner's bid, given as a token such as "1H", from the hand's points and suit lengths.
 * To picks the table for that token, or settles the answer itself where one test is enough. Rows
 * lean on those above them, which have already taken out other holdings, so moving one changes
 * what the rest mean. BiddingManager checks the answer against the auction afterwards.
 */
namespace NimbleBridge.Bridge;

/// <summary>The fallback bidder's first answer to partner. In each table the first row that fits decides; null is a pass.</summary>
internal static class FallbackResponses
{
    /// <summary>
    /// A guarded arm whose test fails drops to the last one, so 2H with 16 points is a pass. Over
    /// 3H with 18 points, the token's second character carries the suit over and gives 5H.
    /// </summary>
    public static string? To(string partnersBid, Holding hand) => partnersBid switch
    {
        "1C" => ToOneClub(hand),
        "1D" => ToOneDiamond(hand),
        "1H" => ToOneHeart(hand),
        "1S" => ToOneSpade(hand),
        "1N" => ToOneNotrump(hand),
        "2C" => ToTwoClubs(hand),
        "2D" when hand is { Hcp: >= 18, D: >= 3 } => "5D",
        "2H" when hand is { Hcp: >= 17, H: >= 3 } => "4H",
        "2S" when hand is { Hcp: >= 17, S: >= 3 } => "4S",
        "2N" => ToTwoNotrump(hand),
        "3C" or "3D" or "3H" or "3S" when hand.Hcp >= 18 => $"5{partnersBid[1]}",
        "3N" when hand.Hcp >= 8 => "6N",
        _ => null,
    };

    /// <summary>
    /// Without four diamonds, 4-4 in the majors answers 1H. The final 1N is left with just 3-3-3
    /// and four clubs, on 6 to 10 points.
    /// </summary>
    private static string? ToOneClub(Holding hand) => hand switch
    {
        { Hcp: < 6 } => null,
        { D: >= 4 } => "1D",
        { H: >= 4 } => "1H",
        { S: >= 4 } => "1S",
        { Hcp: >= 11 } => "3C",
        { C: >= 5 } => "2C",
        _ => "1N",
    };

    private static string? ToOneDiamond(Holding hand) => hand switch
    {
        { Hcp: < 6 } => null,
        { H: <= 3, S: <= 3, Hcp: >= 11, D: >= 4 } => "3D",
        { H: <= 3, S: <= 3, D: >= 4 } => "2D",
        { H: <= 3, S: <= 3, Hcp: >= 11, C: >= 5 } => "2C",
        { H: <= 3, S: <= 3, Hcp: <= 10 } => "1N",
        { S: >= 4 } when hand.S > hand.H => "1S",
        { H: >= 4, S: <= 4 } => "1H",
        _ => null,
    };

    /// <summary>
    /// The last row needs no test of clubs: at most three spades, two hearts and three diamonds
    /// leave at least five.
    /// </summary>
    private static string? ToOneHeart(Holding hand) => hand switch
    {
        { Hcp: < 6 } => null,
        { H: >= 5 } or { H: >= 3, Hcp: >= 13 } => "4H",
        { H: >= 3, Hcp: >= 11 } => "3H",
        { H: >= 3 } => "2H",
        { S: >= 4 } => "1S",
        { Hcp: <= 10 } => "1N",
        { D: >= 4 } => "2D",
        _ => "2C",
    };

    private static string? ToOneSpade(Holding hand) => hand switch
    {
        { Hcp: < 6 } => null,
        { S: >= 5 } or { S: >= 3, Hcp: >= 13 } => "4S",
        { S: >= 3, Hcp: >= 11 } => "3S",
        { S: >= 3 } => "2S",
        { Hcp: <= 10 } => "1N",
        { H: >= 5 } => "2H",
        { D: >= 4 } => "2D",
        _ => "2C",
    };

    /// <summary>
    /// The 5C row needs no test of clubs either: with a void and no other five-card suit, at least
    /// five are clubs. A void hand below 11 points skips to the two-level rows.
    /// </summary>
    private static string? ToOneNotrump(Holding hand) => hand switch
    {
        { HasVoid: true, Hcp: >= 11, S: >= 5 } => "4S",
        { HasVoid: true, Hcp: >= 11, H: >= 5 } => "4H",
        { HasVoid: true, Hcp: >= 11, D: >= 5 } => "5D",
        { HasVoid: true, Hcp: >= 11 } => "5C",
        { HasVoid: false, Hcp: >= 18 } => "6N",
        { HasVoid: false, Hcp: >= 10 } => "3N",
        { HasVoid: false, Hcp: >= 8 } => "2N",
        { S: >= 5 } => "2S",
        { H: >= 5 } => "2H",
        { D: >= 5 } => "2D",
        { C: >= 5 } => "2C",
        _ => null,
    };

    /// <summary>
    /// This table has no pass. Of equally long suits the higher is bid, so 5-5 in the majors with 3
    /// points gives 4S.
    /// </summary>
    private static string ToTwoClubs(Holding hand) => hand switch
    {
        { Hcp: >= 11 } => "6N",
        { Longest: < 5 } => hand.Hcp >= 3 ? "3N" : "2N",
        _ when hand.S == hand.Longest => hand.Hcp >= 3 ? "4S" : "3S",
        _ when hand.H == hand.Longest => hand.Hcp >= 3 ? "4H" : "3H",
        _ when hand.D == hand.Longest => hand.Hcp >= 5 ? "5D" : "3D",
        _ => hand.Hcp >= 5 ? "5C" : "3C",
    };

    private static string? ToTwoNotrump(Holding hand) => hand switch
    {
        { Hcp: < 5 } => null,
        { HasVoid: false } => hand.Hcp >= 13 ? "6N" : "3N",
        { S: >= 5 } => "4S",
        { H: >= 5 } => "4H",
        { D: >= 6 } => "5D",
        { C: >= 6 } => "5C",
        _ => null,
    };
}
