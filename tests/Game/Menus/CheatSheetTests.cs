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
        Assert.All(tips, tip => Assert.DoesNotMatch($"^(?i){Regex.Escape(tip.Lesson)}[.:!]", tip.Text));
    }
}
