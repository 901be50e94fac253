using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Blokhaven.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Blokhaven";

    private const string IconPath = "textures/ui/window-icon.png";
    private const string OffscreenDriver = "offscreen";
    private const int DepthBits = 24;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool? waitsForDisplay;
    private bool isMouseCaptured;
    private bool isTyping;

    private GameWindow(Int2 size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        window = SDL_CreateWindow(
            Title,
            size.x,
            size.y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new LaunchException(
                $"Blokhaven needs OpenGL 3.3, which this display does not offer ({SDL_GetError()})."
            );

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(window, SmallestSize.x, SmallestSize.y);
        ShowIcon();
    }

    public static Int2 SmallestSize => new(480, 270);

    public string DriverName => Gl.GetStringS(StringName.Renderer);

    /// <summary>In pixels, of which a dense screen has more than one to a point.</summary>
    public Int2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal GL Gl { get; }
    internal float PixelsPerPoint => SDL_GetWindowPixelDensity(window);

    internal ScreenOrientation Orientation =>
        SDL_GetCurrentDisplayOrientation(SDL_GetDisplayForWindow(window)) switch
        {
            SDL_DisplayOrientation.SDL_ORIENTATION_LANDSCAPE_FLIPPED => ScreenOrientation.LandscapeRight,
            SDL_DisplayOrientation.SDL_ORIENTATION_PORTRAIT
            or SDL_DisplayOrientation.SDL_ORIENTATION_PORTRAIT_FLIPPED => ScreenOrientation.Portrait,
            _ => ScreenOrientation.LandscapeLeft,
        };

    /// <inheritdoc cref="Screen.SafeShare"/>
    internal Rect SafeShare
    {
        get
        {
            SDL_Rect safe;
            if (!SDL_GetWindowSafeArea(window, &safe))
                return Rect.Unit;
            var points = (Float2)Size / PixelsPerPoint;
            return new(safe.x / points.x, 1 - (safe.y + safe.h) / points.y, safe.w / points.x, safe.h / points.y);
        }
    }

    /// <exception cref="LaunchException">There is no display, or it has no OpenGL 3.3.</exception>
    public static GameWindow Open(Int2 size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // A finger must not also arrive as a mouse, nor a mouse as a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (
                SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy"
                && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))
            )
        )
            throw new LaunchException("Blokhaven needs a display to open its window on, and found none.");
        return new(size);
    }

    /// <summary>A window that nobody sees, which needs no display.</summary>
    /// <inheritdoc cref="Open"/>
    public static GameWindow OpenOffscreen(Int2 size)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return Open(size);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Shows the frame that was drawn, at once or at the display's next refresh.</summary>
    internal void Present(bool waitForDisplay)
    {
        if (waitsForDisplay != waitForDisplay)
            SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        waitsForDisplay = waitForDisplay;
        SDL_GL_SwapWindow(window);

        // Without a display the swap does nothing, and the driver would queue frames up without end.
        Gl.Flush();
    }

    internal void CaptureMouse(bool capture)
    {
        if (capture != isMouseCaptured)
            SDL_SetWindowRelativeMouseMode(window, isMouseCaptured = capture);
    }

    /// <summary>Switches the reporting of typed text, and with it any on-screen keyboard.</summary>
    internal void AcceptText(bool accept)
    {
        if (accept != isTyping)
            _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        isTyping = accept;
    }

    /// <summary>Gives the context to the calling thread, or frees it for another.</summary>
    internal void HoldContext(bool hold) => SDL_GL_MakeCurrent(window, hold ? context : null);

    private void ShowIcon()
    {
        if (!Content.Exists(IconPath))
            return;
        var icon = Picture.Load(IconPath).UpsideDown();
        fixed (byte* pixels = icon.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Bytes.Length / icon.Height
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
