namespace NimbleBridge.Tests.Backend;

/// <summary>Linking an account, and taking it to a second device.</summary>
public sealed class AccountLinkingTests
{
    private const string Facebook = "Connect to Facebook";
    private const string Apple = "Sign in with Apple";

    [Theory]
    [InlineData(Facebook, "Facebook")]
    [InlineData(Apple, "Apple")]
    public void ALinkedAccountArrivesOnASecondDevice(string button, string provider)
    {
        using var first = GameDriver.AtMainMenu();
        first.Rename("<b>Ada");
        first.Player.UpdatePoints(0, nimblePoints: 900, 0, xp: 340, level: 4);
        (first.Player.CompletedLessons, first.Player.SelectedTableTopId) = ([0, 1, 5], "Tempo");
        TableTopRepository.Instance.Add(TableTopId.Tempo);
        PortraitsAndBordersRepository.Instance.AddBorderId("GoldVictor");
        CollectedCardBackRepository.Instance.AddRookieCardBack();
        SyncManager.Instance.SyncUserPropertiesWithServer();

        // Linked to both providers, so that the account's own flags can't tell which of them signed in.
        first.Link(button == Apple ? Facebook : Apple);
        first.Tap("OK");
        first.Popups.ShowFacebookConnectPopup();
        var code = first.MakeCode(button);

        using var second = GameDriver.AtMainMenu(new() { SharedServer = first.Server, Development = true });
        SignIn(second, button, code.ToLowerInvariant());
        second.ShouldShow($"with this {provider} profile. Do you want to load that account (Level 4, ROOKIE Tier, Username “<b>Ada”");
        second.Tap("Load that account");
        second.ShouldShow("Welcome <b>Ada");
        second.Tap("OK");
        Assert.False(second.Popups.IsActivePopup || second.IsWaiting());
        second.ShouldShow("Lesson 4");
        second.Restart();

        Assert.True(second.Player is { XP: 340, NimblePoints: 900, CompletedLessons: [0, 1, 5], SelectedTableTopId: "Tempo" });
        Assert.Equal(["Default", "GoldVictor"], PortraitsAndBordersRepository.Instance.GetAllCollectedBorders());
        Assert.Equal(4, CollectedCardBackRepository.Instance.Get("Rookie")!.Pieces.Count);
        Assert.Equal(first.Player.User!.Uid, second.OnServer().Uid);
        Assert.DoesNotContain(second.Platform.Log, line => line.Message.Contains(code, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void OverwritingAsksAgainAndThenLinksThisAccountInstead()
    {
        using var first = GameDriver.AtMainMenu();
        var code = first.Link(Apple);
        using var second = GameDriver.AtMainMenu(new() { SharedServer = first.Server, Player = player => player.XP = 5 });
        var uid = second.Player.User!.Uid;

        SignIn(second, Apple, code);
        second.Tap("Overwrite it with this one");
        second.ShouldShow("Are you sure?");
        second.Press(Key.Escape);
        second.Tap("Overwrite it with this one");
        second.Tap("Delete it");
        second.ShouldShow("Your game will now be saved");

        Assert.True(second.OnServer() is { IsAppleUser: true, IsFaceBookUser: false, UserGameProgress.XP: 5 } user && user.Uid == uid);
    }

    [Fact]
    public void UnlinkingUsesTheProviderThatSignedInAndCanBeTriedAgain()
    {
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.SelectedPortraitId = "CB_Owl" });
        game.Link(Apple);
        game.Server.Stop();

        game.Tap("Disconnect");
        game.ShouldShow("Something went wrong!");
        game.Server.Start();
        game.Tap("Try Again");

        Assert.False(game.OnServer().IsAppleUser || game.Popups.IsActivePopup || game.IsWaiting());
        Assert.Equal("Default", game.Player.SelectedPortraitId);
    }

    [Fact]
    public void AMistypedCodeIsCaughtAndGivingUpLeavesTheOfferOpen()
    {
        using var game = GameDriver.AtMainMenu();

        SignIn(game, Facebook, RecoveryCode.Create()[1..]);
        game.ShouldShow("That code has a mistake in it");
        game.Press(Key.Escape);

        Assert.IsType<FacebookConnectPopup>(game.Popups.Front);
        Assert.False(game.OnServer().IsFaceBookUser);
    }

    [Fact]
    public void WhatStillWaitsToBeSentIsNotHandedToALoadedAccount()
    {
        using var first = GameDriver.AtMainMenu();
        first.Rename("Ada");
        var code = first.Link(Apple);
        using var second = GameDriver.AtMainMenu(new() { SharedServer = first.Server });
        second.Settle();
        first.Server.Stop();
        second.Rename("Grace");
        PendingResult.Write(second.Player, TournamentType.QUICK_TOURNAMENT, new("tournament", "deal", new GameResult()));
        first.Server.Start();

        SignIn(second, Apple, code);
        second.Tap("Load that account");
        second.Tap("OK");
        second.Restart();

        Assert.Equal("Ada", second.OnServer().Username);
        Assert.False(second.Player.HasNotSavedQuickTournamentResult);
    }

    [Fact]
    public void TwoDevicesOnOneAccountKeepWhatEachFinishedAndAreToldWhatCameFromTheOther()
    {
        using var first = GameDriver.AtMainMenu(new() { Player = player => player.CompletedLessons = [0] });
        first.Upload();
        var code = first.Link(Apple);
        first.Tap("OK");
        using var second = GameDriver.AtMainMenu(new() { SharedServer = first.Server });
        SignIn(second, Apple, code);
        second.Tap("Load that account");
        second.Tap("OK");

        first.Player.CompletedLessons = [0, 3];
        first.Upload();
        second.Player.CompletedLessons = [0, 1];
        second.Upload();

        second.ShouldShow(ProgressGains.Opening + "a lesson.");
        Assert.Equal([0, 1, 3], second.Player.CompletedLessons.Order());
        first.Restart();
        first.ShouldShow(ProgressGains.Opening + "a lesson.");
        Assert.Equal([0, 1, 3], first.Player.CompletedLessons.Order());
        Assert.Equal([0, 1, 3], first.OnServer().UserGameProgress!.CompletedLessons!.Order());
        second.Restart();
        Assert.False(second.Shows(ProgressGains.Opening));
    }

    private static void SignIn(GameDriver game, string button, string code)
    {
        game.Tap("options");
        game.Tap("Save Your Progress");
        game.Tap(button);
        game.Tap("I have a code");
        game.Type(code);
        game.Tap("Use this code");
    }
}
