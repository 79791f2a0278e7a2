using System.Numerics;

namespace Ninefold.Platform.Input;

/// <summary>
/// Input for headless runs: actions queued by a test, each applied in its own frame. Queuing allocates nothing once
/// the queue has grown, so a benchmark's taps count only the game's own work.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Queue<(Step Kind, Vector2 Position)> mPending = new();

    private enum Step
    {
        PointerDown,
        PointerMove,
        PointerUp,
        BackDown,
        BackUp,
        Close,
    }

    /// <summary>Pointer down at a window position, applied in the next frame.</summary>
    public void PointerDown(Vector2 position) => mPending.Enqueue((Step.PointerDown, position));

    /// <summary>Pointer moved with the button held, applied in the next frame.</summary>
    public void PointerMove(Vector2 position) => mPending.Enqueue((Step.PointerMove, position));

    /// <summary>Pointer up at a window position, applied in the next frame.</summary>
    public void PointerUp(Vector2 position) => mPending.Enqueue((Step.PointerUp, position));

    /// <summary>A press of the back key, down in one frame and released in the next.</summary>
    public void PressBack()
    {
        mPending.Enqueue((Step.BackDown, default));
        mPending.Enqueue((Step.BackUp, default));
    }

    /// <summary>The window's close button, applied in the next frame.</summary>
    public void RequestClose() => mPending.Enqueue((Step.Close, default));

    /// <summary>True while queued actions remain.</summary>
    public bool HasPending => mPending.Count > 0;

    /// <inheritdoc />
    public void Capture(InputSnapshot input)
    {
        if (!mPending.TryDequeue(out var step))
        {
            return;
        }
        switch (step.Kind)
        {
            case Step.PointerDown:
                input.PointerPosition = step.Position;
                input.PointerPressed = true;
                input.PointerHeld = true;
                break;
            case Step.PointerMove:
                input.PointerPosition = step.Position;
                break;
            case Step.PointerUp:
                input.PointerPosition = step.Position;
                input.PointerReleased = true;
                input.PointerHeld = false;
                break;
            case Step.BackDown:
                input.BackPressed = true;
                input.BackHeld = true;
                break;
            case Step.BackUp:
                input.BackHeld = false;
                break;
            case Step.Close:
                input.CloseRequested = true;
                break;
        }
    }
}
