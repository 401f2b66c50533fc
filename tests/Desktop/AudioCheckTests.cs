using NimbleBridge.Driver;
using NimbleBridge.Tool;

namespace NimbleBridge.Desktop.Tests;

/// <summary>The content check finds faulty sounds.</summary>
public class AudioCheckTests
{
    [Theory]
    [InlineData("door-open", null, "is missing")]
    [InlineData("door-open", "length: [", "line ")]
    [InlineData("door-open", "{ length: 0.1, layers: [{ gain: 0 }] }", "is silent")]
    [InlineData("door-open", "{ length: 0.1, peak: 2, layers: [{ gain: 1 }] }", "clips")]
    [InlineData("main-music", "{ length: 0.1, layers: [{ gain: 1 }] }", "not written as one")]
    [InlineData("main-music", "{ length: 1, loop: true, layers: [{ notes: '100.25', duration: 1, attack: 0, release: 0 }] }", "seam")]
    [InlineData("stray", "{ length: 0.1, layers: [{ gain: 1 }] }", "played by nothing")]
    public void A_faulty_sound_is_reported(string sound, string? recipe, string fault)
    {
        using var content = new TemporaryFolder();
        var folder = Directory.CreateDirectory(Path.Combine(content.Path, "audio")).FullName;
        if (recipe is not null)
        {
            File.WriteAllText(Path.Combine(folder, $"{sound}.yaml"), recipe);
        }

        Assert.Contains(fault, Assert.Single(new AudioCheck().Problems(content.Path), problem => problem.Contains($"/{sound}.yaml")));
    }
}
