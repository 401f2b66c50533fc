namespace NimbleBridge.Foundation;

/// <summary>Vibrates the device when the player's settings allow it.</summary>
public static class HapticFeedbackGenerator
{
    public static void DoFeedback(HapticFeedback feedback)
    {
        if (GameManager.Instance.Settings.Vibrations && Enum.IsDefined(feedback))
        {
            GameApp.Platform.Haptics.Vibrate();
        }
    }
}
