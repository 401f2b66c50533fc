/*
 * Has robots play a row of seeded deals and prints a report on them. The action stops early if the
 * double dummy solver is missing, since the audit of each card depends on it. Otherwise it plays
 * the deals through AuditedDeal and passes the finished list to Report, which prints the worst
 * deals, lets ReportPlay add the averages and ends with the totals that decide the exit code.
 */
using System.CommandLine;
using NimbleBridge.Bridge;

namespace NimbleBridge.Tool;

/// <summary><c>./tool selfplay</c>: four robots bid and play random deals, and every call and card is checked.</summary>
internal sealed class SelfPlayCommand : IToolCommand
{
    public Command Create()
    {
        var deals = Number("--deals", "How many deals to play", 20);
        var seed = Number("--seed", "The seed of the first deal; the others count on from it", 1);
        var layouts = Number("--layouts", "Layouts solved for each card", SimulationPlayer.TableLayouts);
        var threads = Number("--threads", "Layouts solved at once", Environment.ProcessorCount);
        var show = Number("--show", "How many of the worst deals to list", 3);
        var command = new Command("selfplay", "Four robots bid and play") { deals, seed, layouts, threads, show };
        command.SetAction(parsed =>
        {
            if (!DdsHelper.IsAvailable)
            {
                Console.WriteLine("The DDS solver isn't installed (on Debian: libdds0).");
                return 1;
            }

            // The query is lazy: the deals are played one after another when the list is built for
            // Report, so nothing is printed until the last is done. Seed 5 with 3 deals plays 5, 6
            // and 7. The threads work within a deal, not across deals.
            var played = Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(deals))
                .Select(number => AuditedDeal.Play(number, parsed.GetValue(layouts), parsed.GetValue(threads)));
            return Report([.. played], parsed.GetValue(show));
        });
        return command;
    }

    private static Option<int> Number(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        // Only a number below 1 is refused here. Text that isn't a number fails TryParse and is
        // left to the option's own parsing.
        option.Validators.Add(result =>
        {
            if (int.TryParse(result.Tokens.SingleOrDefault()?.Value, out var value) && value < 1)
            {
                result.AddError($"{name} must be at least 1.");
            }
        });
        return option;
    }

    private static int Report(List<AuditedDeal> deals, int show)
    {
        // Worst means most tricks given away by both sides together. The sort is stable, so deals
        // that tie stay in the order of their seeds.
        foreach (var deal in deals.OrderByDescending(deal => deal.GivenByDeclarer + deal.GivenByDefence).Take(show))
        {
            Console.WriteLine(deal);
        }

        var played = deals.FindAll(deal => deal.Hand.ContractValue > 0);
        // With every deal passed out there would be nothing to average, and Average and Max throw
        // on an empty sequence.
        if (played.Count > 0)
        {
            ReportPlay(played);
        }

        var (calls, cards, errors) = (deals.Sum(d => d.IllegalCalls), deals.Sum(d => d.IllegalCards), deals.Sum(d => d.SolverErrors));
        var impossible = deals.Sum(deal => deal.ImpossibleLayouts);
        Console.WriteLine(
            $"{deals.Count} deals ({deals.Count - played.Count} passed out): {calls} illegal calls, {cards} illegal cards, " +
            $"{errors} solver errors, {deals.Sum(deal => deal.MissingLayouts)} layouts not dealt, {impossible} impossible");
        // Tricks given away and layouts not dealt are reported but don't fail the command; they
        // measure quality, while the four sums here count broken rules and solver errors.
        return calls + cards + errors + impossible == 0 ? 0 : 1;
    }

    /// <summary>
    /// Needs at least one played deal. The averages leave out passed-out deals: with 20 deals and 1
    /// passed out, the tricks are divided by 19.
    /// </summary>
    private static void ReportPlay(List<AuditedDeal> played)
    {
        var seconds = played.SelectMany(deal => deal.SecondsPerCard).ToList();
        Console.WriteLine(
            $"Tricks given away a deal, against double dummy: declarer {played.Average(deal => deal.GivenByDeclarer):0.00}, " +
            $"defence {played.Average(deal => deal.GivenByDefence):0.00} ({played.Average(deal => deal.GivenOnLead):0.00} on the lead)");
        // These are only the layouts behind cards that cost a trick, so the share says nothing
        // about the layouts of good cards.
        var fits = played.SelectMany(deal => deal.LayoutFits).ToList();
        Console.WriteLine($"Of the {fits.Count} layouts behind those cards, {fits.Count(fit => fit)} would have been bid the same way");
        // The seed is that of the deal with the slowest single card, so that card's deal can be
        // played again with --seed.
        Console.WriteLine(
            $"Seconds a card: mean {seconds.Average():0.000}, 95th percentile {Figure.Percentile(seconds, 95):0.000}, " +
            $"most {seconds.Max():0.000} (seed {played.MaxBy(deal => deal.SecondsPerCard.Max())!.Seed})");
    }
}
