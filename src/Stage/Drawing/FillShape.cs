namespace NimbleBridge.Stage;

/// <summary>Which part of a partly filled picture shows.</summary>
public enum FillShape
{
    FromLeft,
    FromBottom,
    Clockwise,
}
