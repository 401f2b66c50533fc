/*
 * Lets the table's robots bid and play one seeded deal and measures how well they did. Play bids
 * the deal first, and the constructor then checks the finished auction with a separate bidding
 * engine. After that PlayCard runs once for each card: it times the choice, audits the imagined
 * layouts, has CountCost compare the card with the solver's best and only then plays it. The
 * counts add up in the properties, which are complete when Play returns.
 */
using System.Diagnostics;
using NimbleBridge.Bridge;

namespace NimbleBridge.Tool;

/// <summary>One deal bid and played by the table's robots, with every card timed, checked and compared with the best one.</summary>
internal sealed class AuditedDeal
{
    private readonly DealAudit _audit;

    private AuditedDeal(Hand hand, RobotTableOptions options)
    {
        var engine = new Bidding.BiddingEngine();
        // The audit's engine must have the same system and conventions as the table, or its
        // answers would differ from the robots' calls for no fault of theirs.
        BiddingSetup.Apply(engine, options.System, options.Conventions);
        (Seed, Hand, _audit) = (options.Seed, hand, new DealAudit(engine, hand));
        IllegalCalls = _audit.CountIllegalCalls();
    }

    public int Seed { get; }
    public Hand Hand { get; }
    public List<double> SecondsPerCard { get; } = [];
    public List<string> Mistakes { get; } = [];
    public int IllegalCalls { get; }
    public int IllegalCards { get; private set; }
    public int SolverErrors { get; private set; }
    public int MissingLayouts { get; private set; }
    public int ImpossibleLayouts { get; private set; }

    /// <summary>For each layout behind a card that cost a trick, whether it would have been bid as the deal was.</summary>
    public List<bool> LayoutFits { get; } = [];

    public int GivenByDeclarer { get; private set; }
    public int GivenByDefence { get; private set; }
    /// <summary>
    /// A part of GivenByDefence, not an addition to it, as the opening lead is made by a defender.
    /// </summary>
    public int GivenOnLead { get; private set; }

    /// <summary>Plays the deal that the seed stands for.</summary>
    public static AuditedDeal Play(int seed, int layouts, int threads)
    {
        var options = new RobotTableOptions { Layouts = layouts, Seed = seed, Parallelism = threads, Priority = SolverPriority.Table };
        var table = new RobotTable(options);
        // The lowest two bits of the seed choose the direction, so four seeds in a row cover all
        // four: seed 5 gives 1, seed 6 gives 2.
        var deal = new AuditedDeal(table.Bid(new RandomDealer(new Random(seed)).DealForPlayer((Direction)(seed & 3))), options);

        var play = new PlayState(deal.Hand);
        play.Start();
        // A passed-out deal has a contract value of 0 and skips the play, which leaves its timings
        // and card counts empty.
        while (deal.Hand.ContractValue > 0 && play.CurrentCards.Count > 0)
        {
            deal.PlayCard(table, play, layouts);
        }

        return deal;
    }

    public override string ToString() =>
        $"Seed {Seed}  {Pbn.Deal(Hand)}  {Hand.Dealer}: {Hand.BiddingSequence}  {Hand.MadeTricks} tricks"
        + string.Concat(Mistakes.Select(mistake => $"\n    {mistake}"));

    private void PlayCard(RobotTable table, PlayState play, int layouts)
    {
        var started = Stopwatch.GetTimestamp();
        var decision = table.Choose(play);
        SecondsPerCard.Add(Stopwatch.GetElapsedTime(started).TotalSeconds);
        SolverErrors += decision.Unsolved;
        // A full decision holds one layout more than was asked for: with 20 asked and 18 returned,
        // 3 are missing. A decision without any layouts counts as missing none.
        MissingLayouts += decision.Layouts.Count == 0 ? 0 : layouts + 1 - decision.Layouts.Count;

        ImpossibleLayouts += decision.Layouts.Count(layout => !_audit.IsPossible(layout, play.Current));
        var card = decision.Card;
        // A missing or illegal card is counted and replaced by a heuristic one, so that the rest
        // of the deal can still be audited.
        if (card is null || !play.CanPlay(card))
        {
            IllegalCards++;
            card = CardHeuristics.Choose(play)!;
        }

        // Must come before the card is played, because the solver needs the position in which the
        // robot chose.
        CountCost(play, card, decision);
        play.PlayCard(card);
    }

    private void CountCost(PlayState play, Card card, SimulatedPlay decision)
    {
        var answers = DdsHelper.SolveBoard(Hand, play.PlayedCardsInTrick, DdsHelper.MostTricks, DdsSolutions.AllCards);
        // One answer can stand for several equal cards, so the played card is looked up in
        // AllCards. If the best card scores 9 and this one 8, the cost is 1.
        var cost = answers.Max(answer => answer.Card.Score) - answers.Single(answer => answer.AllCards.Any(card.ValueEquals)).Card.Score;
        if (cost == 0)
        {
            return;
        }

        // The last layout is the one beyond the number asked for, and it is left out of the
        // auction test.
        var fits = decision.Layouts.SkipLast(1).Select(_audit.FitsAuction).ToList();
        var grounds = decision.LeadDescription ?? $"{fits.Count(fit => fit)} of {fits.Count} layouts fit the auction";
        LayoutFits.AddRange(fits);
        Mistakes.Add($"trick {play.TrickNumber} {play.Current} {card} -{cost} ({grounds})");
        GivenOnLead += Hand.PlayedCards.Count == 0 ? cost : 0;
        // Dummy's cards are charged to declarer, since the whole declaring side is compared.
        if (BridgeHelpers.GetTeam(play.Current) == Hand.DeclaringSide)
        {
            GivenByDeclarer += cost;
        }
        else
        {
            GivenByDefence += cost;
        }
    }
}
