using Ninefold.SceneKit;

namespace Ninefold.RewardScene;

/// <summary>
/// The reward windows on their own, over a plain backdrop:
/// <c>dotnet run --project tests/RewardScene -- popup|popup1|popup3|bonus|wheel|wheel-spin [light] [--size WxH] [--screenshot FILE --after SECONDS]</c>.
/// </summary>
internal static class Program
{
    private static readonly string[] SCENES = ["popup", "popup1", "popup3", "bonus", "wheel", "wheel-spin"];

    private static int Main(string[] args)
    {
        var scene = args.FirstOrDefault(SCENES.Contains) ?? "popup";
        return SceneWindow.Run(args, host => SceneBuilder.Build(host, scene, dark: !args.Contains("light")));
    }
}
