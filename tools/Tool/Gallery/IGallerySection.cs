namespace NimbleBridge.Tool;

/// <summary>A tour of some screens for <c>./tool gallery</c>. It runs once for each window size.</summary>
internal interface IGallerySection
{
    /// <summary>The word that selects this section on the command line, and begins its files' names.</summary>
    string Name { get; }

    /// <summary>Starts a game of the album's size, and takes its pictures.</summary>
    void Run(Album album);
}
