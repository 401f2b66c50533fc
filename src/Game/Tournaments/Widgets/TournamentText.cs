/*
 * Formats scores, results, times and names as display strings, without keeping any state.
 */
namespace NimbleBridge.Tournaments;

/// <summary>How the tournaments write their numbers.</summary>
public static class TournamentText
{
    private const float SecondsInADay = 86_400;

    public static string Heavy(string text) => $"<font=\"Ruda-Black SDF\">{text}</font>";

    /// <summary>With one decimal, unless it is a multiple of ten.</summary>
    public static string Overall(float overall) => overall % 10 == 0 ? $"{(int)overall}%" : $"{overall:0.0}%";

    /// <summary>
    /// Abs turns a negative zero into a plain one, so it reads "+0".
    /// </summary>
    public static string Imps(float score) => score >= 0 ? $"+{Math.Abs(score):G7}" : $"{score:G7}";

    /// <summary>
    /// Halves round to the even number: 2.5 gives "+2" and 3.5 gives "+4".
    /// </summary>
    public static string WholeImps(float score) => $"{(score >= 0 ? "+" : "")}{(int)MathF.Round(score)}";

    public static string Points(float points) => points > 0 ? $"+{points:G7}" : $"{(int)points}";

    public static string Tricks(int overContract) => overContract == 0 ? "=" : $"{overContract:+0;-0}";

    public static string Clock(long seconds) => WaitText.Clock(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Rounds to the nearest day, halves to even: 36 hours give "2 days", but 12 hours give "&lt;1
    /// day".
    /// </summary>
    public static string Days(long seconds) => (int)MathF.Round(seconds / SecondsInADay) switch
    {
        <= 0 => "<1 day",
        1 => "1 day",
        var days => $"{days} days",
    };

    /// <summary>
    /// Escaped so that a username cannot act as markup, which Heavy's tags rely on.
    /// </summary>
    public static string Name(User user) => Markup.Escape(user.Username ?? "");
}
