using Brennix.UI;
using Ninefold.Platform.Hosting;

namespace Ninefold.App;

/// <summary>What the window shows first, until the start-up sequence takes over: the board of a Normal run.</summary>
internal static class StartScene
{
    public static void Build(GameHost host) => BoardSession.Start(host);
}
