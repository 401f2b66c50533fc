using System.Diagnostics;
using NimbleBridge.Bridge;

namespace NimbleBridge.Tool;

/// <summary>One deal bid and played by the table's robots, with every card timed, checked and compared with the best one.</summary>
internal sealed class AuditedDeal
{
    private AuditedDeal(Hand hand) => Hand = hand;

    public Hand Hand { get; }
    public List<double> SecondsPerCard { get; } = [];
    public List<string> Mistakes { get; } = [];
    public int IllegalCalls { get; private set; }
    public int IllegalCards { get; private set; }
    public int SolverErrors { get; private set; }
    public int MissingLayouts { get; private set; }
    public int GivenByDeclarer { get; private set; }
    public int GivenByDefence { get; private set; }
    public int GivenOnLead { get; private set; }

    /// <summary>Plays the deal that the seed stands for.</summary>
    public static AuditedDeal Play(int seed, int layouts, int threads)
    {
        var options = new RobotTableOptions { Layouts = layouts, Seed = seed, Parallelism = threads, Priority = SolverPriority.Table };
        var table = new RobotTable(options);
        var deal = new AuditedDeal(table.Bid(new RandomDealer(new Random(seed)).DealForPlayer((Direction)(seed & 3))));
        deal.AuditAuction(options);

        var play = new PlayState(deal.Hand);
        play.Start();
        while (deal.Hand.ContractValue > 0 && play.CurrentCards.Count > 0)
            deal.PlayCard(table, play, layouts);
        return deal;
    }

    public override string ToString() =>
        $"{Pbn.Deal(Hand)}  {Hand.Dealer}: {Hand.BiddingSequence}  {Hand.MadeTricks} tricks\n    {string.Join(", ", Mistakes)}";

    /// <summary>The table takes an illegal call as a pass, so the engine is asked again for what it really said.</summary>
    private void AuditAuction(RobotTableOptions options)
    {
        var engine = new Bidding.BiddingEngine();
        BiddingSetup.Apply(engine, options.System, options.Conventions);
        foreach (var (index, bid) in Hand.Bids.Index())
        {
            var before = BridgeHelpers.GetBiddingSequence(Hand.Bids.Take(index));
            var reply = engine.vantor_bid(DdsHelper.GetHandPBN(Hand, bid.Player), before, (int)Hand.Vulnerability, (int)Hand.Dealer);
            IllegalCalls += reply == BiddingService.LegalOrPass(reply, before) ? 0 : 1;
        }
    }

    private void PlayCard(RobotTable table, PlayState play, int layouts)
    {
        var started = Stopwatch.GetTimestamp();
        var decision = table.Choose(play);
        SecondsPerCard.Add(Stopwatch.GetElapsedTime(started).TotalSeconds);
        SolverErrors += decision.Unsolved;
        MissingLayouts += decision.Layouts.Count == 0 ? 0 : layouts + 1 - decision.Layouts.Count;

        var card = decision.Card;
        if (card is null || !play.CanPlay(card))
        {
            IllegalCards++;
            card = CardHeuristics.Choose(play)!;
        }

        CountCost(play, card);
        play.PlayCard(card);
    }

    private void CountCost(PlayState play, Card card)
    {
        var answers = DdsHelper.SolveBoard(Hand, play.PlayedCardsInTrick, DdsHelper.MostTricks, DdsSolutions.AllCards);
        var cost = answers.Max(answer => answer.Card.Score) - answers.Single(answer => answer.AllCards.Any(card.ValueEquals)).Card.Score;
        if (cost == 0)
            return;

        Mistakes.Add($"trick {play.TrickNumber} {play.Current} {card} -{cost}");
        GivenOnLead += Hand.PlayedCards.Count == 0 ? cost : 0;
        if (BridgeHelpers.GetTeam(play.Current) == Hand.DeclaringSide)
            GivenByDeclarer += cost;
        else
            GivenByDefence += cost;
    }
}
