namespace NimbleBridge.Foundation;

/// <summary>How a deck draws its pips.</summary>
internal enum PipLook
{
    Plain,

    /// <summary>One large sign in place of counted pips and court figures.</summary>
    Single,

    /// <summary>Each pip has eyes and a smile.</summary>
    Smiling,

    /// <summary>White on a disc, like the sign of a train line.</summary>
    Roundel,

    Glowing,

    /// <summary>Each pip leans a little, as if painted by hand.</summary>
    Leaning,
}
