/*
 * Plays the renaming screens as a player would, by typing and tapping, and then compares what the
 * game shows with what the server stored. UsernameFlow checks the text while it is typed and again
 * decides in IsNewNameValid, which one test calls directly without a game. The other tests cover
 * the mascot's greeting, the room for a wide name, a refusal by the server and a change made while
 * offline.
 */
namespace NimbleBridge.Tests.Backend;

/// <summary>Choosing a name, and showing it.</summary>
public sealed class RenamingTests
{
    [Fact]
    public void ANameIsCheckedAsItIsTypedConfirmedAndSent()
    {
        using var game = GameDriver.AtMainMenu();
        var (flow, names) = (new UsernameFlow(), new List<string>());
        flow.OnUsernameChange += names.Add;
        flow.ShowChangeNamePopup();

        game.Type("A");
        game.ShouldShow("Name must be 2-30 characters");
        // Continue must do nothing while the name is too short, so the popup is still there
        // afterwards.
        game.Tap("Continue");
        game.ShouldShow("Choose your name");
        game.Press(Key.SelectAll);
        // Two zero-width spaces meet the minimum length but show nothing, so they get the other
        // message, not the one about length.
        game.Type("\u200B\u200B");
        game.ShouldShow("Invalid name! Please try another one");
        game.Press(Key.SelectAll);
        // The tag must appear as typed and not be read as markup. The server's first name keeps
        // the space at which the text is split.
        game.Type("Ada <b>Lo");
        game.ShouldNotShow("Name must be");
        game.Tap("Continue");
        game.ShouldShow("Are you sure you want to change your name to: Ada <b>Lo");
        // Saying no must return to the form with the name still in it, or the next Continue would
        // have nothing to confirm.
        game.Tap("No");
        game.Tap("Continue");
        game.Tap("Yes");
        game.Settle();

        Assert.Equal(["Ada <b>Lo"], names);
        Assert.True(game.OnServer() is { Username: "Ada <b>Lo", FirstName: "Ada ", LastName: "<b>Lo" });
        Assert.Single(game.Platform.Events, "FTUE - Username");
        Assert.False(game.Popups.IsActivePopup || game.IsWaiting());
    }

    [Fact]
    public void TheMascotAsksAnExperiencedPlayerAgainUntilTheNameIsLongEnough()
    {
        using var game = GameDriver.Start();
        game.AnswerQuestions("Yes, I have", "I play socially");
        game.ShouldShow("or just play a few deals?");
        game.Tap("Just Play");
        // The first tap answers the mascot, and its popup has to be gone before the button of the
        // same name on the menu can be tapped.
        game.Until(() => !game.Popups.IsActivePopup);
        game.Tap("Just Play");
        game.ShouldShow("What should I call you?");
        game.Wait(2);
        game.Tap("Speech");
        game.Tap("text field");
        game.Type("A");
        game.ShouldShow("Name must be 2-30 characters");
        game.Press(Key.Escape);

        game.AnswerGreeting("<b>Al");

        Assert.Equal("<b>Al", game.OnServer().Username);
        string[] funnel =
        [
            "App Open", "FTUE - Ever Played (Answer=Yes)", "FTUE - How Good (Answer=Comfortable)",
            "Tournaments or Practice (Answer=Practice)", "FTUE - Username",
        ];
        Assert.Equal(funnel, game.Platform.Events);
    }

    [Fact]
    public void NamesHaveTwoToThirtyCharactersAndAreNotOnTheList()
    {
        var flow = new UsernameFlow();
        // Thirty characters pass and 31 do not. "Scunthorpe" passes although it contains a listed
        // word, and a combining accent is allowed. Blanks, zero-width spaces and a character that
        // reverses the writing direction are refused.
        string[] names = ["Al", new('x', 30), "Scunthorpe", "Zoe\u0308", new('x', 31), "shit", "   ", "\u200B\u200B", "Al\u202Ela"];

        Assert.Equal([true, true, true, true, false, false, false, false, false], names.Select(name => flow.IsNewNameValid(name, out _)));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void TheWidestNameStaysInItsPlaceOnTheMenuAndTheProfile(int width, int height)
    {
        // Thirty times the letter W is about the widest name that the length rule lets through.
        using var game = GameDriver.AtMainMenu(new() { Width = width, Height = height, Player = it => it.Name = new('W', 30) });
        game.Tap("profile");
        game.Wait(1);

        var names = game.All<Label>().Where(label => label.Text == game.Player.Name).ToList();

        Assert.Equal(2, names.Count);
        Assert.DoesNotContain(names, name => name.Overflows);
    }

    [Fact]
    public void ARefusedNameChangesNothingAndSaysSo()
    {
        using var game = GameDriver.AtMainMenu();
        game.Settle();
        // Deletes the account behind the game's back, using the game's own saved token, so that
        // the server has no user left to rename.
        using (var otherDevice = new HttpClient())
        {
            var signIn = Helpers.LoadPersistentData<AnonymousSignIn>("SignIn.json")!;
            otherDevice.DefaultRequestHeaders.Add("authorization", $"Bearer {signIn.Token}");
            otherDevice.Send(new HttpRequestMessage(HttpMethod.Delete, UrlUtils.GetCallUrl("/users/current"))).EnsureSuccessStatusCode();
        }

        game.Rename("Ada");

        game.ShouldShow("That name was not accepted");
        Assert.Equal("Player", game.Player.GetUserName());
        game.Tap("Cancel");
        Assert.False(game.Popups.IsActivePopup || game.IsWaiting());
    }

    [Fact]
    public void ANameChosenOfflineShowsAtOnceAndReachesTheServerLater()
    {
        using var game = GameDriver.AtMainMenu();
        game.Rename("Ada");
        game.Server.Stop();

        game.Rename("Grace");
        Assert.Equal("Grace", game.Player.GetUserName());
        // The server still holds "Ada" when it comes back, so the name chosen offline has to be
        // sent up and not be overwritten by the older one.
        game.Restart(game.Server.Start);

        Assert.Equal(("Grace", "Grace"), (game.OnServer().Username, game.Player.GetUserName()));
    }
}
