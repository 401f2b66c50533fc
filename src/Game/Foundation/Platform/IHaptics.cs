namespace NimbleBridge.Foundation;

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    void Vibrate();
}
