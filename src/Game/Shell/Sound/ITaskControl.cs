using System.Collections;

namespace Morvish.Scripts.Sound;

/// <summary>Runs the sound object's resumable tasks (the one-shots' waits, a tracked sound's following) on that object.</summary>
public interface ITaskControl
{
    /// <summary>Starts the task; its first step runs in the next frame.</summary>
    IDisposable StartTask(IEnumerator routine);

    /// <summary>Stops the task of that handle; nothing for none.</summary>
    void StopTask(IDisposable? handle);
}
