namespace Chenglan.Desktop;

/// <summary>The application's window and its OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "澄岚通";

    private const float UsualRefreshRate = 60;
    private static readonly SKSizeI MinimumSize = new(960, 540);

    private readonly SDL_GLContextState* context;

    /// <exception cref="DisplayException">There is no display, or it offers no OpenGL 3.3.</exception>
    public GlWindow(SKSizeI size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself SDL falls back on a driver that shows nothing, and the program would run unseen.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland,windows,cocoa", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException("No display was found: start the program from a desktop session, or set DISPLAY.");

        Handle = Open(size);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DisplayException($"OpenGL 3.3 is not available: install or update the graphics driver ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, MinimumSize.Width, MinimumSize.Height);
        WindowIcon.Set(Handle);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(FunctionAddress);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>The size in the units of pointer events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Frames a second of the display that the window is on.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    // GLX hands out an address for any name at all, which would make Skia believe that it runs on EGL.
    public static nint FunctionAddress(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SDL_Window* Open(SKSizeI size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        if (window is not null)
            EnlargeForDisplay(window, size);
        return window;
    }

    // Windows and X11 measure windows in pixels and leave the user's scaling to the program.
    private static void EnlargeForDisplay(SDL_Window* window, SKSizeI size)
    {
        var display = SDL_GetDisplayForWindow(window);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return;

        var fitting = Math.Min((float)room.w / size.Width, (float)room.h / size.Height);
        var scale = Math.Min(SDL_GetDisplayContentScale(display), fitting);
        if (scale <= 1)
            return;

        SDL_SetWindowSize(window, (int)(size.Width * scale), (int)(size.Height * scale));
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }
}
