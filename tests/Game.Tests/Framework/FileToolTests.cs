/*
 * Checks that file listing stays inside the data folder and looks only at the folder asked for,
 * not below it. The constructor lays out two files in Saves and one at the top of a test host's
 * data folder, and the tests compare the names that come back.
 */
using Brennix;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Framework;

[Collection(StaticStateCollection.NAME)]
public sealed class FileToolTests : IDisposable
{
    private readonly TestHost mHost = new();

    public FileToolTests()
    {
        Directory.CreateDirectory(Path.Combine(mHost.DataFolder, "Saves"));
        File.WriteAllText(Path.Combine(mHost.DataFolder, "Saves", "a.json"), "{}");
        File.WriteAllText(Path.Combine(mHost.DataFolder, "Saves", "b.txt"), "");
        File.WriteAllText(Path.Combine(mHost.DataFolder, "top.json"), "{}");
    }

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void Lists_the_files_that_fit_directly_inside_a_data_folder_path()
    {
        Assert.Equal(["a.json"], FileTool.GetFileNames("Saves", "*.json"));
        // An absolute path is accepted as long as it lies within the data folder.
        Assert.Equal([Path.Combine(mHost.DataFolder, "Saves", "a.json")], FileTool.GetFileFullNames(Path.Combine(mHost.DataFolder, "Saves"), "*.json"));
        Assert.Equal(["top.json"], FileTool.GetFileNames(".", "*.json"));
        Assert.Empty(FileTool.GetFileNames("Missing", "*"));
    }

    /// <summary>
    /// The pattern is tried as a way out as well as the folder. A refusal is an empty result, not
    /// an exception.
    /// </summary>
    [Theory]
    [InlineData("..", "*")]
    [InlineData("Saves/../..", "*")]
    [InlineData("/", "*")]
    [InlineData("Saves", "../*")]
    [InlineData("Saves", "../../*")]
    public void Refuses_anything_outside_the_data_folder(string folder, string pattern)
    {
        Assert.Empty(FileTool.GetFileNames(folder, pattern));
        Assert.Empty(FileTool.GetFileFullNames(folder, pattern));
    }

    [Fact]
    public void Refuses_a_sibling_folder_that_shares_the_data_folder_name_as_a_prefix()
    {
        // The sibling's full path begins with the data folder's path, so a plain prefix comparison
        // without a separator would let it in.
        var sibling = mHost.DataFolder + "-other";
        Directory.CreateDirectory(sibling);
        File.WriteAllText(Path.Combine(sibling, "x.json"), "{}");
        try
        {
            Assert.Empty(FileTool.GetFileNames(sibling, "*"));
        }
        finally
        {
            Directory.Delete(sibling, recursive: true);
        }
    }
}
