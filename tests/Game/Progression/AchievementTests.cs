/*
 * Checks which events complete achievements, how their progress runs grow and break, and how
 * rewards are collected and saved. xUnit builds a new instance for each test case, so each gets
 * its own driven game in _game, which Dispose closes. Some tests play through the interface, while
 * others feed tricks and deals through PlayedDeals or raise controller events directly. Results
 * are read from AchievementManager through Completed and Progress, and several tests restart the
 * game first, so that they see what was saved.
 */
using Newtonsoft.Json;
using NimbleBridge.Backend;
using NimbleBridge.Deals;
using NimbleBridge.Progression;
using NimbleBridge.Protocol;
using NimbleBridge.Tournaments;
using static NimbleBridge.Progression.AchievementName;
using static NimbleBridge.Tests.Progression.CollectorMoves;

namespace NimbleBridge.Tests.Progression;

/// <summary>Completing achievements and collecting their rewards.</summary>
public sealed class AchievementTests : IDisposable
{
    /// <summary>South, the dealer, has ten top tricks in hearts.</summary>
    private const string HeartGame = "N:5432.43.5432.432 QJT.65.QJT9.QJT9 AK.AKQJT9872.A.A 9876..K876.K8765";

    private readonly GameDriver _game = GameDriver.AtMainMenu();

    /// <summary>
    /// Looked up at each use and not kept in a field, so code that runs after Restart gets the
    /// current instance.
    /// </summary>
    private static AchievementManager Manager => AchievementManager.Instance;

    private static AchievementsList List => Manager.AchievementsList;

    /// <summary>
    /// The ids stand in the order CompletedIds yields them, which need not be the order of
    /// completion. Expected strings must follow it: the tournament test reaches Diamond before
    /// BigGame, yet lists BigGame first.
    /// </summary>
    private static string Completed => string.Join(' ', AchievementFlags.CompletedIds);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void MakingAGameRaisesAToastAndItsRewardIsPaidOnce()
    {
        _game.OpenTable(TableSetup.DealOf(HeartGame, Direction.SOUTH, "4H:P:P:P"));
        // The auction is already given, so just the card play remains, and play stops as soon as
        // the achievement completes.
        _game.PlayUntil(() => List[WeHaveStruckGame].Completed, acceptsClaim: true);
        _game.Tap("We Have Struck Game");
        // Read after completion but before collecting, so the later difference is this one reward.
        // A second payment, for example during the restart, would make the sum too high.
        var before = _game.Player.NimblePoints;
        _game.Tap(Row(WeHaveStruckGame).CollectButton);
        _game.Find<PortraitUnlockedPopup>();

        _game.Restart();
        Assert.Equal(before + List[WeHaveStruckGame].Points, _game.Player.NimblePoints);
        Assert.True(PortraitsAndBordersRepository.Instance.HasBorderById("FoundingPlayer"));
        _game.Tap("Achievements");
        Assert.False(Row(WeHaveStruckGame).CollectButton.IsLive);
    }

    /// <summary>
    /// Practice play must earn nothing even when the contract is made. BidAndMakeAGame returning
    /// true proves that the deal itself qualifies, so the empty list comes from the mode and not
    /// from a failed contract.
    /// </summary>
    [Fact]
    public void TheSameGameInPracticeCompletesNothing()
    {
        _game.Player.CompletedLessons = [.. Enumerable.Range(0, 37)];
        _game.OpenTable(TableSetup.DealOf(HeartGame, Direction.SOUTH), GameMode.PRACTICE);
        _game.BidToTheEnd("4H", "P");
        _game.PlayDeal();
        Assert.Equal((true, ""), (BridgeTools.BidAndMakeAGame(_game.Deal), Completed));
    }

    /// <summary>
    /// The trick count belongs to the player's side, also in defence. After P:6S:X two tricks beat
    /// the slam by one, whereas one trick against 6S lets it make and earns nothing. In the same
    /// way five tricks against 2S doubled leave declarer the eight he needs.
    /// </summary>
    [Fact]
    public void ADealCompletesExactlyItsOwnAchievements()
    {
        (GameMode Mode, string Auction, int Tricks, string Earned)[] deals =
        [
            (GameMode.PRACTICE, "4H:P:P:P", 10, ""),
            (GameMode.LESSON, "4H:P:P:P", 10, ""),
            (GameMode.VIEW_GAME_REPLAY, "4H:P:P:P", 10, ""),
            (GameMode.JUST_PLAY, "4H:X:P:P:P", 10, "YesWeCan"),
            (GameMode.JUST_PLAY, "4H:X:R:P:P:P", 10, "MaybeYouDidntHearMe"),
            (GameMode.JUST_PLAY, "4H:X:P:P:P", 6, "HappensToEveryone ASlightMiscalculation"),
            (GameMode.JUST_PLAY, "7H:X:R:P:P:P", 12, "SoClose Whoops"),
            (GameMode.JUST_PLAY, "P:6S:X:P:P:P", 2, "GiantKiller Enforcer"),
            (GameMode.JUST_PLAY, "P:6S:P:P:P", 1, ""),
            (GameMode.JUST_PLAY, "P:2S:X:P:P:P", 5, "SwingAndAMiss"),
            (GameMode.JUST_PLAY, "7N:P:P:P", 13, "WeHaveStruckGame SmallSlam GrandSlam MicDrop"),
            (GameMode.TOURNAMENT, "1N:P:7N:P:P:P", 13, "WeHaveStruckGame SmallSlam GrandSlam NotKiddingArround"),
        ];

        Assert.All(deals, deal =>
        {
            // Achievements stay completed from one row to the next unless cleared, and would then
            // show up in the next row's string. The mode must be set before the deal is reported,
            // because it decides whether anything counts.
            Manager.ClearAllData();
            GameManager.Instance.Mode = deal.Mode;
            PlayedDeals.Deal(deal.Auction, deal.Tricks);
            // Gladiator progress is compared in every row, so a deal outside a tournament that
            // advanced it would fail too.
            Assert.Equal((deal.Earned, deal.Mode == GameMode.TOURNAMENT ? 1 : 0), (Completed, Progress(Gladiator)));
        });
    }

    /// <summary>
    /// Three lost finesses in a row complete LifeIsNotFair. Two are lost and then one is won, which
    /// puts the count back to 0. Later one loss before the end of a deal and two after it do
    /// complete the run, so the deal's end leaves that run alone, while it does reset CrossUp from
    /// 1 to 0.
    /// </summary>
    [Fact]
    public void TricksCountTowardRunsThatAWonFinesseOrTheDealsEndBreaks()
    {
        PlayedDeals.LoseFinesse();
        _game.ShouldShow("1/3");
        PlayedDeals.LoseFinesse();
        PlayedDeals.WinFinesse();
        PlayedDeals.RuffPartnersAce(autoClaim: true);
        Assert.Equal((0, 1, ""), (Progress(LifeIsNotFair), Progress(CrossUp), Completed));

        PlayedDeals.LoseFinesse();
        PlayedDeals.Deal("1S:P:P:P", 6);
        PlayedDeals.LoseFinesse();
        PlayedDeals.LoseFinesse();
        // Hands are listed clockwise from North. South leads the four, West plays the six and
        // North's nine wins, with the ace still in North's hand and the king in West's.
        PlayedDeals.Trick("N:.A9.. .32.. .54.. .K6..", Direction.SOUTH, "4H 6H 9H 2H");
        // West leads the four of diamonds and South's seven wins the last trick, which is what
        // BeerCard asks for.
        PlayedDeals.Trick("N:..2. ..3. ..7. ..4.", Direction.WEST, "4D 2D 3D 7D", isLast: true);
        Assert.Equal((0, 0, "BeerCard SmoothOperator LifeIsNotFair"), (Progress(CrossUp), Progress(FlamesOnTheSideOfMyFace), Completed));
        _game.ShouldShow("Smooth Operator", 40);
        _game.ShouldShow("Beer Card");
    }

    /// <summary>
    /// The same finesse and the same made game are reported twice, first marked as restarted and
    /// then not. The second pair earns progress 1 and WeHaveStruckGame, so the flag alone accounts
    /// for the empty first result.
    /// </summary>
    [Fact]
    public void ARestartedDealsTricksAndEndEarnNothing()
    {
        PlayedDeals.LoseFinesse(restarted: true);
        PlayedDeals.Deal("4S:P:P:P", 10, restarted: true);
        Assert.Equal((0, ""), (Progress(LifeIsNotFair), Completed));

        PlayedDeals.LoseFinesse();
        PlayedDeals.Deal("4S:P:P:P", 10);
        Assert.Equal((1, "WeHaveStruckGame"), (Progress(LifeIsNotFair), Completed));
    }

    [Fact]
    public void TournamentsCountGoodRunsExactTiersAndWonFinals()
    {
        // Raises one tournament result and returns the Shark progress that it leaves. Calls build
        // on each other, so the order of the scores matters.
        int After(float score)
        {
            TournamentsController.OnTournamentResultReceived.Raise(new() { Data = new() { GameResult = new() { Score = score } } });
            return Progress(Shark);
        }

        // A score above 50 adds one, exactly 50 neither adds nor breaks, and anything lower starts
        // again: 50.1 gives 1, 50 keeps 1, 90 gives 2 and 49.9 gives 0.
        Assert.Equal([1, 1, 2, 0], new[] { 50.1f, 50, 90, 49.9f }.Select(After));
        // Five near misses follow: a tier below Diamond, a won third round, a lost fourth round, a
        // score of 74.9 where 75 is needed, and an unfinished lesson. None may complete anything.
        TournamentsController.OnRatingChanged.Raise(new RatingData { Tier = RatingTier.PLATINUM });
        KnockoutsController.OnKnockoutRoundFinished.Raise(3, true);
        KnockoutsController.OnKnockoutRoundFinished.Raise(4, false);
        QuickTournamentsController.OnDailyTournamentsOverallScoreReceived.Raise(74.9f);
        Events.FireLessonFinished(19, completed: false);
        Assert.Equal("", Completed);

        TournamentsController.OnRatingChanged.Raise(new RatingData { Tier = RatingTier.DIAMOND });
        KnockoutsController.OnKnockoutRoundFinished.Raise(4, true);
        QuickTournamentsController.OnDailyTournamentsOverallScoreReceived.Raise(75);
        // Lessons are numbered from zero in this event, so 19 completes CompleteLesson20.
        Events.FireLessonFinished(19, completed: true);
        Assert.Equal("BigGame Diamond CompleteLesson20 KnockoutsChamp", Completed);
    }

    [Fact]
    public void ARatingThatNamesNoTierIsTheLowestAndGrantsNoTierAchievement()
    {
        // With NullValueHandling.Ignore, Json.NET skips the null tier and leaves the property at
        // its default, which must turn out to be ROOKIE. The trophy count is still read, as 2.
        var answer = JsonConvert.DeserializeObject<RatingData>("""{"ranking":40,"tier":null,"trophy_count":2}""",
            new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore })!;

        // Assigning the rating is enough to pass it on to the player, where the last check reads
        // it.
        TournamentsController.Instance.RatingData = answer;

        Assert.Equal("", Completed);
        Assert.Equal((RatingTier.ROOKIE, 2), (_game.Player.RatingData!.Tier, _game.Player.RatingData.StarsCount));
    }

    [Fact]
    public void AMilestoneReachedAgainIsNotAnnouncedAgain()
    {
        (Action Reach, AchievementName Id)[] milestones =
        [
            (() => Events.FireLessonFinished(11, completed: true), NothingToIt),
            (() => KnockoutsController.OnKnockoutRoundFinished.Raise(4, true), KnockoutsChamp),
        ];
        foreach (var (reach, id) in milestones)
        {
            reach();
            _game.ShouldShow(List[id].Name);
            // The first toast has to be gone before the milestone is reached again, or it would
            // itself be taken for a second announcement.
            _game.Until(() => !_game.Shows(List[id].Name), "the toast to go", seconds: 30);
            reach();
            Assert.False(_game.TryUntil(() => _game.Shows(List[id].Name), seconds: 3), $"{id} was announced twice");
        }

        Assert.Equal("NothingToIt KnockoutsChamp", Completed);
    }

    /// <summary>
    /// Position 7 would win gold, but gold is granted beforehand, so the first award falls to
    /// silver. Awarding makes the prize owned, so the next call gives bronze and the one after it
    /// nothing. Positions 0 and 51 lie outside the prizes and give null.
    /// </summary>
    [Fact]
    public void ASeasonPrizeThatIsOwnedPassesDownATier()
    {
        GameManager.Instance.CardBackRegistry.Get("SeasonVictorGold")!.Grant();
        Assert.Equal(
            [null, null, SeasonVictorSilver, SeasonVictorBronze, null],
            new[] { 0, 51, 7, 7, 7 }.Select(position => Manager.Tracker.AwardSeasonPrize(position)?.Id));
    }

    [Fact]
    public void EveryRewardEndsUpInTheSavedCollection()
    {
        List.Achievements.ToList().ForEach(achievement => achievement.Completed = true);
        _game.Tap("Achievements");
        // Counts achievements that are completed but not collected. Each Collect lowers it, so the
        // loop ends when nothing waits.
        while (Manager.MissedAchievementsCount() > 0)
        {
            _game.Tap("Collect");
            // A reward may open several popups one after another. They are closed until the
            // achievements list is in front again or no popup is left, since the next Collect
            // button is on that list.
            while (_game.Popups.Front is { } reveal and not AchievementsPopup)
            {
                reveal.Close();
            }
        }

        _game.Restart();
        Assert.Equal(List.Achievements.Sum(achievement => achievement.Points), _game.Player.NimblePoints);
        // These checks run after the restart and go by the registries: a card back with a goal, or
        // a card face of the Goal type, that no achievement grants would fail here by its key.
        Assert.All(
            GameManager.Instance.CardBackRegistry.All.Where(back => back.GoalId is not null),
            back => Assert.True(back.IsCollected, back.Key));
        Assert.All(GameManager.Instance.CardFaceRegistry.GetAll(DesignType.Goal), face => Assert.True(face.IsCollected, face.Key));
        Assert.Equal((4, 5), (TableTopRepository.Instance.Count, PortraitsAndBordersRepository.Instance.GetAllCollectedBorders().Count));
    }

    /// <summary>
    /// Setting Completed on the model must update the badge without opening a menu. Two waiting
    /// prizes show "2", collecting one shows "1", and collecting the other hides the badge. The
    /// local function reads the label again on each call.
    /// </summary>
    [Fact]
    public void TheMenusBadgeCountsWhatWaitsAsItIsCompletedAndCollected()
    {
        var badge = BottomHUD.Instance.Achievements.Badge;
        (bool, string) Badge() => (badge.Active, badge.Descendants().OfType<Label>().Single().Text);
        List.Achievements.Take(2).ToList().ForEach(achievement => achievement.Completed = true);
        Assert.Equal((true, "2"), Badge());

        _game.Tap("Achievements");
        _game.Tap("Collect");
        Assert.Equal((true, "1"), Badge());
        while (_game.Popups.Front is { } reveal and not AchievementsPopup)
        {
            reveal.Close();
        }

        _game.Tap("Collect");
        Assert.False(Badge().Item1);
    }

    /// <summary>
    /// Fifteen prizes wait in a narrow window, so the row for lesson twelve may lie out of view.
    /// Collect is tapped by its text alone, and finding NothingToIt collected with 14 left shows
    /// that the pointers led the tap to the right row.
    /// </summary>
    [Fact]
    public void AfterLessonTwelveThePointersLeadToItsPrizeEvenFarDownTheList()
    {
        _game.Resize(540, 960);
        List.Achievements.Take(15).ToList().ForEach(achievement => achievement.Completed = true);
        TutorialManager.Instance.FinishTutorial(TutorialType.Lesson12);
        _game.Restart();
        _game.Tap("Achievements");
        _game.Wait(1);
        _game.Tap("Collect");
        Assert.Equal((true, 14), (List[NothingToIt].Collected, Manager.MissedAchievementsCount()));
        _game.ShouldShow("\"Nothing To It\" Achievement Completed!");

        _game.Until(() => _game.Popups.Front is AchievementsPopup);
        _game.Wait(1);
        // Leaving the list goes on to the lesson map instead of the main menu, and the pointer
        // sequence must then be marked as finished.
        _game.Press(Key.Escape);
        _game.UntilScene(SceneNames.LessonMap);
        Assert.True(TutorialManager.Instance.IsTutorialCompleted(TutorialType.MenuPlayBiddingLessonsBubble));
    }

    /// <summary>
    /// Needs the achievements popup to be open. Single throws if the id has no row or more than
    /// one.
    /// </summary>
    private AchievementViewItem Row(AchievementName id) =>
        _game.Find<AchievementsPopup>().Descendants().OfType<AchievementViewItem>().Single(row => row.Achievement.Id == id);
}
