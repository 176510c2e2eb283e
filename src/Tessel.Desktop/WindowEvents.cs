/*
 * Empties SDL's event queue when Deliver is called, once before each step of the game, and passes
 * each event on: input, focus and quitting to the app, changes of surface or display to the
 * window. The left mouse button plays a single finger, whose last position is held from press to
 * release. That field decides what counts: motion matters only while it is set, the wheel only
 * while it is null.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tessel.Desktop;

/// <summary>Turns what happens to the window into what would happen to a phone.</summary>
sealed unsafe class WindowEvents(GameWindow window, App app)
{
    /// <summary>Where the finger is, while it is down. Like a finger, the mouse tells the game nothing in between.</summary>
    Vector2? finger;

    /// <summary>Hands over everything that is waiting, in order.</summary>
    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // If a second press comes with no release between, the old touch ends first, so
                // the app gets Up before the new Down.
                Lift();
                Touch(PointerPhase.Down, happened.button.x, happened.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION when finger != null:
                Touch(PointerPhase.Move, happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Lift();
                break;
            case SDL_EVENT_MOUSE_WHEEL when finger == null:
                var wheel = happened.wheel;
                app.SendPointer(new(PointerPhase.Wheel, window.ToScreen(wheel.mouse_x, wheel.mouse_y), wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                app.SendBack();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SendFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                // Ends a drag before the app is marked minimised, without waiting for a release.
                Lift();
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                // Does nothing if the window was not minimised, as when it is first shown; the
                // full redraw is asked for either way.
                SetMinimised(false);
                window.Expose();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.ForgetPixels();
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                window.FollowDisplay();
                break;
            case SDL_EVENT_QUIT:
                app.Quit();
                break;
        }
    }

    void Touch(PointerPhase phase, float x, float y)
    {
        // Kept in the game's coordinates, so a resize during a press does not shift where Lift
        // reports the release.
        finger = window.ToScreen(x, y);
        app.SendPointer(new(phase, finger.Value));
    }

    void Lift()
    {
        // Up repeats the last Down or Move position, not the release event's own. With no finger
        // down nothing is sent, so extra calls are harmless.
        if (finger is { } position) app.SendPointer(new(PointerPhase.Up, position));
        finger = null;
    }

    void SetMinimised(bool minimised)
    {
        if (minimised == app.IsMinimised) return;
        app.Log.Write(LogLevel.Info, minimised ? "Minimised." : "Restored.");
        app.IsMinimised = minimised;
    }
}
