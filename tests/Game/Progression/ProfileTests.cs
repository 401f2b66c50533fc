/*
 * Exercises the profile, the portrait and border choice, account linking and the view of other
 * players, using a running game with its test server. Changes are made through the screen and then
 * checked both in the local player and on the server, as the two can differ while the server is
 * down. Tests about another player make sure that the viewer's own picture, hints and buttons do
 * not leak into that view. The last test works on ProfileFacts alone and needs the game only for
 * its clock.
 */
using static NimbleBridge.Tests.Progression.CollectorMoves;

namespace NimbleBridge.Tests.Progression;

/// <summary>The profile and the avatar, the player's own and another's.</summary>
public class ProfileTests
{
    [Fact]
    public void The_profile_counts_the_collections_and_its_portrait_reaches_the_top_bar_and_the_server()
    {
        using var game = StartCollector();
        Back(CardbackId.Rookie).Grant();
        AchievementFlags.SetCompleted(AchievementName.Rainbow, true);
        game.Tap("profile");
        // The counts are matched as whole texts, after one card back and one achievement have been
        // granted.
        Array.ForEach(["2/65", "1/9", "1/40"], count => game.ShouldShow(count));

        game.Tap("avatar");
        game.Tap("next");
        game.Tap("next");
        game.Tap("next");
        // A portrait that is not owned can be looked at but not equipped, so one step back leads
        // to the Rookie portrait.
        game.ShouldShow("First collect CardBack");
        Assert.False(game.CanTap("Equip"));
        game.Tap("previous");
        game.Tap("Equip");

        // Checked while the popup is still open, so equipping itself must send the choice, not the
        // closing of the profile.
        Assert.Equal("CB_Rookie", game.OnServer().Properties!.PortraitId);
        game.Tap("close");
        game.ShouldShow("2/65");
        game.Tap("close");
        game.UntilNoPopup();
        Assert.Equal("CB_Rookie", game.Find<ProfilePicture>().PortraitId);
    }

    [Fact]
    public void A_border_equipped_without_the_server_is_kept_and_can_be_sent_again()
    {
        using var game = StartCollector();
        PortraitsAndBordersRepository.Instance.AddBorderId("GoldVictor");
        // Lets earlier work finish first, so that the failure below belongs to the equipping.
        game.Settle();
        game.Server.Stop();
        game.Popups.ShowPortraitUnlockedPopup(PortraitBorderId.GoldVictor);
        game.Tap("Equip");
        game.ShouldShow("No Internet Connection");
        // The choice is kept locally although sending failed, and the wait has ended, so the
        // player is not locked out.
        Assert.Equal(("GoldVictor", false), (game.Player.SelectedPortraitBorderId, game.IsWaiting()));

        game.Server.Start();
        // Sends the kept choice again without a second tap on Equip.
        game.Tap("TRY AGAIN");
        game.UntilNoPopup();

        Assert.Equal("GoldVictor", game.OnServer().Properties!.BorderId);
    }

    [Theory]
    [InlineData("Connect to Facebook")]
    [InlineData("Sign in with Apple")]
    public void Linking_the_account_from_the_profile_says_what_it_does_and_takes_its_buttons_away(string button)
    {
        using var game = StartCollector();
        game.Tap("profile");
        game.ShouldShow("Neither button signs in with Facebook or Apple here");
        game.Tap(button);
        game.Tap("Make a new code");
        game.Tap("I have kept it");
        game.Tap("OK");

        game.ShouldShow("Your account is connected");
        // Both the button and the waiting state must be gone once the account is linked.
        Assert.False(game.Shows(button) || game.IsWaiting());
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void The_widest_recovery_code_fits_its_well(int width, int height)
    {
        // The two tutorials are marked as finished so that their hints do not get in the way of
        // the taps.
        using var game = GameDriver.AtMainMenu(new()
        {
            Width = width,
            Height = height,
            Player = it => it.FinishedTutorials.AddRange([TutorialType.Profile, TutorialType.Portrait]),
        });
        game.Tap("profile");
        game.Tap("Connect to Facebook");
        game.Tap("Make a new code");
        var code = game.All<Label>().Single(label => label.Name == "recovery code");
        // Replaces the generated code with seven groups of wide letters, 28 letters in all,
        // formatted by the popup's own method. A random code would test the width only by luck.
        code.Text = RecoveryCodePopup.Shown(string.Join('-', Enumerable.Repeat("WWMW", 7)));
        game.Wait(0.5f);

        Assert.False(code.Overflows, code.Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("CB_../Unknown")]
    public void Another_players_avatar_never_shows_anything_of_mine(string id)
    {
        using var game = StartCollector(player =>
            (player.SelectedPortraitId, player.SelectedPortraitBorderId, player.PortraitStarProgressCompleted) =
                ("CB_Moon", "GoldVictor", true));
        var avatar = game.World.Persistent.Add(ProfilePicture.Mine(200));
        // Proves that the avatar shows my border and star first; otherwise their absence later
        // would mean nothing.
        Assert.Equal((PortraitBorderId.GoldVictor, true), (avatar.BorderId, avatar.HasStar));

        avatar.Show(new User { Uid = "other", Properties = new() { PortraitId = id, BorderId = id } });
        // The event tells avatars that a picture is ready. One that shows somebody else must not
        // answer it by loading mine.
        Events.FireProfilePictureReady();

        Assert.Equal((PortraitBorderId.Default, false), (avatar.BorderId, avatar.HasStar));
        // An empty id and an unknown one with path characters both end at the default portrait.
        Assert.Contains(avatar.Descendants(), node => node is Picture picture && picture.Sprite == Sprite.Load("portraits/default"));
    }

    [Fact]
    public void Another_players_profile_is_fetched_and_the_portrait_hint_waits_for_my_own()
    {
        using var other = StartCollector(player => (player.Level, player.XP) = (7, 900));
        other.Rename("Agatha");
        other.Upload();
        var agatha = other.OnServer();
        // The second game shares the first one's server, so the first has to stay alive until the
        // test ends.
        using var game = GameDriver.AtMainMenu(new() { SharedServer = other.Server, Seed = 2 });
        game.Player.Level = 5;

        // Only the id is given, so the name and the level must come from the server.
        game.Popups.ShowProfilePopup(new User { Uid = agatha.Uid });
        game.ShouldShow("Agatha");
        game.ShouldShow("Level 7");
        // Gives a wrongly triggered hint time to appear before its absence is checked.
        game.Wait(1);
        Assert.False(RaycastBlockingManager.Instance.IsBlocking || game.CanTap("avatar") || game.Shows("Connect to Facebook"));
        game.Tap("close");

        game.Popups.ShowProfilePopup(new User { Uid = "nobody" });
        // An unknown player's profile closes by itself and leaves no waiting state behind.
        game.UntilNoPopup();
        Assert.False(game.IsWaiting());

        game.Tap("profile");
        // On my own profile the hint blocks other input until the avatar is tapped, which also
        // marks the tutorial as finished.
        game.Until(() => RaycastBlockingManager.Instance.IsBlocking);
        game.Tap("avatar");
        game.ShouldShow("Pictures");
        Assert.Contains(TutorialType.Portrait, game.Player.FinishedTutorials);
    }

    /// <summary>
    /// The rows sit on the limits: 364 days and 36 lessons light nothing, while 365 days and 37
    /// lessons light the calendar and the book. The icons are expected in the order of
    /// ProfileMilestone.All.
    /// </summary>
    [Theory]
    [InlineData(364, 0, 36, "–", "")]
    [InlineData(365, 2, 37, "2nd Round", "book calendar")]
    [InlineData(730, 4, 0, "Won a Knockout", "trophy calendar crown")]
    public void Milestones_and_results_follow_the_viewed_players_record(int days, int round, int lessons, string knockout, string lit)
    {
        using var game = StartCollector();
        var facts = ProfileFacts.Of(new User
        {
            StartDate = game.Clock.GetUtcNow().AddDays(-days).ToUnixTimeMilliseconds(),
            UserGameProgress =
                new() { HighestKnockoutRoundFinished = round, FinishedLessonCount = lessons, HighestQuickTournamentScore = 57.24f },
        });

        // The score of 57.24 is shown with one decimal.
        Assert.Equal((knockout, "57.2%"), (facts.HighestKnockoutFinish, facts.BestQuickTournament));
        Assert.Equal(lit, string.Join(' ', ProfileMilestone.All.Where(badge => badge.IsReached(facts)).Select(badge => badge.Icon)));
    }
}
