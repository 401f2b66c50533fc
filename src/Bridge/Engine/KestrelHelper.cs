using System.Text.RegularExpressions;

namespace NimbleBridge.Bridge;

/// <summary>Reads the bidding engine's replies.</summary>
public static partial class KestrelHelper
{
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

        return result;
    }

    [GeneratedRegex(@"(\s*\((\s*[+-]?[0-9]+\s*|FP)\))+\z")]
    private static partial Regex RuleMarks();

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
