using System.Numerics;

namespace Ninefold.Platform.Input;

/// <summary>The input of one frame, captured in frame step 2; positions are in window pixels, y down.</summary>
public sealed class InputSnapshot
{
    /// <summary>Pointer position in window pixels.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerPressed { get; set; }

    /// <summary>The pointer is down.</summary>
    public bool PointerHeld { get; set; }

    /// <summary>The pointer went up this frame.</summary>
    public bool PointerReleased { get; set; }

    /// <summary>Wheel movement this frame, positive away from the user.</summary>
    public float Wheel { get; set; }

    /// <summary>The back key (Escape or Backspace) went down this frame.</summary>
    public bool BackPressed { get; set; }

    /// <summary>The back key is down.</summary>
    public bool BackHeld { get; set; }

    /// <summary>The window's close button was used this frame.</summary>
    public bool CloseRequested { get; set; }

    /// <summary>Clears the per-frame edges, keeping what is held and where the pointer is.</summary>
    public void BeginFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        BackPressed = false;
        CloseRequested = false;
        Wheel = 0;
    }
}
