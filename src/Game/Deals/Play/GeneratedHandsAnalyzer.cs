/*
 * Prepares a robot's decision on the main thread, runs it on a worker and publishes the result to
 * BridgeManager, whose GetPlayingCard reads it. The play mode decides between a solver choice and
 * a simulation of generated hands. Poll KeepWaiting before asking for the card.
 */
namespace NimbleBridge.Deals;

/// <summary>
/// A robot thinking about its card on worker threads. When it stops waiting, the card is in <c>BridgeManager.GeneratedCard</c>.
/// </summary>
public sealed class GeneratedHandsAnalyzer
{
    public GeneratedHandsAnalyzer(Direction player, Hand hand, IReadOnlyList<PlayedCard> playedCardsInTrick)
    {
        var (bridge, background) = (BridgeManager.Instance, World.Current.Background);
        // The worker reads these copies while the real deal can change; the copied hand later
        // shows whether cards were played meanwhile.
        var (position, trick) = (hand.CopyToNew(), playedCardsInTrick.ToList());
        // Cleared first, so that advice for an earlier card can't be taken for this one.
        bridge.GeneratedCard = null;
        background.Run(Thought(bridge, player, position, trick), decision =>
        {
            // The deal may have been restarted or left meanwhile.
            if (bridge.SelectedHand == hand && hand.PlayedCards.SequenceEqual(position.PlayedCards))
            {
                Publish(bridge, decision, trick);
            }

            // Waiting ends for an outdated decision or an error too. GeneratedCard may then be
            // null, and GetPlayingCard turns to the heuristics.
            KeepWaiting = false;
        }, error =>
        {
            KeepWaiting = false;
            CrashReporter.Report(error);
        });
    }

    public bool KeepWaiting { get; private set; } = true;

    /// <summary>The work for the play mode, holding all that it needs from the main thread.</summary>
    private static Func<SimulatedPlay> Thought(BridgeManager bridge, Direction player, Hand hand, List<PlayedCard> trick)
    {
        if (bridge.PlayMode != ComputerPlayMode.PlayByAnalyzingGeneratedHands)
        {
            // Random isn't made for sharing between threads, so the worker gets its own, seeded
            // here.
            var (mode, target, random) = (bridge.PlayMode, bridge.NumberOfTricks, new Random(World.Current.Random.Next()));
            return () => new SimulatedPlay(OpenCardChoice.Choose(DdsPosition.Of(hand, trick), mode, target, random), null, [], 0);
        }

        var robot = new SimulationPlayer(KestrelImport.Fork(), bridge.NumberOfGeneratedHands, SolverPriority.Table);
        var stopping = World.Current.Background.Stopping;
        return () => robot.Choose(hand, player, trick, stopping);
    }

    private static void Publish(BridgeManager bridge, SimulatedPlay decision, List<PlayedCard> trick)
    {
        bridge.GeneratedCard = decision.Card;
        if (decision.LeadDescription is { } description)
        {
            bridge.OpeningLeadCard = new OpeningLeadCard(description) { Card = decision.Card };
            CrashReporter.Log($"OpeningLeadResult: {description}; called from CardPlayService.");
        }

        // The last layout is the actual position: of three, two are logged as generated and the
        // third as current.
        if (decision.Layouts is not [.., var real])
        {
            return;
        }

        bridge.AddToLog(
            $"---- Start GetPlayingPbnHands, Trick Number {bridge.TrickNumber}, Number of hands {bridge.NumberOfGeneratedHands} ----\n\n" +
            string.Concat(decision.Layouts.SkipLast(1).Select(layout => $"hand:    {layout}\n")) +
            $"Current Hand: {real}\n\nPlayed Cards: {string.Join(", ", trick)}\n\n---- End GetPlayingPbnHands ----\n\n");
    }
}
