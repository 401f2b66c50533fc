using System.Text.RegularExpressions;

namespace NimbleBridge.Bridge;

/// <summary>Reads the bidding engine's replies.</summary>
public static partial class KestrelHelper
{
    /// <summary>The high cards in the pack.</summary>
    private const int Pack = 40;

    /// <summary>The dealer's command for a range of high-card points.</summary>
    private const int HcpCommand = 0;

    /// <summary>Sets the engine's point count and verbosity, and has it check its rules.</summary>
    /// <returns>The engine's version.</returns>
    public static string InitializeLibrary(BiddingEngine engine)
    {
        engine.vantor_set(1, 7, "");
        var version = engine.vantor_set(2, 0, "");
        engine.vantor_set(3, 0, "");
        return version ?? "";
    }

    /// <summary>A meaning without the rule numbers and the "(FP)" mark at its end.</summary>
    public static string RemoveRuleNumber(string description) =>
        RuleMarks().Match(description) is { Success: true } marks ? description[..marks.Index].Trim() : description;

    /// <summary>The first number in a reply, or -1.</summary>
    public static int GetIndexFromCommandResult(string? commandResult) =>
        int.TryParse(Number().Match(commandResult ?? "").Value, out var index) ? index : -1;

    /// <summary>The auction, then its shorter forms that end with the same seat's earlier calls.</summary>
    public static List<string> GetSubSequences(string biddingSequence)
    {
        var calls = biddingSequence.TrimStart(':').Split(':');
        var sequences = new List<string>();
        for (var length = calls.Length; length > 0; length -= 4)
        {
            sequences.Add(string.Join(':', calls[..length]));
        }

        return sequences;
    }

    /// <summary>What the last call and its maker's earlier calls show together. On any one subject the later call holds.</summary>
    public static List<BaseConstraint> GetAggregatedConstraints(
        Constraints constraints, ConstraintProcessor constraintProcessor, string sequence, int dealer, int player, int vulnerability)
    {
        var result = new List<BaseConstraint>();
        foreach (var (index, text) in GetSubSequences(sequence).Index())
        {
            var lines = constraints.PrintConstraintsForSequence(text, dealer, player, vulnerability);
            var items = constraintProcessor.Process(lines, player, isFinalSequence: index == 0).ToList();
            items.OfType<OrConstraint>().FirstOrDefault()?.Absorb(items);
            foreach (var item in items.Where(item => !result.Exists(known => known.Equal(item))))
            {
                result.Add(item);
            }
        }

        var hcp = result.FindIndex(item => item is HighCardPointsConstraint);
        if (hcp >= 0 && result[hcp].Line.Hi == Pack - HcpOfOthers(constraints, sequence, dealer, player, vulnerability))
        {
            // The top is only what the other hands leave of the pack, which the call itself does not limit.
            result[hcp] = new HighCardPointsConstraint(result[hcp].Line with { Hi = BaseConstraint.NoLimit });
        }

        return result;
    }

    /// <summary>The high cards that the other three seats have shown at least, each by its latest call.</summary>
    private static int HcpOfOthers(Constraints constraints, string sequence, int dealer, int player, int vulnerability)
    {
        var calls = sequence.TrimStart(':').Split(':');
        return Enumerable.Range(1, Math.Min(3, calls.Length - 1)).Sum(back => constraints
            .PrintConstraintsForSequence(string.Join(':', calls[..^back]), dealer, (player + 4 - back) % 4, vulnerability)
            .Where(line => line.What == HcpCommand).Select(line => line.Low).FirstOrDefault());
    }

    [GeneratedRegex(@"(\s*\((\s*[+-]?[0-9]+\s*|FP)\))+\z")]
    private static partial Regex RuleMarks();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
