/*
 * Turns SDL's window events into calls on the engine's InputFeed and the devices' inbox. Handle
 * sorts each event by type; buttons, fingers and keys go on to a Change method that translates and
 * reports them. Positions pass through ToScreen, from window points with y down to screen units
 * with y up. The fingers array is the only state that changes between events.
 */
using static SDL.SDL_EventType;

namespace SlimeToy.Desktop;

/// <summary>Hands the window's mouse, touches, keys, pastes and drops to the engine.</summary>
internal sealed class WindowInput
{
    /// <summary>The fingers on the glass. The game knows each by its place here, as their own ids are huge.</summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];
    private readonly GlWindow window;
    private readonly InputFeed feed;

    public WindowInput(GlWindow window, Engine engine)
    {
        this.window = window;
        feed = engine.Input;

        // A touch must not also arrive as a click, nor a click as a touch.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        // Keeps a drag reporting when it leaves the window with a button held.
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                feed.MouseMoved(ToScreen(new Vector2(happening.motion.x, happening.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                ChangeButton(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                feed.WheelTurned(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ChangeFinger(happening.tfinger);
                break;
            // A held key repeats its down event; the repeats are dropped, so holding Ctrl+V pastes
            // once.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happening.key.repeat:
                ChangeKey(happening.key);
                break;
            // Releases may not arrive while another window has the focus, so everything is let go
            // here. A finger still on the glass has lost its place, and its later events are
            // ignored.
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Array.Clear(fingers);
                feed.ReleaseAll();
                break;
            case SDL_EVENT_DROP_TEXT when happening.drop.GetData() is { } text:
                Devices.Inbox.PostText(text);
                break;
            case SDL_EVENT_DROP_FILE when happening.drop.GetData() is { } path:
                // Waits for the start of the next frame, so the drop is handled inside the
                // engine's step.
                Engine.Current.Post(() => Devices.Inbox.DropFile(path));
                break;
        }
    }

    private static bool IsPaste(in SDL_KeyboardEvent change) =>
        KeyMap.Find(change) == Key.V && (change.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private void ChangeButton(in SDL_MouseButtonEvent change)
    {
        MouseButton? button = change.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (button is not null)
        {
            feed.MouseButtonChanged(button.Value, change.down, ToScreen(new Vector2(change.x, change.y)));
        }
    }

    private void ChangeFinger(in SDL_TouchFingerEvent change)
    {
        // A new finger takes the first empty place, other events look up the finger's own. With
        // places 0 and 2 taken, a new finger gets 1.
        var id = Array.IndexOf(fingers, change.type == SDL_EVENT_FINGER_DOWN ? null : change.fingerID);
        if (id < 0)
        {
            // An eleventh finger finds no place, and neither do its later events.
            return;
        }

        // SDL gives finger positions as fractions of the window, from 0 to 1, unlike the mouse's
        // window points.
        var position = ToScreen(new Vector2(change.x, change.y) * window.Size);
        switch (change.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                fingers[id] = change.fingerID;
                feed.TouchBegan(id, position);
                break;
            case SDL_EVENT_FINGER_MOTION:
                feed.TouchMoved(id, position);
                break;
            // Lifted and cancelled touches end alike.
            default:
                fingers[id] = null;
                feed.TouchEnded(id);
                break;
        }
    }

    private void ChangeKey(in SDL_KeyboardEvent change)
    {
        // The V that pastes goes to the inbox in place of a key press; its release still reaches
        // KeyChanged.
        if (change.down && IsPaste(change))
        {
            Devices.Inbox.PostText(SDL_GetClipboardText() ?? "");
        }
        else if (KeyMap.Find(change) is { } key)
        {
            feed.KeyChanged(key, change.down);
        }
    }

    /// <summary>Undoes the letterbox. A point on the bars, or outside the window, lies outside the screen.</summary>
    private Vector2 ToScreen(Vector2 point)
    {
        var size = window.Size;
        // The smaller ratio fits the whole screen in the window. For a 100 by 100 screen in a 1000
        // by 500 window it is 5, and the point (1000, 250) lies 100 units right of the centre, on
        // a bar.
        var scale = Math.Min(size.X / Screen.Width, size.Y / Screen.Height);
        var fromCentre = (point - size / 2) / scale;
        return Screen.Centre + new Vector2(fromCentre.X, -fromCentre.Y);
    }
}
