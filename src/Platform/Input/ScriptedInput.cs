using System.Numerics;

namespace Ninefold.Platform.Input;

/// <summary>Input for headless runs: actions queued by a test, each applied in its own frame.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Queue<Action<InputSnapshot>> mPending = new();

    /// <summary>Pointer down at a window position, applied in the next frame.</summary>
    public void PointerDown(Vector2 position) => mPending.Enqueue(i =>
    {
        i.PointerPosition = position;
        i.PointerPressed = true;
        i.PointerHeld = true;
    });

    /// <summary>Pointer moved with the button held, applied in the next frame.</summary>
    public void PointerMove(Vector2 position) => mPending.Enqueue(i => i.PointerPosition = position);

    /// <summary>Pointer up at a window position, applied in the next frame.</summary>
    public void PointerUp(Vector2 position) => mPending.Enqueue(i =>
    {
        i.PointerPosition = position;
        i.PointerReleased = true;
        i.PointerHeld = false;
    });

    /// <summary>A press of the back key, down in one frame and released in the next.</summary>
    public void PressBack()
    {
        mPending.Enqueue(i =>
        {
            i.BackPressed = true;
            i.BackHeld = true;
        });
        mPending.Enqueue(i => i.BackHeld = false);
    }

    /// <summary>The window's close button, applied in the next frame.</summary>
    public void RequestClose() => mPending.Enqueue(i => i.CloseRequested = true);

    /// <summary>True while queued actions remain.</summary>
    public bool HasPending => mPending.Count > 0;

    /// <inheritdoc />
    public void Capture(InputSnapshot input)
    {
        if (mPending.TryDequeue(out var apply))
        {
            apply(input);
        }
    }
}
