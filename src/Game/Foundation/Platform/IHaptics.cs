namespace NimbleBridge.Foundation;

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    /// <summary>False on a machine with nothing to vibrate, whose settings then offer no switch for it.</summary>
    bool CanVibrate { get; }

    void Vibrate();
}
