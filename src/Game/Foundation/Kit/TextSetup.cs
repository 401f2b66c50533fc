namespace NimbleBridge.Foundation;

/// <summary>Chainable settings for texts.</summary>
public static class TextSetup
{
    public static T Left<T>(this T label) where T : Label => label.With(it => it.TextAlign = Align.Start);

    public static T Right<T>(this T label) where T : Label => label.With(it => it.TextAlign = Align.End);

    public static T Bold<T>(this T label) where T : Label => label.With(it => it.Weight = FontWeight.Bold);

    /// <summary>Shrinks in place of wrapping.</summary>
    public static T OneLine<T>(this T label) where T : Label => label.With(it => it.Wraps = false);

    /// <summary>One line, cut short where it is too long: for a player's name.</summary>
    public static T Truncated<T>(this T label) where T : Label => label.OneLine().With(it => it.Truncates = true);

    /// <summary>Colours the texts and icons in and below a node.</summary>
    public static T Inked<T>(this T node, Color ink) where T : Node => node.With(it => it.Ink = ink);
}
