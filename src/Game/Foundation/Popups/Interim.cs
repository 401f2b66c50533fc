/*
 * Builds plain nodes in fixed colours: a button wraps the same label that other text uses, and a
 * frame gives its content a width of 980 and takes touches.
 */
namespace NimbleBridge.Foundation;

/// <summary>Plain looks for the dialogs, until they wear the widget kit.</summary>
internal static class Interim
{
    public static Node Backdrop() => new Box(Color.Hex("#12203A")).Fill();

    public static Label Text(string text) => new(text, 52);

    public static Pressable Button(string text, Action? onClick) =>
        new(onClick) { new Box(new Surface(Color.Hex("#2E9BD6"), 30), 30) { Text(text) } };

    public static Node Frame(Node content) =>
        new Box(new Surface(Color.Hex("#24406B"), 30), 60) { content }.With(box => (box.Width, box.Touchable) = (980, true));
}
