using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>A way of getting Skia's drawing onto a window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <returns>The canvas of this frame, or null once this way can draw no more.</returns>
    SKCanvas? BeginFrame(int width, int height);

    void Present();
}
