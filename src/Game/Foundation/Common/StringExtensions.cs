/*
 * Assigns the text to the clipboard of the current world.
 */
namespace NimbleBridge.Foundation;

/// <summary>Small operations on texts.</summary>
public static class StringExtensions
{
    public static void CopyToClipboard(this string text) => World.Current.Clipboard.Text = text;
}
