/*
 * Writes four Markdown files from the rows that SystemNotes makes. Two list a system in full, and
 * the other two hold only what differs from SAYC, so a change to SAYC's rules can alter three of
 * them. Rows pass through as pairs of auction and row until Tables groups them under headings.
 */
using System.CommandLine;
using NimbleBridge.Bidding;

namespace NimbleBridge.Tool;

/// <summary><c>./tool system-notes</c>: writes each system's notes, and what each option changes, from the engine's rules.</summary>
internal sealed class SystemNotesCommand : IToolCommand
{
    private const string Preface =
        "Written by `./tool system-notes docs/systems`; don't edit. Calls are listed in the order of preference, the opponents' in "
        + "brackets, and artificial ones in bold. Where a table has no call for a hand, natural bidding takes over. The points shown "
        + "count high cards and long cards, or shortness once a fit is found, so they run above the high-card points of a meaning.";

    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder");
        var command = new Command("system-notes", "Writes the bidding systems' notes from the rules") { folder };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(DirectoryInfo folder)
    {
        folder.Create();
        Write("simple-sayc", "Simple SAYC", Sections(BiddingStyle.SimpleSayc));
        Write("sayc", "SAYC", Sections(BiddingStyle.Sayc));
        Write("two-over-one", "2-Over-1, where it differs from SAYC", Changes(ConventionCard.Of(BiddingStyle.TwoOverOne)));
        // The first choice of each group is passed over. Each other one is applied alone to SAYC,
        // so effects of options combined do not appear, and a choice that changes no row still
        // gets its heading.
        Write("options", "What each option changes in SAYC", OptionCatalogue.Groups.SelectMany(group => group.Skip(1)).SelectMany(choice =>
            Changes(ConventionCard.Of(BiddingStyle.Sayc).With(choice.Name)).Prepend($"\n## {choice.Name}")));
        Console.WriteLine($"Wrote 4 files to {folder.FullName}");
        return 0;

        // Replaces a file that is already there, so edits by hand are lost.
        void Write(string name, string title, IEnumerable<string> lines) =>
            File.WriteAllLines(Path.Combine(folder.FullName, name + ".md"), [$"# {title}", "", Preface, .. lines]);
    }

    private static IEnumerable<string> Sections(BiddingStyle style) => Tables(SystemNotes.Of(ConventionCard.Of(style)));

    /// <summary>
    /// Pairs are compared whole, so a row counts as changed if its call, meaning, points or lengths
    /// differ. Rows that SAYC has and this card lacks are not mentioned.
    /// </summary>
    private static IEnumerable<string> Changes(ConventionCard card) =>
        Tables(SystemNotes.Of(card).Except(SystemNotes.Of(ConventionCard.Of(BiddingStyle.Sayc))));

    /// <summary>
    /// Grouping keeps the order in which auctions first appear and the order of rows within each,
    /// which the preface promises is that of preference.
    /// </summary>
    private static IEnumerable<string> Tables(IEnumerable<(string Auction, string Row)> rows) =>
        rows.GroupBy(row => row.Auction, row => row.Row)
            .SelectMany(table => (string[])["", $"### {table.Key}", "", "| Call | Meaning | Shows |", "|---|---|---|", .. table]);
}
