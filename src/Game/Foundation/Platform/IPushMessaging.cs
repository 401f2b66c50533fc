namespace NimbleBridge.Foundation;

/// <summary>Messages pushed to the device. The handlers run on the game's thread.</summary>
public interface IPushMessaging
{
    void Subscribe(Action onTokenReceived, Action<PushMessage> onMessageReceived);
}
