namespace NimbleBridge.Desktop;

/// <summary>A desktop neither vibrates nor receives pushed messages.</summary>
public sealed class AbsentHardware : IHaptics, IPushMessaging
{
    public bool CanVibrate => false;

    public void Vibrate()
    {
    }

    public void Subscribe(Action onTokenReceived, Action<PushMessage> onMessageReceived)
    {
    }
}
