/*
 * Compares the game's list of sounds with the audio folder in both directions: each sound needs a
 * recipe that parses and renders without faults, and each file must belong to a sound. Recipes are
 * rendered to samples in memory, which SoundInspector then examines.
 */
using NimbleBridge.Foundation;
using NimbleBridge.Stage;

namespace NimbleBridge.Tool;

/// <summary>Synthesises every sound that the game names, in each variant, and listens for faults.</summary>
internal sealed class AudioCheck : IContentCheck
{
    public IEnumerable<string> Problems(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "audio");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
        // Paths are compared as text, so FileIn has to build them just as GetFiles returns them.
        var unused = files.Except(Sounds.All.Select(sound => sound.FileIn(contentFolder)));
        return Sounds.All
            .SelectMany(sound => Faults(sound, sound.FileIn(contentFolder)).Select(fault => $"audio/{sound.Name}.yaml: {fault}"))
            .Concat(unused.Select(file => $"audio/{Path.GetFileName(file)}: is played by nothing"));
    }

    private static List<string> Faults(Sound sound, string file)
    {
        if (!File.Exists(file))
        {
            return ["is missing"];
        }

        try
        {
            var recipe = Recipe.Parse(File.ReadAllText(file));
            // Nothing is rendered until the list below is built, so a sound with the wrong kind of
            // loop costs no synthesis.
            var variants = Enumerable.Range(0, sound.Variants).Select(variant => Synthesiser.Render(recipe, variant));
            // Distinct reports a fault shared by several variants once.
            return sound.Loops && !recipe.Loop
                ? ["is played as a loop but is not written as one"]
                : [.. variants.SelectMany(samples => SoundInspector.Faults(samples, sound.Loops)).Distinct()];
        }
        catch (FormatException error)
        {
            return [error.Message];
        }
    }
}
