namespace Ninefold.Game.Tests.Launch;

/// <summary>A new folder under the system's temporary one, deleted with all it holds on dispose.</summary>
internal sealed class TempFolder(string prefix) : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
