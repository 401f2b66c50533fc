/*
 * Checks when the survey popup appears and what a yes to it earns. AfterADeal builds the state for
 * both tests: it starts a game at the main menu, moves the clock, sets the country and the
 * finished-game counts, and then raises OnPlayNextHand, after which the popup is looked for. The
 * caller must dispose the driver it gets back.
 */
namespace NimbleBridge.Tests.Menus;

/// <summary>Who is asked to take the survey, and its prize.</summary>
public sealed class SurveyTests
{
    private static readonly DateTimeOffset LastDay = new(2024, 11, 29, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// One count is enough by itself, at 20 quick, 10 daily or 80 deals. Counts are not added up,
    /// so 19 quick with 79 deals gets no survey.
    /// </summary>
    [Theory]
    [InlineData("us", 20, 0, 0, 0, true)]
    [InlineData("ca", 0, 10, 0, 0, true)]
    [InlineData("us", 19, 0, 79, 0, false)]
    [InlineData("us", 0, 0, 80, 0, true)]
    [InlineData("gb", 0, 0, 80, 0, false)]
    [InlineData("us", 0, 0, 80, 2, false)]
    public void OnlyKeenPlayersOfTwoCountriesAreAskedAndOnlyInTime(
        string country, int quick, int daily, int deals, int daysLater, bool isAsked)
    {
        using var game = AfterADeal(country, quick, daily, deals, daysLater);

        Assert.Equal(isAsked, game.Popups.Front is PDLXSurveyPopup);
    }

    [Fact]
    public void AnAnswerCompletesAPartlyCollectedPrizeAndIsNotAskedForAgain()
    {
        using var game = AfterADeal("us", 0, 0, 80, 0);
        CollectedCardBackRepository.Instance.Add(new CollectedCardBack { CardBackId = "BlackCard" });
        game.Tap("Yes, and I'm a member");
        GameController.OnPlayNextHand.Raise();
        Assert.Null(game.Popups.GetPopup<PDLXSurveyPopup>());
        Assert.Contains(game.Platform.Events, logged => logged.Contains("YesAndInPDLX"));

        game.Restart();
        Assert.True(CollectedCardBackRepository.Instance.Get("BlackCard")!.IsCollected);
    }

    private static GameDriver AfterADeal(string country, int quick, int daily, int deals, int daysLater)
    {
        var game = GameDriver.AtMainMenu();
        // Advance takes a span, so subtracting the present time lands on LastDay plus daysLater
        // wherever the clock started.
        game.Clock.Advance(LastDay.AddDays(daysLater) - game.Clock.GetUtcNow());
        Basalt.Instance.User!.Country = new() { Code = country };
        Basalt.Instance.User.UserGameProgress =
            new() { FinishedQuickTournamentsCount = quick, FinishedDailyTournamentsCount = daily, FinishedJustPlayGamesCount = deals };
        GameController.OnPlayNextHand.Raise();
        return game;
    }
}
