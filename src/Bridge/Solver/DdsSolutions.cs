namespace NimbleBridge.Bridge;

/// <summary>How many cards the solver is asked for, by its own numbers.</summary>
public enum DdsSolutions { OneCard = 1, BestCards = 2, AllCards = 3 }
