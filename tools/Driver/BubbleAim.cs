namespace NimbleBridge.Driver;

/// <summary>
/// Whether each bubble at the table that talks about something stands clear of it and points into it: the tail's tip lies within
/// the thing's bounds, and neither the bubble nor its caption hides any of it.
/// </summary>
public static class BubbleAim
{
    /// <summary>What a card needs to come to rest, and a bubble to make way for it, as when a card is pointed out.</summary>
    private const float Settling = 0.6f;

    /// <summary>The bubbles that still miss what they talk about once the cards and the bubbles have come to rest.</summary>
    public static List<string> SettledFlaws(GameDriver game)
    {
        var flaws = Flaws(game.World).ToList();
        for (var waited = 0f; flaws.Count > 0 && waited < Settling; waited += 0.1f)
        {
            game.Wait(0.1f);
            flaws = [.. Flaws(game.World)];
        }

        return flaws;
    }

    /// <summary>The bubbles in sight that miss what they talk about, each with where it stands.</summary>
    public static IEnumerable<string> Flaws(World world)
    {
        var drawn = world.DrawItems.Where(item => item.Alpha > 0.05f).Select(item => item.Node).ToList();
        var captions = drawn.OfType<TapCaption>().Where(caption => caption.IsLive).Select(caption => caption.CanvasRect).ToList();
        foreach (var bubble in drawn.OfType<TableBubble>().Where(bubble => bubble.Dialog.IsLive && !bubble.Dialog.IsTextAnimating))
        {
            if (bubble.Subject?.Invoke() is { } subject && FlawOf(bubble.Dialog, subject, captions) is { } flaw)
            {
                yield return $"The bubble \"{Sight.Tidy(bubble.Dialog.Label.PlainText)}\" {flaw}, about {Where(subject)}";
            }
        }
    }

    private static string? FlawOf(LessonDialog dialog, Rect subject, List<Rect> captions)
    {
        var place = dialog.CanvasRect;
        return dialog.Tail == Foundation.Side.None ? $"has no pointer, at {Where(place)}"
            : dialog.TailTip is not { } tip || !subject.Contains(tip) ? $"points at {dialog.TailTip?.ToString("0", null) ?? "nothing"}, at {Where(place)}"
            : place.Overlaps(subject) ? $"hides it, at {Where(place)}"
            : captions.Find(subject.Overlaps) is { IsEmpty: false } caption ? $"has its caption over it, at {Where(caption)}"
            : null;
    }

    private static string Where(Rect area) => $"{area.X:0},{area.Y:0} {area.Width:0}x{area.Height:0}";
}
