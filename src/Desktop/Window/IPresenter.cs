using SkiaSharp;

namespace NimbleBridge.Desktop;

/// <summary>Gets a picture onto the window.</summary>
internal interface IPresenter : IDisposable
{
    void Present(int pixelWidth, int pixelHeight, Action<SKCanvas> draw);
}
