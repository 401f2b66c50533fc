using NimbleBridge.Driver;
using NimbleBridge.Stage;
using NimbleBridge.Tool;

namespace NimbleBridge.Desktop.Tests;

public class CatalogueCheckTests
{
    [Theory]
    [InlineData("card-backs", "id: Moon,", "id: Sun,", "Moon must be listed exactly once")]
    [InlineData("card-backs", "Elite, availableAtLevel: 1 ", "Elite, availableAtLevel: 5 ", "level 1 needs a rare and an elite design")]
    [InlineData("card-backs", "month: 2, day: 1", "month: 2, day: 31", "ValentinesDay has a day that does not exist")]
    [InlineData("card-faces", "availableAtLevel: 5", "availableAtLevel: 7", "Subway must unlock at")]
    [InlineData("card-faces", "goalId: SmallSlam", "goalId: NoSuchFeat", "card-faces.yaml: line")]
    [InlineData("prices", "Elite: 240", "Elite: 250", "a Mystery pack of duplicates would return its price")]
    [InlineData("prices", "directorsBundle: 30000", "directorsBundle: 36000", "the bundle must cost less")]
    public void A_fault_in_the_catalogue_is_reported(string file, string sound, string faulty, string problem)
    {
        using var content = new TemporaryFolder();
        var folder = Directory.CreateDirectory(Path.Combine(content.Path, "catalogue")).FullName;
        foreach (var source in Directory.GetFiles(Resources.PathOf("catalogue"), "*.yaml"))
        {
            var text = File.ReadAllText(source);
            var isFaulty = Path.GetFileNameWithoutExtension(source) == file;
            File.WriteAllText(Path.Combine(folder, Path.GetFileName(source)), isFaulty ? text.Replace(sound, faulty) : text);
        }

        Assert.Contains(new CatalogueCheck().Problems(content.Path), line => line.Contains(problem));
    }
}
