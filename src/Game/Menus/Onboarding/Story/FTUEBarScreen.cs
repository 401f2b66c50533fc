/*
 * Draws a neon sign and changes its text while it is faded out, so that the swap is not seen.
 * ChangeBoardText calls Flicker once for each direction and waits for its fade.
 */
namespace NimbleBridge.Menus;

/// <summary>The neon lettering over the club's doors.</summary>
internal sealed class FTUEBarScreen : Label
{
    private const float FlickerSeconds = 0.3f;

    private static readonly Color Neon = Theme.Amber.Lighter(0.55f);
    /// <summary>
    /// Neon comes last, so each flicker ends in the sign's resting colour.
    /// </summary>
    private static readonly Color[] Sputter = [new(0, 0, 1), new(1, 0, 0), new(0, 1, 0), Neon];

    public FTUEBarScreen(string text) : base(text, TextSize.Large + 4, FontWeight.ExtraBold) =>
        (Ink, MinFontSize, OutlineColor, OutlineWidth) = (Neon, TextSize.Caption, Theme.Danger.WithAlpha(0.45f), 6);

    /// <summary>Sputters out, and comes back with another text.</summary>
    public IEnumerator<Wait> ChangeBoardText(string text)
    {
        this.Shake(10, FlickerSeconds, shakes: 5);
        yield return Wait.For(Flicker(0));
        Text = text;
        yield return Wait.For(Flicker(1));
    }

    private Tween Flicker(float alpha)
    {
        // With four colours the index is t * 3 cut to a whole number: 0.5 gives 1, and only t = 1
        // reaches Neon.
        this.Animate(FlickerSeconds, t => Ink = Sputter[(int)(t * (Sputter.Length - 1))]);
        return this.FadeTo(alpha, FlickerSeconds);
    }
}
