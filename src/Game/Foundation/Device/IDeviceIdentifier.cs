namespace NimbleBridge.Foundation;

/// <summary>The questions about the device that layouts ask.</summary>
public interface IDeviceIdentifier
{
    bool IsiPad();

    bool IsIpadPro();

    bool HasIphoneNotch();

    bool IsTablet();
}
