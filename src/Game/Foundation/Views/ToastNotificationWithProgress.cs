namespace NimbleBridge.Foundation;

/// <summary>A toast that also says how far along the player is.</summary>
public sealed class ToastNotificationWithProgress : ToastNotification
{
    private readonly Heading _progressText;

    public ToastNotificationWithProgress() => _progressText = Cells.Add(new Heading().OneLine());

    public void Show(string name, string description, Action? onAnimationsEnd, int progress, int count)
    {
        Show(name, description, onAnimationsEnd);
        _progressText.Text = $"{progress}/{count}";
    }
}
