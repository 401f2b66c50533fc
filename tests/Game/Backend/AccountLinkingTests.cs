/*
 * Drives two simulated devices against one shared server to show how an account is linked to a
 * provider, loaded elsewhere, overwritten, unlinked and merged. Most scenarios link on the first
 * device, take the code that linking gives, and enter it on the second through SignIn.
 * OnOneAccount packs that sequence up for the merge scenarios, which then change both devices and
 * upload in a chosen order. The order matters: the device that uploads second gets the merged
 * result at once, while the other hears of it at its next start. Collections are reached through
 * static Instance properties, so it matters which device was driven last.
 */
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
        // The unclosed tag is part of the name on purpose: the prompts below must show it
        // literally instead of treating it as markup.
        first.Rename("<b>Ada");
        first.Player.UpdatePoints(0, nimblePoints: 900, 0, xp: 340, level: 4);
        (first.Player.CompletedLessons, first.Player.SelectedTableTopId) = ([0, 1, 5], "Tempo");
        // The selected table top is also added to the collection, so the selection that travels
        // refers to something this player has.
        TableTopRepository.Instance.Add(TableTopId.Tempo);
        PortraitsAndBordersRepository.Instance.AddBorderId("GoldVictor");
        CollectedCardBackRepository.Instance.AddRookieCardBack();
        SyncManager.Instance.SyncUserPropertiesWithServer();

        // Linked to both providers, so that the account's own flags can't tell which of them signed in.
        first.Link(button == Apple ? Facebook : Apple);
        first.Tap("OK");
        // The popup is opened again because the code has to be made for the provider under test,
        // not for the one linked just above.
        first.Popups.ShowFacebookConnectPopup();
        var code = first.MakeCode(button);

        using var second = GameDriver.AtMainMenu(new() { SharedServer = first.Server, Development = true });
        // Lower case shows that typing the code is not case sensitive, which is also why the log
        // search at the end ignores case.
        SignIn(second, button, code.ToLowerInvariant());
        second.ShouldShow($"with this {provider} profile. Do you want to load that account (Level 4, ROOKIE Tier, Username “<b>Ada”");
        second.Tap("Load that account");
        second.ShouldShow("Welcome <b>Ada");
        second.Tap("OK");
        // Loading must leave the second device ready for play, with no popup left open and no
        // request that it still waits for.
        Assert.False(second.Popups.IsActivePopup || second.IsWaiting());
        second.ShouldShow("Lesson 4");
        // Restarting makes the checks below read what was stored, not merely what the load left in
        // memory.
        second.Restart();

        Assert.True(second.Player is { XP: 340, NimblePoints: 900, CompletedLessons: [0, 1, 5], SelectedTableTopId: "Tempo" });
        Assert.Equal(["Default", "GoldVictor"], PortraitsAndBordersRepository.Instance.GetAllCollectedBorders());
        Assert.Equal(4, CollectedCardBackRepository.Instance.Get("Rookie")!.Pieces.Count);
        // Equal ids show that the second device moved onto the first account and did not copy its
        // progress into another one.
        Assert.Equal(first.Player.User!.Uid, second.OnServer().Uid);
        // Whoever holds the code can load the account, so it must not appear in the second
        // device's log in any casing.
        Assert.DoesNotContain(second.Platform.Log, line => line.Message.Contains(code, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void OverwritingAsksAgainAndThenLinksThisAccountInstead()
    {
        using var first = GameDriver.AtMainMenu();
        var code = first.Link(Apple);
        using var second = GameDriver.AtMainMenu(new() { SharedServer = first.Server, Player = player => player.XP = 5 });
        // Noted before signing in, since overwriting has to keep this device on its own account
        // and move the provider link to it.
        var uid = second.Player.User!.Uid;

        SignIn(second, Apple, code);
        second.Tap("Overwrite it with this one");
        second.ShouldShow("Are you sure?");
        // Escape at the confirmation deletes nothing and returns to the offer, so the same button
        // can be tapped again on the next line.
        second.Press(Key.Escape);
        second.Tap("Overwrite it with this one");
        second.Tap("Delete it");
        second.ShouldShow("Your game will now be saved");

        // XP 5 and the unchanged uid show that the second device's progress survived, and the
        // Apple flag that the link now belongs to its account.
        Assert.True(second.OnServer() is { IsAppleUser: true, IsFaceBookUser: false, UserGameProgress.XP: 5 } user && user.Uid == uid);
    }

    [Fact]
    public void UnlinkingUsesTheProviderThatSignedInAndCanBeTriedAgain()
    {
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.SelectedPortraitId = "CB_Owl" });
        game.Link(Apple);
        // With the server stopped the first attempt to disconnect has to fail, which brings up the
        // retry that is tapped once the server is back.
        game.Server.Stop();

        game.Tap("Disconnect");
        game.ShouldShow("Something went wrong!");
        game.Server.Start();
        game.Tap("Try Again");

        Assert.False(game.OnServer().IsAppleUser || game.Popups.IsActivePopup || game.IsWaiting());
        // The portrait chosen at the start does not outlast the link: after unlinking the player
        // is back on Default.
        Assert.Equal("Default", game.Player.SelectedPortraitId);
    }

    [Fact]
    public void AMistypedCodeIsCaughtAndGivingUpLeavesTheOfferOpen()
    {
        using var game = GameDriver.AtMainMenu();

        // Dropping the first character of a freshly created code gives one that is malformed, not
        // merely unknown to the server.
        SignIn(game, Facebook, RecoveryCode.Create()[1..]);
        game.ShouldShow("That code has a mistake in it");
        game.Press(Key.Escape);

        // Escape closes the code entry alone, so the connect popup is in front again and the
        // player can still link.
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
        // Lets the second device finish its start while the server is up, so that what stays
        // unsent below is just what is done after the stop.
        second.Settle();
        first.Server.Stop();
        second.Rename("Grace");
        // Together with the rename and the achievement this makes three kinds of unsent work, each
        // of which could leak into the account loaded next.
        PendingResult.Write(second.Player, TournamentType.QUICK_TOURNAMENT, new("tournament", "deal", new GameResult()));
        AchievementFlags.SetCompleted(AchievementName.Shark, true);
        first.Server.Start();

        SignIn(second, Apple, code);
        second.Tap("Load that account");
        second.Tap("OK");
        second.Restart();
        // An explicit upload after the restart gives any leftover its chance to reach the server
        // before the account is inspected.
        second.Upload();

        Assert.Equal("Ada", second.OnServer().Username);
        Assert.False(second.Player.HasNotSavedQuickTournamentResult);
        Assert.False(AchievementFlags.IsCompleted(AchievementName.Shark));
        Assert.Empty(second.OnServer().UserGameProgress!.CompletedAchievements ?? []);
    }

    [Fact]
    public void TwoDevicesOnOneAccountKeepWhatEachFinishedAndAreToldWhatCameFromTheOther()
    {
        // Both devices start from lesson 0. The first adds 3 and the second adds 1, so the merge
        // must be 0, 1 and 3, with one lesson new to each device.
        var (first, second) = OnOneAccount(game => game.Player.CompletedLessons = [0]);
        using var _ = first;
        // A deconstructed pair can't be declared with using, so each device gets its own variable.
        // They are disposed in reverse order, the second before the first whose server it shares.
        using var __ = second;

        first.Player.CompletedLessons = [0, 3];
        first.Upload();
        second.Player.CompletedLessons = [0, 1];
        second.Upload();

        second.ShouldShow(ProgressGains.Opening + "a lesson.");
        // Sorted before comparing, because the merge promises which lessons are there and not
        // their order.
        Assert.Equal([0, 1, 3], second.Player.CompletedLessons.Order());
        first.Restart();
        first.ShouldShow(ProgressGains.Opening + "a lesson.");
        Assert.Equal([0, 1, 3], first.Player.CompletedLessons.Order());
        Assert.Equal([0, 1, 3], first.OnServer().UserGameProgress!.CompletedLessons!.Order());
        // The second device has already been told of lesson 3, so another start must not announce
        // it again.
        second.Restart();
        Assert.False(second.Shows(ProgressGains.Opening));
    }

    [Fact]
    public void PointsAndPacksEarnedOrSpentOnTwoDevicesAddUpAndNeitherLowersTheOther()
    {
        // The common base is 200 points and 2 packs. The first device then makes +100 and -1, the
        // second +50 and +1, so the merge is 200 + 100 + 50 = 350 points and 2 - 1 + 1 = 2 packs.
        var (first, second) = OnOneAccount(game => (game.Player.NimblePoints, game.Player.MysteryPacks) = (200, 2));
        using var _ = first;
        using var __ = second;

        (first.Player.NimblePoints, first.Player.MysteryPacks, first.Player.SkillLevel) = (300, 1, SkillLevelEnum.Competitive);
        first.Upload();
        (second.Player.NimblePoints, second.Player.MysteryPacks) = (250, 3);
        second.Upload();

        // Gains alone are announced: the 100 points from the first device are named, the pack that
        // it spent is not.
        second.ShouldShow(ProgressGains.Opening + "100 Nimble Points.");
        Assert.True(second.Player is { NimblePoints: 350, MysteryPacks: 2, SkillLevel: SkillLevelEnum.Competitive });
        second.Tap("OK");
        // Uploading again, and restarting below, must not add the same differences a second time:
        // the totals stay at 350 and 2.
        second.Upload();
        first.Restart();
        first.ShouldShow(ProgressGains.Opening + "50 Nimble Points, a Mystery Pack.");
        Assert.True(first.Player is { NimblePoints: 350, MysteryPacks: 2, SkillLevel: SkillLevelEnum.Competitive });
        Assert.True(first.OnServer().UserGameProgress is { NimblePoints: 350, MysteryPacks: 2 });
        second.Restart();
        Assert.True(second.Player is { NimblePoints: 350, MysteryPacks: 2 });
        Assert.False(second.Shows(ProgressGains.Opening));
    }

    [Fact]
    public void PiecesOfADesignBegunHereTutorialsAndMasteryFromTheOtherDeviceAreTold()
    {
        // The West piece is earned before linking, so both devices hold it and the design is
        // already begun on the second when East arrives.
        var (first, second) = OnOneAccount(game => Underwater(game, Direction.WEST));
        using var _ = first;
        using var __ = second;

        Underwater(first, Direction.EAST);
        first.Player.FinishedTutorials.Add(TutorialType.LessonMapPlayButton);
        first.Player.MasteryBidProgresses = [new() { BidName = "Stayman", Progress = 0.5 }];
        first.Upload();
        // A change of its own on the second device, so that its upload has something to merge
        // with; lesson 2 is not named in the message because it was earned here.
        second.Player.CompletedLessons = [2];
        second.Upload();

        second.ShouldShow(ProgressGains.Opening + "a tutorial, a card back piece, a call closer to mastery.");
        Assert.Equal(2, Underwater(second)!.Pieces.Count);
        Assert.Equal(0.5, second.Player.MasteryBidProgresses.Single().Progress);
    }

    /// <summary>A first device, its account linked, and a second device that has loaded that account.</summary>
    private static (GameDriver First, GameDriver Second) OnOneAccount(Action<GameDriver> earn)
    {
        // Neither device is disposed here; the caller owns both. What is earned goes up before the
        // link is made, so the account that the second device loads already contains it and both
        // start from the same base.
        var first = GameDriver.AtMainMenu();
        earn(first);
        first.Upload();
        var code = first.Link(Apple);
        first.Tap("OK");
        var second = GameDriver.AtMainMenu(new() { SharedServer = first.Server });
        SignIn(second, Apple, code);
        second.Tap("Load that account");
        second.Tap("OK");
        return (first, second);
    }

    /// <summary>The device's Underwater card back, after adding the piece of the given seat to it.</summary>
    private static CollectedCardBack? Underwater(GameDriver game, Direction? seat = null)
    {
        // Instance is static while two devices share this process, so the world of the given
        // device is entered before the repository is read; otherwise the piece could go to the
        // other device.
        game.World.Enter();
        var backs = CollectedCardBackRepository.Instance;
        // Without a seat this is a plain lookup that adds and saves nothing, and it gives null if
        // the design has not been begun.
        if (seat is { } piece)
        {
            backs.TryAdd(new CoreCardBackPiece { CoreCardBackId = nameof(CardbackId.Underwater), Position = piece });
            backs.Save();
        }

        return backs.Get(nameof(CardbackId.Underwater));
    }

    /// <summary>
    /// Expects the main menu and stops right after the code is submitted, since what follows
    /// differs: an offer to load or overwrite, or a complaint about the code.
    /// </summary>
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
