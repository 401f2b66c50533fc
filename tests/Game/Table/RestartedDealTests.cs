using System.Reflection;
using Newtonsoft.Json.Linq;
using NimbleBridge.Backend;
using NimbleBridge.Deals;
using NimbleBridge.Progression;
using NimbleBridge.Tournaments;
using static NimbleBridge.Bridge.Direction;
using static NimbleBridge.Driver.TableSetup;

namespace NimbleBridge.Tests.Table;

/// <summary>A restarted deal has been seen before, so playing it again adds nothing to anything the player keeps.</summary>
public sealed class RestartedDealTests
{
    /// <summary>South deals and opens one notrump, and North-South have game.</summary>
    private const string NotrumpGame = "N:K32.KJ4.QT32.Q42 T987.T98.J98.T98 AQ4.Q52.K54.KJ53 J65.A763.A76.A76";

    // What the table keeps of the deal itself: the deal in play, and the results kept on the device for the results popup.
    private static readonly string[] DealFiles = [InterruptedHandManager.FileName, "rdp.ser"];

    /// <summary>Basic practice gives the contract; elsewhere the player bids, and opens one notrump.</summary>
    [Theory]
    [InlineData(GameMode.JUST_PLAY, 57, "")]
    [InlineData(GameMode.PRACTICE, 4, "1N:P:3N:P:P:P")]
    [InlineData(GameMode.PRACTICE, 57, "")]
    public void PlayingARestartedDealAgainChangesNoCounterOrProgress(GameMode mode, int lessonsDone, string auction)
    {
        using var game = StartWithMissions(lessonsDone);
        game.OpenTable(DealOf(NotrumpGame, SOUTH, auction), mode);
        PlayToTheEnd(game);
        var once = Snapshot(game);

        game.Tap("Restart");
        game.Tap("Yes");
        PlayToTheEnd(game);

        Assert.NotEmpty(once);
        Assert.Equal(Diff(once, Snapshot(game)), Diff(Snapshot(game), once));
    }

    /// <summary>What counts only within one deal starts again with the deal, not at the next counted deal's first trick.</summary>
    [Fact]
    public void ARestartPartwayForgetsWhatCountedWithinTheDeal()
    {
        using var game = StartWithMissions(57, "A/SevenInADeal");
        game.OpenTable(DealOf(NotrumpGame, SOUTH), GameMode.JUST_PLAY);
        game.BidToTheEnd("1N", "P");
        var sevenInADeal = MissionManager.Instance.Slots.Missions[0];
        var crossUp = (AchievementWithProgress)AchievementManager.Instance.AchievementsList[AchievementName.CrossUp];
        game.PlayUntil(() => sevenInADeal.CurrentAmount > 0);
        crossUp.Progress = 2;

        game.Tap("menu");
        game.Tap("Results");
        game.Tap("Restart Hand");
        game.Tap("Yes");

        Assert.Equal((0, 0), (sevenInADeal.CurrentAmount, crossUp.Progress));
    }

    /// <summary>
    /// Whatever lives the whole run and hears of calls, tricks and deals, as the trackers do, hears them from the gate alone.
    /// The table hears its own events while it is open.
    /// </summary>
    [Fact]
    public void OnlyTheGateHearsTheTablesEventsOutsideTheTable()
    {
        using var game = GameDriver.AtMainMenu();
        object[] events = [BiddingController.OnNiceBid, BridgeManager.OnTrickPlayed, GameController.OnDealPlayed, GameController.OnDealFinished];

        var listeners = events.SelectMany(HandlersOf).Select(handler => Outermost(handler.Method.DeclaringType!).Name).Distinct();

        // The tournaments send every result that they are told of; a tournament deal cannot be restarted.
        Assert.Equal([nameof(DealProgress), nameof(TournamentResults)], listeners.Order(StringComparer.Ordinal));
    }

    private static IEnumerable<Delegate> HandlersOf(object signal) =>
        (signal.GetType().GetProperty("Handlers", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(signal) as Delegate)
        ?.GetInvocationList() ?? [];

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static string Diff(SortedDictionary<string, string> a, SortedDictionary<string, string> b) =>
        string.Join("\n", a.Where(pair => b.GetValueOrDefault(pair.Key) != pair.Value).Select(pair => $"{pair.Key} = {pair.Value}"));

    private static void PlayToTheEnd(GameDriver game)
    {
        game.BidToTheEnd("1N", "P");
        game.PlayDeal(acceptsClaim: false);
        game.LeaveScoring();
    }

    private static GameDriver StartWithMissions(int lessonsDone, params string[] missions)
    {
        missions = missions is [] ? ["A/DeclareTwice", "B/MakeNotrump", "C/ThreeNotrump"] : missions;
        return GameDriver.AtMainMenu(LessonRuns.Before(lessonsDone + 1) with
        {
            Profile = world =>
            {
                foreach (var (slot, path) in missions.Index())
                {
                    world.Preferences.SetString($"quest_{slot}", $"Missions/{path}");
                }
            },
        });
    }

    private static bool IsRecord(string file) => !file.StartsWith('.') && !DealFiles.Contains(file);

    private static SortedDictionary<string, string> Snapshot(GameDriver game)
    {
        var folder = Path.GetDirectoryName(game.Files.PathOf(PreferenceStore.FileName))!;
        var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(folder).Select(Path.GetFileName).OfType<string>().Where(IsRecord))
        {
            var text = file.EndsWith(".ser", StringComparison.Ordinal)
                ? SaveFormat.Decode(game.Files.ReadBytes(file)!, GameApp.Options.SaveKey)
                : game.Files.ReadText(file)!;
            foreach (var leaf in JToken.Parse(text).SelectTokens("$..*").Where(token => !token.HasValues))
            {
                values[$"{file}: {leaf.Path}"] = $"{leaf}";
            }
        }

        return values;
    }
}
