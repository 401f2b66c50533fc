/*
 * Travels in JSON by member name, so renaming a member changes the protocol; ROOKIE is the default
 * value.
 */
namespace NimbleBridge.Protocol;

/// <summary>The skill tiers, lowest first.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum RatingTier
{
    ROOKIE,
    BRONZE,
    SILVER,
    GOLD,
    PLATINUM,
    DIAMOND,
    CHALLENGER,
    MASTER,
    GRAND_MASTER,
}
