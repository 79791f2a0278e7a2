using Ninefold.Platform.Hosting;
using Ninefold.Platform.UI;

namespace Ninefold.App;

/// <summary>What the window shows first: the root canvas on the dark skin's background.</summary>
internal static class StartScene
{
    private static readonly Color DARK_BACKGROUND = new(41 / 255f, 33 / 255f, 47 / 255f, 1);

    public static void Build(GameHost host)
    {
        UiSystem.Of(host).BackgroundColor = DARK_BACKGROUND;
        var root = host.Scene.CreateObject("Canvas");
        root.AddComponent<Canvas>();
        host.Scene.DontDestroyOnLoad(root);
    }
}
