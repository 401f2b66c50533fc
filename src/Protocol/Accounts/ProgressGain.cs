namespace NimbleBridge.Protocol;

/// <summary>So many things of one kind that one copy of progress holds beyond another, in the words that the player reads.</summary>
public readonly record struct ProgressGain(int Count, string One, string Many)
{
    public string Text => Count == 1 ? One : $"{Count} {Many}";
}
