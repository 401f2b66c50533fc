using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace NimbleBridge.Stage;

/// <summary>A sound as its YAML file describes it: layers of notes, added up. Times are seconds.</summary>
public sealed class Recipe
{
    private const float MaxLength = 180;

    public float Length { get; init; }

    /// <summary>The height to which the loudest sample is scaled.</summary>
    public float Peak { get; init; } = 0.3f;

    /// <summary>Whether what rings past the end wraps round to the start, so that the sound repeats without a seam.</summary>
    public bool Loop { get; init; }

    /// <summary>How much of a room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    public List<RecipeLayer> Layers { get; init; } = [];

    /// <exception cref="FormatException">The text is no recipe.</exception>
    public static Recipe Parse(string yaml)
    {
        try
        {
            var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
            return reader.Deserialize<Recipe?>(yaml) is { Length: >= 0.01f and <= MaxLength, Layers.Count: > 0 } recipe
                ? recipe
                : throw new FormatException($"a recipe needs layers and a length from 0.01 to {MaxLength} seconds");
        }
        catch (YamlException error)
        {
            throw new FormatException($"line {error.Start.Line}: {error.GetBaseException().Message}", error);
        }
    }
}
