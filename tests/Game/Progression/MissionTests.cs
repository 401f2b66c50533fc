/*
 * Checks how missions are drawn, counted, swapped, reset and rewarded. Many tests put chosen
 * missions into the three slots through preferences, then report tricks and deals through
 * PlayedDeals or move the game's clock. MissionManager holds the slots, the daily reward, the
 * daily tournament mission and the star pack, and restarts show which of their values are saved.
 * The daily reset falls at 05:00 UTC, which the tests write as hour 29 of the current day.
 */
using NimbleBridge.Menus;
using NimbleBridge.Progression;
using NimbleBridge.Protocol;
using NimbleBridge.Table;
using static NimbleBridge.Tests.Progression.CollectorMoves;

namespace NimbleBridge.Tests.Progression;

/// <summary>Drawing missions, counting towards them and keeping their progress.</summary>
public sealed class MissionTests
{
    private static MissionManager Manager => MissionManager.Instance;

    private static IReadOnlyList<BaseMission> Missions => Manager.Slots.Missions;

    /// <summary>
    /// The trick count is that of the player's side. Nine tricks in 4S count for declaring but not
    /// for making, and ten tricks against 4S doubled count as defeating it.
    /// </summary>
    [Fact]
    public void EachKindOfDealMissionCountsItsOwnDealsOnly()
    {
        using var game = GameDriver.AtMainMenu();
        var all = MissionCatalogue.Load().Pools.Values.SelectMany(pool => pool).ToList();
        // Hooks up every mission of a freshly loaded catalogue, so all kinds are tried and not
        // just the three in the slots.
        GameController.OnDealPlayed.Add(hand => all.ForEach(mission => mission.OnDealPlayed(hand)));
        (string Auction, int Tricks, string Counted)[] deals =
        [
            ("4S:P:P:P", 10, "DeclareTwice MakeSpades DeclareFive FourSpades"),
            ("4S:P:P:P", 9, "DeclareTwice DeclareFive"),
            ("3N:X:P:P:P", 9, "DeclareTwice MakeNotrump DeclareFive ThreeNotrump MakeDoubled"),
            ("2H:P:P:P", 10, "DeclareTwice MakeHearts DeclareFive WeakTwo"),
            ("P:4S:P:P:P", 3, "DefendTwice DefendFour"),
            ("P:4S:X:P:P:P", 10, "DefendTwice DefendFour DefeatDoubled"),
        ];

        Assert.All(deals, deal =>
        {
            // Clearing first makes any amount above zero the work of this row's deal.
            all.ForEach(mission => mission.Clear());
            PlayedDeals.Deal(deal.Auction, deal.Tricks);
            Assert.Equal(deal.Counted, string.Join(' ', all.Where(mission => mission.CurrentAmount > 0).Select(mission => mission.Id)));
        });
    }

    [Fact]
    public void TrickMissionsCountTheRightHandAndStopWhenComplete()
    {
        using var game = StartWithMissions("A/DummyTricks", "B/CrossRuff", "C/LuckyCard", store =>
        {
            // Stores the lucky card as already drawn, the two of spades, so that it is not picked
            // at random.
            store.SetInt("IsInitialized: LuckyCard", 1);
            store.SetInt("Suit: LuckyCard", (int)CardSuit.SPADES);
            store.SetInt("Value: LuckyCard", (int)CardValue.TWO);
        });
        PlayedDeals.WinFinesse();
        PlayedDeals.LoseFinesse();
        // Of the two finesses, one counts for DummyTricks and none for the other missions.
        Assert.Equal([1, 0, 0], Missions.Select(mission => mission.CurrentAmount));

        // The two ruffs lie on either side of a restart, so CrossRuff reaches 2 only if its
        // progress was saved. LuckyCard needs one trick and stays at 1 once complete.
        PlayedDeals.RuffPartnersAce();
        game.Restart();
        PlayedDeals.RuffPartnersAce();
        Assert.Equal([1, 2, 1], Missions.Select(mission => mission.CurrentAmount));
        game.Tap("Missions");
        game.ShouldShow("Win a Trick with ♠2");
        game.ShouldShow("2 / 3");
    }

    /// <summary>
    /// ManyTricks and BigDeal both stand at 1 after one trick and keep it over the restart, with
    /// the same name and stars as before. When the deal ends with a single trick, BigDeal falls
    /// back to 0 and ManyTricks keeps its 1.
    /// </summary>
    [Fact]
    public void ADrawnTargetKeepsItsProgressOverARestartAndASingleDealOneLosesItWithTheDeal()
    {
        using var game = StartWithMissions("A/ManyTricks", "B/BigDeal", "C/WeakTwo");
        var before = Missions.Select(mission => (mission.Name, mission.Reward.Stars)).ToList();
        PlayedDeals.WinFinesse();
        game.Restart();
        Assert.Equal(before, Missions.Select(mission => (mission.Name, mission.Reward.Stars)));
        Assert.Equal([1, 1, 0], Missions.Select(mission => mission.CurrentAmount));

        PlayedDeals.Deal("1S:P:P:P", 1);
        Assert.Equal([1, 0, 0], Missions.Select(mission => mission.CurrentAmount));
    }

    [Fact]
    public void StaleOrDamagedPreferencesAreDrawnAnewAndAPoolOfOneRepeatsItself()
    {
        // Slot 0 names a mission that does not exist and slot 1 one from another pool. The keys
        // below hold paths where other values belong, and a time beyond the largest tick count a
        // DateTime can hold. The game must still start with usable missions and a daily reward
        // that can be collected.
        using var game = StartWithMissions("A/Gone", "C/WeakTwo", "C/TrumpTheLead", store =>
        {
            foreach (var key in new[] { "Reward Path Trump an opening lead", "daily_reward_key", "reset_missions_time" })
            {
                store.SetString(key, "Missions/Gone");
            }

            store.SetString("CARDBACK_MISSIONS", "7");
            store.SetString("daily_reward_time_key", $"{long.MaxValue}");
        });
        Assert.All(Missions, mission => Assert.True(mission.Reward.Stars > 0));
        game.Tap("Missions");
        game.Tap("Collect daily reward");

        var catalogue = MissionCatalogue.Load();
        // Leaves one mission in pool C, so a change has nothing else to draw. The same mission
        // must come back, and no longer complete.
        catalogue.Pools["C"].RemoveAll(mission => mission.Id != "WeakTwo");
        var slots = new MissionSlots(catalogue);
        slots.Missions[2].SetAsComplete();
        slots.ChangeMission(2);
        Assert.Equal(("WeakTwo", false), (slots.Missions[2].Id, slots.Missions[2].IsComplete));
    }

    [Fact]
    public void TheDailyRewardPaysOnceAndComesRoundInFourHours()
    {
        using var game = GameDriver.AtMainMenu();
        // Kept now because the payment is compared with it after collecting and restarting.
        var reward = Manager.DailyReward.Reward;
        Assert.True(BottomHUD.Instance.Missions.Badge.Active);
        game.Tap("Missions");
        game.Tap("Collect daily reward");
        game.ShouldShow("03:59:59", 1.1f);
        Assert.False(BottomHUD.Instance.Missions.Badge.Active);

        game.Restart();
        Assert.Equal((reward.Points, reward.Stars), (game.Player.NimblePoints, Manager.StarPack.StarsCollected));
        game.Tap("Missions");
        // All but a minute of the four hours is skipped, which leaves less than a minute on the
        // countdown. The 61 seconds at the end cover the rest.
        game.Clock.Advance(TimeSpan.FromHours(4) - TimeSpan.FromMinutes(1));
        game.ShouldShow("00:00:");
        Assert.False(game.CanTap("Collect daily reward"));
        game.Until(() => game.CanTap("Collect daily reward"), seconds: 61);
    }

    [Fact]
    public void OneMissionADayCanBeSwapped()
    {
        using var game = StartWithMissions("A/DeclareTwice", "B/MakeHearts", "C/WeakTwo");
        Missions[0].CurrentAmount = 1;
        var swapped = Missions[0];
        // The other two missions are completed so that the unfinished one in slot 0 is the one to
        // swap.
        Missions[1].SetAsComplete();
        Missions[2].SetAsComplete();
        game.Tap("Missions");
        game.Tap("swap");
        // Declining must not use up the day's swap, so a second tap offers it again.
        game.Tap("Keep it");
        game.Tap("swap");
        game.Tap("Replace");
        game.ShouldNotShow("Declare 2 contracts");
        // The mission that leaves the slot is cleared, so it starts from 0 if it is drawn again.
        Assert.Equal(0, swapped.CurrentAmount);

        game.Restart();
        game.Tap("Missions");
        game.Tap("swap");
        game.ShouldShow("You can replace another mission in 23:59");
        game.Tap("OK");
        game.Clock.Advance(TimeSpan.FromHours(24));
        game.Tap("swap");
        game.ShouldShow("Replace this mission");
    }

    /// <summary>
    /// The deal completes MakeHearts and FourHearts and brings DeclareTwice to 1, but just
    /// MakeHearts is collected. At the reset that one is replaced, DeclareTwice keeps its 1, and
    /// FourHearts goes on waiting to be collected.
    /// </summary>
    [Fact]
    public void TheDailyResetReplacesOnlyCollectedMissionsEvenWhileTheyAreOnScreen()
    {
        using var game = StartWithMissions("A/DeclareTwice", "B/MakeHearts", "C/FourHearts");
        PlayedDeals.Deal("4H:P:P:P", 10);
        game.Tap("Missions");
        game.Tap(game.Find<MissionsPopup>().Descendants().OfType<BaseMissionView>().Single(row => row.Name == "MakeHearts").CollectButton);
        game.ShouldShow("Next mission in:");
        Assert.Equal(Missions[1].Reward.Points, game.Player.NimblePoints);

        var now = game.Clock.GetUtcNow().UtcDateTime;
        // Moves to two minutes before 05:00 on the next day. After 61 seconds the reset is still
        // ahead, so the collected mission must still be there.
        game.Clock.Advance(now.Date.AddHours(29) - now - TimeSpan.FromMinutes(2));
        game.Wait(61);
        Assert.True(Missions[1].Collected);
        game.Until(() => !game.Shows("Next mission in:"), seconds: 125);
        Assert.NotEqual("MakeHearts", Missions[1].Id);
        Assert.Equal((1, false, true), (Missions[0].CurrentAmount, Missions[1].IsComplete, Missions[2].IsWaiting));
        game.Wait(1);
        Assert.StartsWith("23:59", Manager.Slots.TimeToReset);
    }

    /// <summary>The next reset falls at the reset hour, however late in the day the last one was noticed.</summary>
    [Theory]
    [InlineData(21)]
    [InlineData(4)]
    public void TheDailyResetComesAtTheSameHourWhenTheGameIsOpenedLate(int hourOpened)
    {
        using var game = GameDriver.AtMainMenu();
        var now = game.Clock.GetUtcNow().UtcDateTime;
        // The clock moves inside the restart, so the jump happens while the game is closed.
        game.Restart(() => game.Clock.Advance(now.Date.AddDays(2).AddHours(hourOpened) - now));

        var opened = game.Clock.GetUtcNow().UtcDateTime;
        // Opened at 21:00, the next reset is eight hours away, at 05:00 on the following day.
        // Opened at 04:00, it is one hour away on the same day.
        var next = opened.Date.AddHours(hourOpened < 5 ? 5 : 29);
        Assert.Equal(WaitText.Clock(next - opened), Manager.Slots.TimeToReset);
    }

    /// <summary>
    /// The clock runs ahead, the waits begin, and the clock is put back. Each wait is then as long as its rule says, from now,
    /// and counts down from there.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 8)]
    public void AClockPutBackNeverStretchesAWait(int daysAhead, int daysBack)
    {
        // One case puts the clock a day before the start, the other runs eight days ahead and
        // comes back to it. The waits begin before the clock is put back, so their stored times
        // then lie in the future.
        using var game = GameDriver.AtMainMenu();
        game.Clock.Advance(TimeSpan.FromDays(daysAhead));
        game.Wait(61);
        Manager.DailyReward.CollectDailyReward();
        Manager.Slots.ChangeMission(0);
        game.Clock.Advance(-TimeSpan.FromDays(daysBack));

        var now = game.Clock.GetUtcNow().UtcDateTime;
        Assert.Equal(WaitText.Clock(now.Date.AddHours(29) - now), Manager.Slots.TimeToReset);
        // Both waits are cut to their full length, 4 and 24 hours, and do not grow by the days the
        // clock lost.
        Assert.Equal(("04:00:00", TimeSpan.FromHours(24)), (Manager.DailyReward.TimeLeft, Manager.Slots.ReplaceWait));

        game.Clock.Advance(TimeSpan.FromHours(4));
        Assert.True(Manager.DailyReward.IsRewardReady);
        // Four hours have passed already, so this makes 23:59:59 in all and leaves one second of
        // the 24 hours.
        game.Clock.Advance(TimeSpan.FromHours(20) - TimeSpan.FromSeconds(1));
        Assert.Equal(TimeSpan.FromSeconds(1), Manager.Slots.ReplaceWait);
    }

    [Fact]
    public void AFinishedDailyTournamentWaitsOverARestartAndItsStarsOpenThePack()
    {
        using var game = StartWithMissions("A/DeclareTwice", "B/MakeHearts", "C/FourHearts", store =>
        {
            store.SetInt("stars_collected", 25);
            store.SetString("CARDBACK_MISSIONS", "mystery");
        });
        // Neither seven deals of a quick tournament nor six of a daily one complete the mission.
        // The seventh daily deal does.
        Manager.OnTournamentDealPlayed(TournamentType.QUICK_TOURNAMENT, 7);
        Manager.OnTournamentDealPlayed(TournamentType.DAILY_TOURNAMENT, 6);
        Assert.False(Manager.DailyTournamentMission.IsComplete);
        Manager.OnTournamentDealPlayed(TournamentType.DAILY_TOURNAMENT, 7);

        game.Restart();
        game.Tap("Missions");
        // The daily tournament mission is the first row. Its stars, added to the 25 stored, fill
        // the pack and leave 5 over.
        game.Tap(game.Find<MissionsPopup>().Descendants().OfType<BaseMissionView>().First().CollectButton);
        game.ShouldNotShow("Finish a Daily Tournament");
        game.Find<PackOpeningPopup>();

        game.Restart();
        Assert.Equal((1, 5, false), (game.Player.MysteryPacks, Manager.StarPack.StarsCollected, Manager.DailyTournamentMission.IsComplete));
    }
}
