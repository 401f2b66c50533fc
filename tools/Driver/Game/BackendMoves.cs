using NimbleBridge.Backend;
using NimbleBridge.Foundation;
using NimbleBridge.Menus;
using NimbleBridge.Progression;
using NimbleBridge.Protocol;

namespace NimbleBridge.Driver;

/// <summary>What the tests of accounts and saves do again and again.</summary>
public static class BackendMoves
{
    /// <summary>Lets every request under way, and those that follow from it, finish.</summary>
    public static void Settle(this GameDriver game) => game.Until(() => !game.World.Background.IsBusy, "the server's answers");

    public static Basalt App(this GameDriver game)
    {
        game.World.Enter();
        return Basalt.Instance;
    }

    public static void Upload(this GameDriver game)
    {
        game.Settle();
        PlayerRepository.Instance.Save();
        SyncManager.Instance.CheckAndSyncGameProgressByLocalData();
        game.Settle();
    }

    /// <summary>
    /// Earns something in each file of progress beyond what every player starts with, and uploads it, so that each file has
    /// something to lose.
    /// </summary>
    public static void EarnSomethingOfEachKind(this GameDriver game, PortraitBorderId border)
    {
        CollectedCardFaceRepository.Instance.TryAdd(new CoreCardFacePiece { CoreCardFaceId = nameof(CardFaceId.Subway) });
        PortraitsAndBordersRepository.Instance.AddBorderId(border.ToString());
        TableTopRepository.Instance.Add(TableTopId.RedClub);
        AchievementFlags.SetCompleted(AchievementName.Shark, true);
        Array.ForEach(Repositories.OfProgress, repository => repository.Save());
        game.Upload();
    }

    /// <summary>The account as the server has it now, fetched without touching the device's copy.</summary>
    public static User OnServer(this GameDriver game)
    {
        User? user = null;
        game.Settle();
        Connection.Call<UserResponse>(UserResponse.Key, UrlUtils.GetCallUrl("/users/current"), null, HttpMethod.Get, it => user = it.User,
            null);
        game.Settle();
        return user ?? throw game.Failure("The server did not send the user.");
    }

    public static void Rename(this GameDriver game, string name)
    {
        game.World.Enter();
        new UsernameFlow().ShowChangeNamePopup();
        game.ShouldShow("Choose your name");
        game.Type(name);
        game.Tap("Continue");
        game.Tap("Yes");
        game.Settle();
    }

    /// <summary>Links the account from the main menu, as far as the welcome, and returns its recovery code.</summary>
    public static string Link(this GameDriver game, string button)
    {
        game.Tap("options");
        game.Tap("Save Your Progress");
        return game.MakeCode(button);
    }

    public static string MakeCode(this GameDriver game, string button)
    {
        game.Tap(button);
        game.ShouldShow("This is not");
        game.Tap("Make a new code");
        game.Tap("Copy");
        game.Tap("I have kept it");
        game.ShouldShow("Your game will now be saved");
        game.Settle();
        return game.World.Clipboard.Text;
    }

    public static bool IsWaiting(this GameDriver game) => game.All<LoadingWithSpinner>().Any() || game.All<ConnectingToServerPopup>().Any();
}
