/*
 * Plays fixed deals at the table and checks which achievements and missions move. The deals are
 * built so that the cards named in a test force the wanted ruff, finesse or slam. Play takes
 * North-South's cards trick by trick and waits for each trick to end, so the counts are read only
 * after the table has caught up. Missions are compared in slot order and completed achievements as
 * one string, so order matters in both.
 */
using static NimbleBridge.Progression.AchievementName;
using static NimbleBridge.Tests.Progression.CollectorMoves;

namespace NimbleBridge.Tests.Progression;

/// <summary>Achievements and missions earned by tapping cards at the real table.</summary>
public sealed class TableGoalsTests
{
    /// <summary>
    /// Each hand holds one complete suit: North spades, East hearts, South diamonds and West clubs.
    /// With diamonds as trumps, or on lead without trumps, South takes all thirteen tricks.
    /// </summary>
    private const string OneSuitEach = "N:AKQJT98765432... .AKQJT98765432.. ..AKQJT98765432. ...AKQJT98765432";

    /// <summary>South and North hold all the spades, and each is void in the other's side suit.</summary>
    private const string CrossRuffs = "N:8765432...765432 ..AKQJT9.AKQJT98 AKQJT9..8765432. .AKQJT98765432..";

    /// <summary>West has the ten of diamonds, and East the bare king of hearts.</summary>
    private const string TwoFinesses = "N:32.AQJ5.AKQJ97.A .K.85.KQJT987654 AKJT.T98432.432. Q987654.76.T6.32";

    private static string Completed => string.Join(' ', AchievementFlags.CompletedIds);

    private static IEnumerable<int> MissionCounts => MissionManager.Instance.Slots.Missions.Select(mission => mission.CurrentAmount);

    [Theory]
    [InlineData(Direction.SOUTH)]
    [InlineData(Direction.NORTH)]
    public void RuffsCountWhetherOrNotTheTableHasTurned(Direction declarer)
    {
        using var game = StartWithMissions("A/DummyTricks", "B/CrossRuff", "C/TrumpTheLead");
        // Turning the deal by two seats gives North the declarer's cards, so the same list of
        // tricks fits both rows.
        var deal = declarer == Direction.SOUTH ? CrossRuffs : Pbn.Rotate(CrossRuffs, 2);
        game.OpenTable(TableSetup.DealOf(deal, declarer, "4S:P:P:P"));

        Play(game, "C2 S9", "D2 S2", "C3 ST", "D3 S3");
        // Of the four ruffs, North's S2 and S3 are dummy's two, and only the first trick was led
        // by an opponent. CrossUp stands one below the number of ruffs, as the first has no ruff
        // in the other hand before it.
        Assert.Equal([2, 3, 1], MissionCounts);
        Assert.Equal(3, Progress(CrossUp));

        Play(game, "C4 SJ");
        Assert.True(Achievement(CrossUp).Completed);
    }

    [Fact]
    public void WhatMustBeDoneInOneDealStartsAgainAfterADealThatWasGivenUp()
    {
        using var game = StartWithMissions("A/SevenInADeal", "B/CrossRuff", "C/WeakTwo");
        game.OpenTable(TableSetup.DealOf(CrossRuffs, Direction.SOUTH, "4S:P:P:P"));
        Play(game, "C2 S9", "D2 S2", "C3 ST");

        game.Restart();
        game.OpenTable(TableSetup.DealOf(CrossRuffs, Direction.SOUTH, "4S:P:P:P"));
        Play(game, "C2 S9", "D2 S2");

        // SevenInADeal has dropped the three tricks of the abandoned deal and counts the new two.
        // CrossRuff keeps its count across deals: 2 from the first and 1 from the second make 3.
        Assert.Equal([2, 3, 0], MissionCounts);
        Assert.Equal(1, Progress(CrossUp));
    }

    [Fact]
    public void AWonAndALostFinesseAreBothSeen()
    {
        using var game = GameDriver.AtMainMenu();
        game.OpenTable(TableSetup.DealOf(TwoFinesses, Direction.SOUTH, "1N:P:P:P"));
        Play(game, "S2 SA");

        // The quick robots always rise with their honour, so no finesse wins against them.
        GameManager.Instance.UseDDSPlugin = true;
        // North's nine wins because West holds the ten and plays low. The spade king then returns
        // the lead to South, whose heart to the queen loses to East's bare king.
        Play(game, "D2 D9", "S3 SK", "H2 HQ");

        Assert.Equal(("SmoothOperator", 1), (Completed, Progress(LifeIsNotFair)));
    }

    [Fact]
    public void ADoubledGrandSlamThatEndsOnTheBeerCardEarnsAllThatItShould()
    {
        using var game = StartWithMissions("A/DeclareTwice", "B/BigDeal", "C/MakeDoubled");
        game.OpenTable(TableSetup.DealOf(OneSuitEach, Direction.SOUTH, "7D:X:P:P:P"));
        while (game.Deal.PlayedCards.Count < 48)
        {
            // The second condition ends the wait when twelve tricks, 48 cards, are complete, and
            // the check below keeps a further card from being played.
            game.PlayUntil(() => game.IsMyCard || game.Deal.PlayedCards.Count >= 48);
            if (game.Deal.PlayedCards.Count < 48)
            {
                // Holds back the seven of diamonds for the last trick. South always has another
                // diamond before that, so First finds a card.
                game.PlayCard(game.LegalCards.First(view => view.Card.Value != CardValue.SEVEN || view.Card.Suit != CardSuit.DIAMONDS));
            }
        }

        // Claiming is declined because the seven has to be played for BeerCard to be earned.
        game.PlayDeal(acceptsClaim: false);

        Assert.Equal("YesWeCan IHaveAPlanISwear BeerCard Rainbow", Completed);
        // One deal is not enough for DeclareTwice, so that mission stays open.
        Assert.Equal([false, true, true], MissionManager.Instance.Slots.Missions.Select(mission => mission.IsComplete));
    }

    [Fact]
    public void DefeatingADoubledSlamCountsAlsoWhenItsTricksAreClaimed()
    {
        using var game = StartWithMissions("A/FifteenTricks", "B/DefendFour", "C/DefeatDoubled");
        game.OpenTable(TableSetup.DealOf(OneSuitEach, Direction.EAST, "6N:X:P:P:P"));

        game.PlayDeal();

        Assert.True(game.Service<DealState>().HasAutoClaimed);
        Assert.Equal("GiantKiller Enforcer Rainbow BangDownTheAce", Completed);
        // South's diamonds take all thirteen tricks, and the claimed ones are in the count of 13.
        Assert.Equal([13, 1, 1], MissionCounts);
    }

    /// <summary>Plays North-South's two cards of each trick; one that is forced plays itself.</summary>
    private static void Play(GameDriver game, params string[] tricks)
    {
        foreach (var trick in tricks)
        {
            game.PlayUntil(() => game.IsPlaying);
            var count = game.TricksPlayed + 1;
            foreach (var card in trick.Split(' '))
            {
                // The tests write the suit first and the factory expects it last, so "C2" becomes
                // "2C".
                var named = BiddingLibraryCardFactory.GetCard($"{card[1]}{card[0]}")!;
                bool IsPlayed() => game.Deal.PlayedCards.Exists(played => played.Card.ValueEquals(named));
                // A forced card may be played before the test gets its turn, so either event ends
                // the wait, and the card is then played only if it is still missing.
                game.PlayUntil(() => game.IsMyCard || IsPlayed());
                if (!IsPlayed())
                {
                    game.PlayCard(card);
                }
            }

            game.Until(() => game.TricksPlayed == count, $"the end of the trick {trick}");
        }
    }
}
