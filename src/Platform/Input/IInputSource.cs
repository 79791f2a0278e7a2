namespace Ninefold.Platform.Input;

/// <summary>Fills the frame's input snapshot: the window's devices, or a script in tests.</summary>
public interface IInputSource
{
    /// <summary>Called once per frame after the per-frame edges were cleared.</summary>
    void Capture(InputSnapshot input);
}
