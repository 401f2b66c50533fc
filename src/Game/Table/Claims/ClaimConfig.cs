namespace NimbleBridge.Table;

/// <summary>When a player may claim.</summary>
/// <param name="ActivationTrickNumber">The first trick at which the claim is offered.</param>
public sealed record ClaimConfig(int ActivationTrickNumber = 7);
