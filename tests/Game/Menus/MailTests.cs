/*
 * Checks the text that leaves the game by mail link, clipboard or share. Each test starts its own
 * driver at the main menu, acts by tapping captions or by calling the mail generator directly, and
 * then reads what the platform or clipboard recorded.
 */
namespace NimbleBridge.Tests.Menus;

/// <summary>Feedback, reports and invitations by mail or link.</summary>
public sealed class MailTests
{
    [Fact]
    public void TheFeedbackLinkCarriesTheUserAndTheVersion()
    {
        using var game = GameDriver.AtMainMenu();
        // The plus, space and ampersand would each corrupt a query string if left raw, so they
        // must come out as %2B, %20 and %26.
        game.Player.User!.VisibleId = "A+B &1";
        game.Tap("options");
        game.Tap("Contact Us");

        // The pattern leaves the platform's name open and has no closing anchor, so the wording
        // after "Please" is free.
        Assert.Matches(
            @"^mailto:feedback@example.com\?subject=Nimble%20Bridge%20Feedback%3A%20A%2BB%20%261"
            + "&body=UserId%3A%20A%2BB%20%261%0APlatform%3A%20[A-Za-z]+%0AGame%20version%3A%201.43%0APlease",
            Assert.Single(game.Platform.OpenedLinks));
    }

    [Fact]
    public void WithoutAMailProgramTheReportCanBeCopied()
    {
        using var game = GameDriver.AtMainMenu();
        (game.Platform.CanOpenLinks, game.Player.User, GameManager.Instance.Mode) = (false, null, GameMode.PRACTICE);
        // With no user set, the UserId line has to stay empty while the other arguments fill
        // theirs.
        EmailGenerator.SendEmail("N:deal", "1C:P", "NORTH", "BOTH", "SAYC");
        game.Tap("Copy");

        Assert.StartsWith("To: feedback@example.com\nSubject: Nimble Bridge Feedback: Bidding Report\n", game.World.Clipboard.Text);
        Assert.EndsWith(
            "UserId: \nMode: PRACTICE\nBidding System: SAYC\nBidding: 1C:P\nDeal: N:deal\nDealer: NORTH\nVulnerability: BOTH\n"
            + "Opening lead card: \nPlayer comments:\n",
            game.World.Clipboard.Text);
    }

    [Fact]
    public void TheOptionsShareTheGameAndOpenItsPages()
    {
        using var game = GameDriver.AtMainMenu();
        foreach (var option in (string[])["Share", "Discord", "Privacy Policy"])
        {
            game.Tap("options");
            game.Tap(option);
        }

        Assert.Equal([$"I think you'd enjoy Nimble Bridge! {GameApp.Options.StoreUrl}"], game.Platform.SharedTexts);
        Assert.Contains("Share the Game", game.Platform.Events);
        Assert.Equal([GameApp.Options.DiscordUrl, GameApp.Options.PrivacyPolicyUrl], game.Platform.OpenedLinks);
    }

    [Theory]
    [InlineData("Text Message", "sms:?&body=I%20think%20you")]
    [InlineData("Email", "mailto:?subject=Invite%20to%20Nimble%20Bridge&body=I%20think%20you")]
    public void TheInvitationComesOnceAfterTwentyLessons(string button, string link)
    {
        // Range(0, 19) yields lessons 0 to 18, one short of twenty; adding 19 below reaches the
        // limit.
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.CompletedLessons = [.. Enumerable.Range(0, 19)] });
        bool Offer() => game.Popups.PromptIfDue<ShowInviteToTheGamePopupLessonsCriterion>(MenuPopups.ShowInviteToTheGamePopup);
        Assert.False(Offer());

        game.Player.CompletedLessons.Add(19);
        Assert.True(Offer());
        game.Tap(button);

        Assert.StartsWith(link, Assert.Single(game.Platform.OpenedLinks));
        // Twenty lessons are still complete here, so only the earlier showing can hold the offer
        // back.
        Assert.False(Offer());
    }
}
