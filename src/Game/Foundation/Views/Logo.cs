namespace NimbleBridge.Foundation;

/// <summary>The game's logo, in the shape that suits the window.</summary>
public sealed class Logo : Picture
{
    public Logo() => this.Responsive((logo, screen) =>
    {
        logo.Sprite = Sprite.Load(screen.IsLandscape ? "brand/logo-wide" : "brand/logo");
        logo.Width = screen.IsLandscape ? Math.Min(1900, screen.Width * 0.8f) : 900;
    });
}
