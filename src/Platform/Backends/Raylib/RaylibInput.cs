using Ninefold.Platform.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// The window's devices as the frame's input: the left mouse button is the finger, the wheel scrolls,
/// Escape and Backspace are the back key, and the close button is reported once as a close request.
/// </summary>
internal sealed class RaylibInput : IInputSource
{
    private bool mCloseReported;

    /// <summary>False until the window is open; before that nothing is read.</summary>
    public bool WindowOpen { get; set; }

    public void Capture(InputSnapshot input)
    {
        if (!WindowOpen)
        {
            return;
        }
        input.PointerPosition = GetMousePosition();
        input.PointerPressed = IsMouseButtonPressed(MouseButton.Left);
        input.PointerHeld = IsMouseButtonDown(MouseButton.Left);
        input.PointerReleased = IsMouseButtonReleased(MouseButton.Left);
        input.Wheel = GetMouseWheelMove();
        input.BackPressed = IsKeyPressed(KeyboardKey.Escape) || IsKeyPressed(KeyboardKey.Backspace);
        input.BackHeld = IsKeyDown(KeyboardKey.Escape) || IsKeyDown(KeyboardKey.Backspace);
        if (!mCloseReported && WindowShouldClose())
        {
            mCloseReported = true;
            input.CloseRequested = true;
        }
    }
}
