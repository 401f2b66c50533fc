using System.CommandLine;

namespace NimbleBridge.Tool;

/// <summary>The developers' command line: one sub-command for each <see cref="IToolCommand"/> in this project.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Nimble Bridge developers' tool");
        foreach (var command in Discovery.All<IToolCommand>())
        {
            root.Subcommands.Add(command.Create());
        }

        return root.Parse(args).Invoke();
    }
}
