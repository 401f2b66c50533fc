namespace NimbleBridge.Foundation;

/// <summary>One page of a <see cref="TabController"/>, with the caption of its tab.</summary>
public sealed record TabPage(string Caption, Node Content);
