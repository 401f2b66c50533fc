using NimbleBridge.Driver;
using NimbleBridge.Stage;
using NimbleBridge.Tool;

namespace NimbleBridge.Desktop.Tests;

/// <summary>The content check finds faults in the catalogue.</summary>
public class CatalogueCheckTests
{
    [Theory]
    [InlineData("card-backs", "id: Moon,", "id: Sun,", "Moon must be listed exactly once")]
    [InlineData("card-backs", "Elite, availableAtLevel: 1 ", "Elite, availableAtLevel: 5 ", "level 1 needs a rare and an elite design")]
    [InlineData("card-backs", "month: 11, day: 15", "month: 11, day: 31", "TournamentDecember has a day that does not exist")]
    [InlineData("card-backs", "goalId: Rainbow", "", "Earth needs a description, and a goalId")]
    [InlineData("card-faces", "availableAtLevel: 5", "availableAtLevel: 7", "Subway must unlock at")]
    [InlineData("card-faces", "goalId: SmallSlam", "goalId: NoSuchFeat", "card-faces.yaml: line")]
    [InlineData("card-faces", "Elite, availableAtLevel: 10", "Elite, availableAtLevel: 80", "Painting unlocks at level 80, which no")]
    [InlineData("prices", "Elite: 360", "Elite: 375", "a Mystery pack of duplicates would return its price")]
    [InlineData("prices", "directorsBundle: 45000", "directorsBundle: 54000", "the bundle must cost less")]
    [InlineData("prices", "dealEarnings: 305", "dealEarnings: 200", "must cost about 5 deals")]
    [InlineData("levels", "tricksNeeded: 3 ", "tricksNeeded: 6 ", "the first lesson must end at level 2")]
    [InlineData("levels", "tricksNeeded: 30 ", "tricksNeeded: 28 ", "one deal must not skip level 2")]
    [InlineData("achievements", "tableTopId: Tempo", "points: 5", "nothing gives the table top Tempo")]
    [InlineData("achievements", "cardBack: Earth", "cardBack: Moon", "the design Earth must be the reward")]
    [InlineData("achievements", "points: 700", "points: 0", "BeerCard needs a reward")]
    [InlineData("missions", "amount: 15", "amount: 20", "the name 'Win 20 Tricks' is empty or used twice")]
    [InlineData("missions", "DeclareTwice,", "DeclareTwice, resetAfterDeal: true,", "DeclareTwice can never be completed")]
    [InlineData("missions", "stars: 1 ", "stars: 0 ", "every reward needs at least one star")]
    [InlineData("missions", "!CrossRuff", "!NoSuchKind", "missions.yaml: line")]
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

        var problems = new CatalogueCheck().Problems(content.Path).Concat(new GoalsCheck().Problems(content.Path));
        Assert.Contains(problems, line => line.Contains(problem));
    }
}
