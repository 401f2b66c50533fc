namespace NimbleBridge.Foundation;

/// <summary>The game's logo, in the shape that suits the window.</summary>
public sealed class Logo : Picture
{
    public Logo() => this.Responsive((logo, screen) =>
        (logo.Sprite, logo.Width) = screen.IsLandscape ? (Sprite.Load("brand/logo-wide"), Math.Min(1900, screen.Width * 0.8f)) : (Sprite.Load("brand/logo"), 900));
}
