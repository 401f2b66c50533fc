namespace NimbleBridge.Server;

/// <summary>How soon a deal's field results will be wanted, the most urgent first.</summary>
internal enum FieldUrgency
{
    /// <summary>A request waits for them.</summary>
    Awaited,

    /// <summary>Somebody is playing the deal.</summary>
    AtTable,

    /// <summary>Somebody at a table will play it next.</summary>
    Next,

    /// <summary>It is stock, dealt ahead for whoever comes.</summary>
    Later,
}
