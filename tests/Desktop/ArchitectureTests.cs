using System.Reflection;
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace NimbleBridge.Desktop.Tests;

/// <summary>Dependencies point one way, and nothing mutable is static.</summary>
public class ArchitectureTests
{
    [Theory]
    [InlineData("Bidding", "")]
    [InlineData("Bridge", "Bidding")]
    [InlineData("Stage", "")]
    [InlineData("Protocol", "Bridge")]
    [InlineData("Server", "Protocol")]
    [InlineData("Game", "Protocol Stage")]
    [InlineData("Desktop", "Game Server")]
    public void ProjectsDependOnlyDownward(string project, string allowed)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "NimbleBridge.slnx")))
        {
            root = root.Parent!;
        }

        var references = XDocument.Load(Path.Combine(root.FullName, "src", project, $"{project}.csproj")).Descendants("ProjectReference");
        var names = references.Select(it => Path.GetFileNameWithoutExtension(it.Attribute("Include")!.Value));
        Assert.Equal(allowed, string.Join(' ', names.Order()));
    }

    // The server runs robots beside the player's table, and the tests run and restart many games in one process.
    [Theory]
    [InlineData("Bidding")]
    [InlineData("Bridge")]
    [InlineData("Protocol")]
    [InlineData("Server")]
    [InlineData("Game")]
    public void NoStaticFieldCanBeAssigned(string project)
    {
        var assignable = Assembly.Load($"NimbleBridge.{project}").GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false });
        Assert.Empty(assignable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }
}
