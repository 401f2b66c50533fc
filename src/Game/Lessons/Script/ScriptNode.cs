using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace NimbleBridge.Lessons;

/// <summary>A value in a lesson file that knows its place, so that every complaint names file and line.</summary>
public sealed class ScriptNode(string file, YamlNode node)
{
    public int Line => (int)node.Start.Line;
    public bool IsText => node is YamlScalarNode;
    public string Text =>
        node is YamlScalarNode scalar ? scalar.Value ?? "" : throw Error("expected a text here; quote one that holds ': '");

    /// <summary>The entries of a list; any other value is a list of one.</summary>
    public IReadOnlyList<ScriptNode> Items => node is YamlSequenceNode list ? [.. list.Select(item => new ScriptNode(file, item))] : [this];

    public IReadOnlyList<(string Key, ScriptNode Value)> Entries => node is YamlMappingNode map
        ? [.. map.Select(entry => (new ScriptNode(file, entry.Key).Text, new ScriptNode(file, entry.Value)))]
        : throw Error("expected 'key: value' here");

    public static ScriptNode Parse(string file, string yaml)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        catch (YamlException error)
        {
            throw new LessonFormatException(file, (int)error.Start.Line, error.Message);
        }
        return stream.Documents is [var document, ..]
            ? new(file, document.RootNode)
            : throw new LessonFormatException(file, 1, "empty file");
    }

    /// <summary>Reads the text with one of <see cref="LessonNotation"/>'s parsers.</summary>
    public T As<T>(Func<string, T> parse)
    {
        try
        {
            return parse(Text);
        }
        catch (FormatException error)
        {
            throw Error(error.Message);
        }
    }

    public ScriptMap AsMap() => new(this);

    public LessonFormatException Error(string problem) => new(file, Line, problem);
}
