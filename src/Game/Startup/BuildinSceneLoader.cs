using Morvish.Scripts;
using Ninefold.Platform.Scene;

namespace Ninefold.Update;

/// <summary>Loads a built-in scene by its build index, in a later frame. The game has one: index 0, the loading scene.</summary>
public sealed class BuildinSceneLoader : Component
{
    public void Load(int sceneIndex)
    {
        if (sceneIndex != 0)
        {
            Host.Log.Error($"no built-in scene with build index {sceneIndex}");
            return;
        }
        var host = Host;
        host.Scheduler.Post(() => host.Scene.LoadScene(_ => LoadingScene.Build(host)));
    }
}
