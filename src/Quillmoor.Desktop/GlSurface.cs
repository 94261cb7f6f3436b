using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Desktop;

/// <summary>Draws into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext skia) : IWindowSurface
{
    private const uint Rgba8 = 0x8058;
    private const uint Renderer = 0x1F01;
    private const long TextureBudget = 64 << 20;

    // Twice a second, the textures of pictures that have not been drawn for a second go, so that what an earlier scene, a
    // closed window or a passing effect showed is not kept until the budget is full.
    private const int FramesBetweenCleanUps = 30;
    private const long UnusedMilliseconds = 1000;

    private int _framesSinceCleanUp;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas? _canvas;

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext == null)
        {
            return null;
        }

        // GLX answers for any name at all, and Skia would call the EGL functions that it then seems to have.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        skia.SetResourceCacheLimit(TextureBudget);
        var name = ((delegate* unmanaged[Cdecl]<uint, byte*>)SDL_GL_GetProcAddress("glGetString"))(Renderer);
        LaterLog.Add($"Drawing with OpenGL on {Marshal.PtrToStringUTF8((IntPtr)name)}.");
        return new GlSurface(window, glContext, skia);
    }

    public SKCanvas? BeginFrame(int width, int height)
    {
        if (skia.IsAbandoned)
        {
            return null;
        }

        if (_canvas is null || _target!.Width != width || _target.Height != height)
        {
            DropSurface();
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits: 0, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _canvas = _surface?.Canvas;
        }

        return _canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        if (++_framesSinceCleanUp == FramesBetweenCleanUps)
        {
            _framesSinceCleanUp = 0;
            skia.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    public void Dispose()
    {
        DropSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _canvas = null;
    }
}
