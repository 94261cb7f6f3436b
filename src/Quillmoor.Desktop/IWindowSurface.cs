using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>A way of getting Skia's drawing onto a window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas BeginFrame(int width, int height);

    void Present();
}
