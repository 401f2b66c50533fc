namespace NimbleBridge.Foundation;

/// <summary>How firm a vibration is meant to be.</summary>
public enum HapticFeedback
{
    LIGHT,
    MEDIUM,
    HEAVY,
}
