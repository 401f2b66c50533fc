using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace NimbleBridge.Progression;

/// <summary>Reads the YAML files of <c>content/catalogue</c>. A key that the type lacks is an error.</summary>
public static class CatalogueFile
{
    /// <param name="name">The file, without its extension.</param>
    /// <param name="contentFolder">Another content folder than the game's own.</param>
    public static T Read<T>(string name, string? contentFolder = null) =>
        new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithNodeTypeResolver(new SubclassTagResolver(), where => where.OnTop()).Build()
            .Deserialize<T>(File.ReadAllText(Path.Combine(contentFolder ?? Resources.Folder, "catalogue", name + ".yaml")))
        ?? throw new InvalidDataException($"catalogue/{name}.yaml is empty.");
}
