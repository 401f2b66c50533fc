using System.Runtime.InteropServices;

namespace NimbleBridge.Bridge.Tests;

/// <summary>The double-dummy solver, and the checks in front of it.</summary>
public class SolverTests
{
    private const string Finesse = "N:AQ... 32... 54... K6...";

    [Fact]
    public void EveryCardIsScoredWithItsEquals()
    {
        var play = Position(Finesse, CardSuit.NONE, Direction.SOUTH);
        var lead = Assert.Single(DdsHelper.SolveBoard(play.Hand, [], DdsHelper.MostTricks, DdsSolutions.AllCards));
        Assert.Equal(("5S", 2, "4S"), (Name(lead.Card), lead.Card.Score, Name(lead.Equivalents.Single())));

        play = Position(Finesse, CardSuit.NONE, Direction.SOUTH, "4S 6S");
        var answers = DdsHelper.SolveBoard(play.Hand, play.PlayedCardsInTrick, DdsHelper.MostTricks, DdsSolutions.AllCards);
        Assert.Equal([("QS", 2), ("AS", 1)], answers.Select(answer => (Name(answer.Card), answer.Card.Score)));
    }

    [Fact]
    public void AWholeDealIsSolvedForTheSideOnLead()
    {
        var hand = Bid(NotrumpGame, Direction.SOUTH, "3N:P:P:P");
        Assert.Equal(2, Assert.Single(DdsHelper.SolveBoard(hand, [], DdsHelper.MostTricks, DdsSolutions.OneCard)).Card.Score);
    }

    [Theory]
    [InlineData(2, "AS KS", "AS KS")]
    [InlineData(1, "AS KS", "AS")]
    [InlineData(3, "AS KS", "AS KS")]
    [InlineData(13, "AS KS QS JS TS 9S 8S 7S 6S 5S 4S 3S 2S", "AS KS QS JS TS 9S 8S 7S 6S 5S 4S 3S 2S")]
    [InlineData(99, "AS KS QS JS TS 9S 8S 7S 6S 5S 4S 3S 2S", "AS KS QS JS TS 9S 8S 7S 6S 5S 4S 3S 2S")]
    public void AnAnswerIsReadAsFarAsItsCountAndNoFurther(int count, string filled, string read)
    {
        var answer = new FutureTricks();
        var fields = MemoryMarshal.Cast<FutureTricks, int>(MemoryMarshal.CreateSpan(ref answer, 1));
        fields[1] = count;
        foreach (var (entry, card) in filled.Split(' ').Select(C).Index())
        {
            (fields[2 + entry], fields[2 + FutureTricks.MostCards + entry]) = ((int)card.Suit, (int)card.Value);
        }

        Assert.Equal(read, string.Join(' ', DdsHelper.ReadAnswer(answer).Select(scored => Name(scored.Card))));
    }

    [Theory]
    [InlineData("N:AQ... 32... 54... K...", -1)]
    [InlineData("N:AQ... 32... 54... A6...", -1)]
    [InlineData("N:... ... ... ...", -1)]
    [InlineData("ERR. no layout", -1)]
    [InlineData(Finesse, 3)]
    public void AnImpossibleQuestionNeverReachesTheSolver(string pbn, int target)
    {
        Assert.Empty(DdsHelper.SolveBoard(new DdsPosition(pbn, CardSuit.NONE, Direction.SOUTH, []), target, DdsSolutions.OneCard));
        Assert.False(File.Exists("dump.txt"));
    }

    [Theory]
    [InlineData(ComputerPlayMode.BestCard, 0, "QS")]
    [InlineData(ComputerPlayMode.RandomCardFromBests, 0, "QS")]
    [InlineData(ComputerPlayMode.SpecificNofTricks, 2, "QS")]
    [InlineData(ComputerPlayMode.SpecificNofTricks, 9, "QS AS")]
    [InlineData(ComputerPlayMode.AnyLegalCard, 0, "QS AS")]
    public void EachOpenModeFindsItsCard(ComputerPlayMode mode, int tricks, string allowed)
    {
        var play = Position(Finesse, CardSuit.NONE, Direction.SOUTH, "4S 6S");
        var card = OpenCardChoice.Choose(DdsPosition.Of(play.Hand, play.PlayedCardsInTrick), mode, tricks, new Random(1));
        Assert.Contains(Name(card), allowed.Split(' '));
    }

    [Theory]
    [InlineData("N:KQJ... 432... 765... AT9...", "", "JS")]
    [InlineData("N:KQJ... 432... 765... AT9...", "5S 9S", "KS")]
    public void AmongEqualCardsTheBestPlayIsLowButHighInThirdSeat(string pbn, string trick, string expected)
    {
        var play = Position(pbn, CardSuit.NONE, trick == "" ? Direction.NORTH : Direction.SOUTH, trick);
        Assert.Equal(expected, Name(BridgeHelpers.GetCard(play.Current, play.Hand, play.PlayedCardsInTrick)));
    }

    [Fact]
    public async Task TheTableIsServedBeforeBackgroundWorkThatWaitedLonger()
    {
        var pool = new SolverPool(1);
        var index = pool.Borrow(SolverPriority.Background);
        var background = Task.Factory.StartNew(() => pool.Borrow(SolverPriority.Background), TaskCreationOptions.LongRunning);
        var table = Task.Factory.StartNew(() => pool.Borrow(SolverPriority.Table), TaskCreationOptions.LongRunning);
        SpinWait.SpinUntil(() => pool.WaitingAtTable == 1);

        pool.Return(index);

        Assert.Same(table, await Task.WhenAny(background, table));
        Assert.False(background.IsCompleted);
        pool.Return(await table);
        Assert.Equal(index, await background);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 15)]
    [InlineData(7, 15)]
    [InlineData(14, 15)]
    [InlineData(63, 64)]
    public async Task ASolverReservedForSoManyBackgroundSolvesLendsThemAllAtOnceAndKeepsOneForTheTable(int background, int cores)
    {
        var threads = DDSImport.ThreadsFor(background, cores);
        var pool = new SolverPool(threads, DDSImport.LargeTablesOf(threads));
        var lent = await Task.Run(() => Enumerable.Range(0, background).Select(_ => pool.Borrow(SolverPriority.Background)).ToList())
            .WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal(background, lent.Distinct().Count());
        Assert.DoesNotContain(lent, pool.IsLarge);
        Assert.True(pool.Borrow(SolverPriority.Table) >= 0);
        Assert.Equal(5, DDSImport.ThreadsFor(0, cores: 15));
    }

    [Fact]
    public void LargeTablesAreLentOnlyToSolveAgainAndComeBackToTheirOwnPlace()
    {
        var pool = new SolverPool(3, large: 1);
        var ordinary = new[] { pool.Borrow(SolverPriority.Table), pool.Borrow(SolverPriority.Table) };
        var large = pool.TryBorrowLarge();

        Assert.Equal((2, "1 2", 0, -1), (pool.Size, string.Join(" ", ordinary.Order()), large, pool.TryBorrowLarge()));
        pool.Return(large);
        pool.Return(ordinary[0]);
        Assert.Equal((ordinary[0], large), (pool.Borrow(SolverPriority.Table), pool.TryBorrowLarge()));
        Assert.Equal(1, new SolverPool(1, large: 1).Size);
    }

    [Fact]
    public void ThePoolSaysSoOnlyWhenTheLastIndexLentComesBack()
    {
        var idle = 0;
        var pool = new SolverPool(3, large: 1, idle: () => idle++);
        var (first, second, large) = (pool.Borrow(SolverPriority.Table), pool.Borrow(SolverPriority.Table), pool.TryBorrowLarge());

        pool.Return(first);
        pool.Return(large);
        Assert.Equal(0, idle);
        pool.Return(second);
        Assert.Equal(1, idle);
        pool.Return(pool.TryBorrowLarge());
        Assert.Equal(2, idle);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task APositionThatHoldsUpTheBatchIsSolvedAgainInLargeTables(int parallelism)
    {
        var pool = new SolverPool(3, large: 1);
        using var stuck = new ManualResetEventSlim();
        var batch = new SolverBatch(4, () => pool.Borrow(SolverPriority.Table), pool.TryBorrowLarge, pool.Return, (place, index) =>
        {
            if (place == 1 && !pool.IsLarge(index))
            {
                stuck.Wait();
            }

            return [new DdsCard(new Card(CardSuit.SPADES, CardValue.ACE) { Score = place }, [])];
        })
        { HedgeAfter = TimeSpan.Zero };

        // Without a second solve, the batch would wait for the stuck one.
        var answers = await Task.Run(() => batch.Run(parallelism, CancellationToken.None)).WaitAsync(TimeSpan.FromMinutes(1));
        stuck.Set();

        Assert.Equal([0, 1, 2, 3], answers.Select(answer => answer.Single().Card.Score));
    }

    [Fact]
    public void ABatchPassesOnAFailureAndStopsWhenCancelled()
    {
        var pool = new SolverPool(2);
        var failing = new SolverBatch(3, () => pool.Borrow(SolverPriority.Table), pool.TryBorrowLarge, pool.Return,
            (place, _) => place == 2 ? throw new InvalidOperationException("bad position") : []);
        Assert.Equal("bad position", Assert.Throws<InvalidOperationException>(() => failing.Run(2, CancellationToken.None)).Message);

        var never = new SolverBatch(1, () => pool.Borrow(SolverPriority.Table), pool.TryBorrowLarge, pool.Return, (_, _) => []);
        Assert.Throws<OperationCanceledException>(() => never.Run(1, new CancellationToken(canceled: true)));
        Assert.Empty(new SolverBatch(0, () => -1, () => -1, _ => { }, (_, _) => []).Run(4, CancellationToken.None));
    }
}
