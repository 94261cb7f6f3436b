using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>Draws on the processor, and copies each frame to the window.</summary>
internal sealed unsafe class RasterSurface : IWindowSurface
{
    private readonly SDL_Window* _window;
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    /// <exception cref="StartupException">The window cannot be drawn in even so.</exception>
    public RasterSurface(SDL_Window* window)
    {
        _window = window;

        // Otherwise SDL puts a GL renderer behind the window's surface, and remakes the window each time that fails.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (window == null || SDL_GetWindowSurface(window) == null)
        {
            throw new StartupException(SDL_GetError() is { Length: > 0 } reason
                ? $"Quillmoor could not draw in its window: {reason.TrimEnd('.')}."
                : "Quillmoor could not draw in its window.");
        }
    }

    public SKCanvas BeginFrame(int width, int height)
    {
        if (_surface is null || _pixels->w != width || _pixels->h != height)
        {
            Dispose();
            _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), _pixels->pixels, _pixels->pitch);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(_window), null);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
