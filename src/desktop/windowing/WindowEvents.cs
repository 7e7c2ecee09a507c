using Engine.Inputs;
using Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Passes what happens at the window on to the world's input, and captures the pointer while the game asks for it.</summary>
internal sealed unsafe class WindowEvents
{
    private static readonly SDLButton[] Buttons = [SDLButton.SDL_BUTTON_LEFT, SDLButton.SDL_BUTTON_RIGHT, SDLButton.SDL_BUTTON_MIDDLE];

    private readonly GameWindow _window;
    private Vector2 _lastFreePosition;
    private bool _captured;

    // A button let go of in another window, or while this one was minimised, stays held as far as the window's
    // events know, and they leave out its next press: only its release comes. Until then such a button is read
    // from the pointer itself. Each is a mask: held when the focus went, seen up since, and pressed from the pointer.
    private SDL_MouseButtonFlags _unreleased, _seenUp, _pressedByPointer;
    private PixelTexture? _pointerImage;
    private SDL_Cursor* _cursor;

    public WindowEvents(GameWindow window)
    {
        _window = window;
        SDL_StartTextInput(window.Handle);
        // Some window managers hand a quick click in twice, and the copy is no press of the player's: it never reaches the events.
        PressTimes.Watch(window.Handle);
    }

    public bool CloseRequested { get; private set; }

    private static InputFeed Feed => InputFeed.Current;

    private float Density => SDL_GetWindowPixelDensity(_window.Handle);

    public void Poll()
    {
        SDL_Event report;
        while (SDL_PollEvent(&report))
            Take(report);
        if (_unreleased != 0)
            ReadUnreportedPresses();
        if (_captured != Input.PointerCaptured)
            Capture(!_captured);
        if (_pointerImage != Input.PointerImage)
            ShowPointerAs(_pointerImage = Input.PointerImage);
    }

    private void Take(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            // A window manager need not take the focus from a minimised window, but its button's release goes elsewhere.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Feed.LoseFocus();
                (_unreleased, _seenUp, _pressedByPointer) = (_unreleased | SDL_GetMouseState(null, null), 0, 0);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when _captured:
                Feed.MoveBy(new Vector2(report.motion.xrel, -report.motion.yrel) * Density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(report.motion.x, report.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (!_captured)
                    MoveTo(report.button.x, report.button.y);
                TakeButton(report.button.Button, report.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Feed.Scroll(report.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                TakeKey(report.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Feed.Type(report.text.GetText() ?? "");
                break;
        }
    }

    private void TakeKey(in SDL_KeyboardEvent report)
    {
        var key = KeyMap.Of(report.scancode);
        if (report.repeat)
        {
            // Held down, this one key goes on working, as it does in any text field.
            if (key == Key.Backspace)
                Feed.Repeat(Key.Backspace);
        }
        else if (report.scancode == SDL_Scancode.SDL_SCANCODE_F11 && report.down)
        {
            _window.SwitchFullscreen();
        }
        else
        {
            Switch(key, report.down);
        }
    }

    private void TakeButton(SDLButton button, bool down)
    {
        var mask = MaskOf(button);
        if (!down && (_unreleased & mask) != 0)
        {
            // A click too short for the pointer to be seen held still gets its press; the release of the press
            // that was held when the focus went gets none.
            if ((_seenUp & ~_pressedByPointer & mask) != 0 && _window.HasFocus)
                Switch(KeyMap.Of(button), down: true);
            (_unreleased, _pressedByPointer) = (_unreleased & ~mask, _pressedByPointer & ~mask);
        }

        Switch(KeyMap.Of(button), down);
    }

    private void ReadUnreportedPresses()
    {
        float x, y;
        var held = SDL_GetGlobalMouseState(null, null);
        SDL_GetMouseState(&x, &y);
        _seenUp |= _unreleased & ~held;
        foreach (var button in Buttons)
        {
            var mask = MaskOf(button);
            if ((_unreleased & _seenUp & held & ~_pressedByPointer & mask) == 0 || !_window.HasFocus)
                continue;
            if (!_captured)
                MoveTo(x, y);
            Switch(KeyMap.Of(button), down: true);
            _pressedByPointer |= mask;
        }
    }

    private static SDL_MouseButtonFlags MaskOf(SDLButton button) => (SDL_MouseButtonFlags)(1u << ((int)button - 1));

    private static void Switch(Key? key, bool down)
    {
        if (key is not null)
            _ = down ? Feed.Press(key.Value) : Feed.Release(key.Value);
    }

    private void MoveTo(float x, float y)
    {
        _lastFreePosition = new Vector2(x, y);
        Feed.MoveTo(new Vector2(x * Density, _window.Size.Height - y * Density));
    }

    private void ShowPointerAs(PixelTexture? image)
    {
        // Destroying the cursor in use brings the system's arrow back.
        SDL_DestroyCursor(_cursor);
        _cursor = null;
        if (image is null)
            return;

        byte[] topRowFirst = [.. image.Pixels.Chunk(image.Width * 4).Reverse().SelectMany(row => row)];
        fixed (byte* pixels = topRowFirst)
        {
            var surface = SDL_CreateSurfaceFrom(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, image.Width * 4);
            SDL_SetCursor(_cursor = SDL_CreateColorCursor(surface, 0, 0));
            SDL_DestroySurface(surface);
        }
    }

    private void Capture(bool captured)
    {
        // The pointer comes back where it vanished, which is where the game believes it still is.
        if (!captured)
            SDL_WarpMouseInWindow(_window.Handle, _lastFreePosition.X, _lastFreePosition.Y);
        SDL_SetWindowRelativeMouseMode(_window.Handle, _captured = captured);
    }
}
