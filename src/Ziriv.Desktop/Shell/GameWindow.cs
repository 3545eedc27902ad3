using SDL;
using Silk.NET.OpenGL;
using Ziriv.Desktop.Rendering;
using static SDL.SDL3;

namespace Ziriv.Desktop.Shell;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Ziriv Uvo Dadaru";

    /// <summary>The window's class, by which task bars group its windows and find its name and icon.</summary>
    public const string AppId = "ZirivUvoDadaru";
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <summary>The window's place before it last filled the display.</summary>
    private SDL_Rect? windowed;

    /// <summary>Whether the window fills the display by its own size, with no window manager to do it.</summary>
    private bool filledByHand;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool visible)
    {
        SDL_SetAppMetadata(Title, App.Version, AppId);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new CannotStartException($"{Title} needs a display to open its window, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // Without a GPU the race's world is drawn straight into the window where no filter softens it, and needs depth.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, DefaultWidth, DefaultHeight, visible ? flags : flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new CannotStartException($"{Title} needs OpenGL 3.3, which this machine's graphics driver does not offer.");
        }

        SDL_SetWindowMinimumSize(window, DefaultWidth / 2, DefaultHeight / 2);
        Renderer = new FrameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public FrameRenderer Renderer { get; }

    /// <summary>The user's language and region, such as "pt-BR".</summary>
    public static string Locale
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var name = count == 0 ? "en" : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-');
            SDL_free(locales);
            return name;
        }
    }

    /// <summary>In the units in which the mouse is reported, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Whether showing a picture waits for the display; answers whether the driver agreed.</summary>
    public bool WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void SetIcon(Sprite icon)
    {
        const int side = 128;
        using var bitmap = icon.Rasterise(side, side);
        var surface = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Sets the size of the picture, in pixels.</summary>
    public void Resize(int width, int height)
    {
        var scale = SDL_GetWindowPixelDensity(window) is > 0 and var density ? density : 1;
        SDL_SetWindowSize(window, (int)(width / scale), (int)(height / scale));
        SDL_SyncWindow(window);
    }

    /// <summary>
    /// Fills the display, or goes back to the window it was. A desktop's window manager does the filling; where none
    /// runs, as on a bare X server, the request changes nothing, so the window is then set to the display's bounds
    /// itself, and later given back its own.
    /// </summary>
    public void ToggleFullScreen()
    {
        var full = !(filledByHand || SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        if (full)
        {
            windowed = Place();
        }

        SDL_SetWindowFullscreen(window, full);
        SDL_SyncWindow(window);
        SDL_Rect display;
        var wanted = full ? SDL_GetDisplayBounds(SDL_GetDisplayForWindow(window), &display) ? display : (SDL_Rect?)null : windowed;
        var byHand = wanted is { } bounds && Place() is var now && (now.w != bounds.w || now.h != bounds.h);
        if (byHand)
        {
            SDL_SetWindowSize(window, wanted!.Value.w, wanted.Value.h);
            SDL_SetWindowPosition(window, wanted.Value.x, wanted.Value.y);
            SDL_SyncWindow(window);
        }

        filledByHand = full && byHand;
    }

    /// <summary>Where the window stands and how big it is, in the display's units.</summary>
    private SDL_Rect Place()
    {
        SDL_Rect place;
        SDL_GetWindowPosition(window, &place.x, &place.y);
        SDL_GetWindowSize(window, &place.w, &place.h);
        return place;
    }

    public void Show(World world)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Renderer.Draw(world, width, height);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the bare loop that a frame is measured against, and shows it.</summary>
    public void ShowFloor()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Renderer.Floor.Draw(width, height);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
