using Morvish.Scripts;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.UI;

namespace Ninefold.App;

/// <summary>
/// What the window shows first: the loading page, which starts the game, in the skin the start will pick, so that its
/// first frame is not the other skin's; the dark skin's colour behind it.
/// </summary>
internal static class StartScene
{
    private static readonly Color DARK_BACKGROUND = new(41 / 255f, 33 / 255f, 47 / 255f, 1);

    public static LoadingPage Build(GameHost host, bool dark)
    {
        UiSystem.Of(host).BackgroundColor = DARK_BACKGROUND;
        var page = LoadingScene.Build(host);
        page.Paint(dark);
        return page;
    }
}
