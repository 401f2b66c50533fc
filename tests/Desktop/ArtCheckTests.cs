using NimbleBridge.Driver;
using NimbleBridge.Tool;

namespace NimbleBridge.Desktop.Tests;

/// <summary>The content check finds faulty and missing pictures.</summary>
public class ArtCheckTests
{
    private const string Open = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">""";

    [Theory]
    [InlineData(Open + "<circle", "is unreadable")]
    [InlineData(Open + "</svg>", "draws nothing")]
    [InlineData(Open + "<text>A</text></svg>", "holds text")]
    [InlineData(Open + """<circle r="5" fill="url(#gone)"/></svg>""", "#gone")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><circle r="5"/></svg>""", "viewBox")]
    public void A_faulty_picture_is_reported(string picture, string fault)
    {
        using var content = new TemporaryFolder();
        Write(content, "art/icons/sound.svg", Open + """<circle r="5"/></svg>""");
        Write(content, "art/icons/faulty.svg", picture);

        var problem = Assert.Single(new ArtCheck().Problems(content.Path));

        Assert.Contains("faulty.svg", problem);
        Assert.Contains(fault, problem);
    }

    [Fact]
    public void A_picture_that_is_named_but_missing_is_reported()
    {
        using var content = new TemporaryFolder();
        Write(content, "art/icons/here.svg", Open + "</svg>");
        Write(content, "things.yaml", "picture: icons/here\nicon: gone\ntext: this/that\n");

        var problems = new ArtNamesCheck().Problems(content.Path).ToList();

        Assert.Equal(["things.yaml:2: there is no picture named 'icons/gone'"], problems.Where(problem => problem.StartsWith("things")));
        Assert.Contains("art: there is no picture named 'backs/night-owl'", problems);
    }

    private static void Write(TemporaryFolder folder, string name, string text)
    {
        var file = Path.Combine(folder.Path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
