/*
 * Checks the cheat sheet's tips twice, first as plain text and then with their markup, so that
 * none opens with its lesson's title or with a highlighted motto containing the title's words.
 */
using System.Text.RegularExpressions;

namespace NimbleBridge.Tests.Menus;

/// <summary>What the cheat sheet's tips say.</summary>
public sealed class CheatSheetTests
{
    [Fact]
    public void NoTipOpensByRepeatingItsLessonsTitle()
    {
        var tips = LessonCatalogue.Tips.Select(tip => (tip.Lesson, Text: Regex.Replace(tip.Text, "<[^>]+>", ""))).ToList();

        Assert.Contains(tips, tip => tip == ("Second hand low, third hand high", "High cards are for beating other high cards."));
        Assert.Contains(tips, tip => tip.Lesson == "Stayman" && tip.Text.StartsWith("Over partner's", StringComparison.Ordinal));
        Assert.Contains(tips, tip => tip == ("Plan before trick one", "Keep an entry to the hand with the long suit."));
        // The title counts as repeated only when a full stop, colon or exclamation mark follows
        // it. A sentence that merely begins with the title is allowed.
        Assert.All(tips, tip => Assert.DoesNotMatch($"^(?i){Regex.Escape(tip.Lesson)}[.:!]", tip.Text));

        // Nor by a bold motto that says the title again in other words.
        static HashSet<string> Words(string text) => [.. Regex.Matches(text.ToLowerInvariant(), @"[\w']+").Select(word => word.Value)];
        Assert.All(LessonCatalogue.Tips, tip =>
        {
            var lead = Regex.Match(tip.Text, @"^<font=[^>]+>(?<lead>[^<]+?)[.:!]?</font>[.:!]?\s");
            // Order and extra words don't matter: for a title "Second hand low", the motto "Low
            // from second hand" would fail, while one without "low" would pass.
            Assert.False(lead.Success && Words(tip.Lesson).IsSubsetOf(Words(lead.Groups["lead"].Value)), tip.Text);
        });
    }
}
