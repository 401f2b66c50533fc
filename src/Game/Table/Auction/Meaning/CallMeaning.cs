namespace NimbleBridge.Table;

/// <summary>What the engine says of a call: its words, and the facts that it shows of the caller's hand.</summary>
public sealed record CallMeaning(string Words, IReadOnlyList<BaseConstraint> Facts);
