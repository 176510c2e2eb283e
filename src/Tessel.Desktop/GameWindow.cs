using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tessel.Desktop;

/// <summary>The window, with the game's fixed screen scaled into its middle. It is hidden until its first frame.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quizmo Tessel";

    const float ShareOfDesktop = 0.9f;
    const float UsualRefreshRate = 60;
    /// <summary>Around the screen, on a page that has no scenery to show there.</summary>
    static readonly Color Letterbox = Color.Rgb(0x14172b);

    readonly SDL_Window* window;
    readonly Vector2 screenSize;
    WindowPixels? pixels;
    bool shown, presentAll;

    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public GameWindow(Vector2 screenSize, SKSizeI? wantedSize)
    {
        this.screenSize = screenSize;
        StartVideo();
        var size = wantedSize ?? SizeForDesktop();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null) throw new StartupException($"The window could not be opened ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(window, LaunchOptions.SmallestSide, LaunchOptions.SmallestSide);
        FollowDisplay();
    }

    /// <summary>How long the window's display shows one frame.</summary>
    public TimeSpan FrameTime { get; private set; }

    public float Dpi => 96 * SDL_GetWindowDisplayScale(window);

    /// <summary>Where the game's screen lies, in the window's pixels.</summary>
    SKRectI Viewport => Renderer.Fit(screenSize, PixelSize);

    SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>From the position of a mouse event to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var viewport = Viewport;
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - new Vector2(viewport.Left, viewport.Top);
        return pixel * screenSize / new Vector2(viewport.Width, viewport.Height);
    }

    /// <summary>Draws and shows what has changed since the last frame; returns whether anything had.</summary>
    public bool Present(Renderer renderer)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface == null) throw new StartupException($"The window cannot be drawn in ({SDL_GetError()}).");
        renderer.Surroundings = Letterbox;
        var changed = renderer.Update(Viewport, PixelSize);
        if (pixels?.Wraps(surface) != true)
        {
            pixels?.Dispose();
            pixels = new(surface);
            (changed, presentAll) = (SKRectI.Create(pixels.Size), true);
        }

        if (changed.IsEmpty && !presentAll) return false;
        if (!shown) shown = SDL_ShowWindow(window);
        if (presentAll)
        {
            renderer.Draw(pixels.Canvas, changed);
            pixels.Show(window, [SKRectI.Create(pixels.Size)]);
            presentAll = false;
            return true;
        }
        // Only the pixels that changed, such as a waterfall's and those of the birds over the hills, which costs less than
        // all that lies between them.
        renderer.DrawChanges(pixels.Canvas);
        pixels.Show(window, renderer.ChangedAreas);
        return true;
    }

    /// <summary>The desktop has lost what the window showed.</summary>
    public void Expose() => presentAll = true;

    /// <summary>The window's size changed, which frees its pixels even if it then changed back.</summary>
    public void ForgetPixels()
    {
        pixels?.Dispose();
        pixels = null;
    }

    public void FollowDisplay()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        FrameTime = TimeSpan.FromSeconds(1 / (mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate));
    }

    public void SetIcon(Sprite picture)
    {
        const int side = 128;
        using var icon = picture.Square(side);
        var surface = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        ForgetPixels();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, (string?)null, "quizmo-tessel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Under a window manager that intercepts and replays presses, this extension reports a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for a Wayland that is not there prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open the game's window on.");

        // X11 takes pixels as they are, which is faster than a trip through OpenGL and needs no graphics driver.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    SKSizeI SizeForDesktop()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Vector2(desktop.w, desktop.h) * ShareOfDesktop
            : screenSize / 2;
        return Renderer.Fit(screenSize, new((int)room.X, (int)room.Y)).Size;
    }
}
