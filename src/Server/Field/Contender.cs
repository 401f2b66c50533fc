namespace NimbleBridge.Server;

/// <summary>What it takes to seat a computer player.</summary>
internal sealed record Contender(int Id, double Skill, RatingTier Tier);
