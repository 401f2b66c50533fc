namespace NimbleBridge.Tool;

/// <summary>A group of measurements that <c>./tool bench</c> takes.</summary>
internal interface IBenchmark
{
    /// <summary>The word that selects this group on the command line.</summary>
    string Name { get; }

    IEnumerable<Figure> Run();
}
