namespace NimbleBridge.Protocol;

/// <summary>A player's own answer to how well they know bridge.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum SkillLevelEnum
{
    Beginner,
    Fuzzy,
    Comfortable,
    Competitive,
}
