namespace NimbleBridge.Foundation;

/// <summary>A window is a tablet without a notch, whatever its size: the player can always make it wide or tall.</summary>
public sealed class DeviceIdentifier : IDeviceIdentifier
{
    public bool IsiPad() => false;

    public bool IsIpadPro() => false;

    public bool HasIphoneNotch() => false;

    public bool IsTablet() => true;
}
