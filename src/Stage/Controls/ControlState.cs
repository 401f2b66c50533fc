namespace NimbleBridge.Stage;

/// <summary>The looks that every control has.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
