namespace NimbleBridge.Table;

/// <summary>Which reward the score breakdown is paying out, for a tap to cut short.</summary>
public enum AnimationStep
{
    None,
    NimblePointsCollection,
    XPCollection,
}
