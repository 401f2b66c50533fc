namespace NimbleBridge.Stage;

/// <summary>The weights of the one type family.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}
