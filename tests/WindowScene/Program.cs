using Ninefold.SceneKit;

namespace Ninefold.WindowScene;

/// <summary>
/// A window over another and rows of board cells in both skins:
/// <c>dotnet run --project tests/WindowScene -- [--size WxH] [--screenshot FILE --after SECONDS]</c>.
/// </summary>
internal static class Program
{
    private static int Main(string[] args) => SceneWindow.Run(args, SceneBuilder.Build);
}
