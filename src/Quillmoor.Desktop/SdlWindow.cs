using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>A resizable window to draw in: with OpenGL where there is any, and on the processor otherwise.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private IWindowSurface _surface;
    private int _vSync = -1;

    /// <exception cref="StartupException">There is no display.</exception>
    public SdlWindow(string title, Vector2? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager that grabs the button, X11's core and XInput2 paths both report each click, a moment apart.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Probing for a compositor that is not there only prints complaints.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("Quillmoor needs a display to open its window on, and found none.");
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            XErrors.Survive();
        }

        var chosen = Fitted(size);
        var (width, height) = ((int)chosen.X, (int)chosen.Y);
        _window = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window != null && GlSurface.TryCreate(_window) is { } gl)
        {
            _surface = gl;
        }
        else
        {
            LaterLog.Add($"Drawing on the processor, since OpenGL could not be had: {SDL_GetError()}");
            SDL_DestroyWindow(_window);
            _window = SDL_CreateWindow(title, width, height, Flags);
            _surface = new RasterSurface(_window);
        }

        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest, WindowSize.Smallest);
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            XErrors.Watch(_window);
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    internal bool IsMinimized => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <exception cref="StartupException">OpenGL failed, and the window cannot be drawn in without it either.</exception>
    public SKCanvas BeginFrame()
    {
        var (width, height) = ((int)PixelSize.X, (int)PixelSize.Y);
        if (_surface.BeginFrame(width, height) is { } canvas)
        {
            return canvas;
        }

        Log.Warning("OpenGL stopped drawing, so the game draws on the processor from now on.");
        _surface.Dispose();
        _surface = new RasterSurface(_window);
        return _surface.BeginFrame(width, height)!;
    }

    public void Present() => _surface.Present();

    public void SetVSync(int count)
    {
        if (count != _vSync)
        {
            SDL_GL_SetSwapInterval(_vSync = count);
        }
    }

    public void Dispose()
    {
        // Taking down the window and its context would ask the display for what it can no longer answer.
        if (XErrors.IsDisplayLost)
        {
            return;
        }

        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    internal void SetIcon(Texture? icon)
    {
        if (icon is null)
        {
            return;
        }

        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        for (var y = 0; y < icon.Height; y++)
        {
            MemoryMarshal.AsBytes(icon.Row(icon.Height - 1 - y)).CopyTo(new Span<byte>((byte*)surface->pixels + (y * surface->pitch), surface->pitch));
        }

        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    // A portrait window of the phone's shape unless told otherwise, and never larger than the screen's room for windows.
    private static Vector2 Fitted(Vector2? size)
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        var wanted = size ?? new Vector2(540, 960) * MathF.Max(1, SDL_GetDisplayContentScale(display));
        return SDL_GetDisplayUsableBounds(display, &usable) ? WindowSize.Fit(wanted, new Vector2(usable.w, usable.h)) : wanted;
    }
}
