namespace NimbleBridge.Foundation;

/// <summary>What a robot's screen shows.</summary>
public enum Expression
{
    Happy,
    Excited,
    Surprised,
    Sad,
    Angry,
    Static,
    Worried,
    Talking,
    Blink,
}
