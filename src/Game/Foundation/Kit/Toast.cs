namespace NimbleBridge.Foundation;

/// <summary>A short notice that slides in at the top of the screen and leaves by itself.</summary>
public sealed class Toast : Box
{
    private const float StaySeconds = 2.5f;

    private Toast(string text, string icon) : base(Surfaces.Night, new Insets(Gap.Large, Gap.Medium))
    {
        Add(new Row(Gap.Medium) { new Icon(icon).Inked(Theme.Amber), new Body(text).Left() });
        (Ink, SortingOrder, MaxWidth, PassesPointer) = (Color.White, Layers.Toasts, Screen.MinWidth - Gap.Large, true);
    }

    /// <summary>Shows a notice in place of the one before it.</summary>
    public static void Show(string text, string icon = "info")
    {
        var host = World.Current.Persistent;
        host.OfType<Toast>().ToList().ForEach(earlier => earlier.Destroy());
        var toast = host.Add(new Toast(text, icon).Pin(Anchor.Top));
        var away = toast.Y = toast.Size.Y + Gap.Large;
        toast.Timeline()
            .Append(toast.MoveYTo(-Gap.Large, 0.35f).Ease(Ease.OutBack))
            .AppendInterval(StaySeconds)
            .Append(toast.MoveYTo(away, 0.25f).Ease(Ease.InQuad))
            .OnComplete(toast.Destroy);
    }
}
