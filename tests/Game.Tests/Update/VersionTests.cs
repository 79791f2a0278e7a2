/*
 * Checks how the version manager reads its three files, compares versions, maps assets to bundles
 * and filters what may be downloaded. Most tests write files into the data folder or script the
 * fake server, run the loading task to its end through the base class, and then read the manager's
 * state and the log. Failed reads are expected to leave defaults, version "1" and empty lists, and
 * not to stop the reads that follow.
 */
using System.Net;
using Ninefold.Update;

namespace Ninefold.Game.Tests.Update;

public sealed class VersionTests : UpdateTest
{
    /// <summary>
    /// "icon" is listed by both families to exercise the asset map, and "extra" is a property the
    /// reader has to tolerate.
    /// </summary>
    private const string FAMILIES = """
        [{"bundleName":"ui","hashValue":"h1","assets":["logo","icon"]},
         {"bundleName":"fx/sparks","hashValue":"h2","assets":["icon","spark"],"extra":1}]
        """;

    private void Write(string file, string text) => File.WriteAllText(Path.Combine(Test.DataFolder, file), text);

    [Fact]
    public void Missing_files_give_version_one_and_empty_lists_and_the_simulated_server_needs_no_update()
    {
        Run(Versions.Init());
        Versions.SimServerVersion();

        Assert.Equal("1", Versions.localVersion);
        Assert.Empty(Versions.bundleFamiliesOta);
        Assert.Empty(Versions.bundleFamiliesInPackage);
        // With no versions file the local version is "1", so no update is needed only if the
        // simulated server version is that same text.
        Assert.False(Versions.CheckNeedUpdate());
        Assert.DoesNotContain(Test.Log.Lines, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }

    [Fact]
    public void The_three_files_are_read_and_assets_map_to_the_last_family_that_lists_them()
    {
        Write("versions.txt", "\"1.4\"");
        Write("otaversion.json", FAMILIES);
        Write("inpackageversion.json", """[{"bundleName":"base","hashValue":"h0","assets":["a"]}]""");

        Run(Versions.Init());

        Assert.Equal("1.4", Versions.localVersion);
        Assert.Equal(["ui", "fx/sparks"], Versions.bundleFamiliesOta.Select(f => f.bundleName));
        Assert.True(Versions.bundleFamiliesOta[1].Contains("spark"));
        Assert.Equal("base", Versions.bundleFamiliesInPackage.Single().bundleName);
        // "icon" first maps to "ui" and is then overwritten by "fx/sparks", the later family, so
        // three entries remain for four listed assets.
        Assert.Equal(
            new Dictionary<string, string> { ["logo"] = "ui", ["icon"] = "fx/sparks", ["spark"] = "fx/sparks" },
            Versions.RetrieveAsset2BundleList());
    }

    /// <summary>
    /// "1" and "01" are equal as numbers but differ as text, so an update is needed. A null server
    /// version also counts as different.
    /// </summary>
    [Theory]
    [InlineData("1", "1", false)]
    [InlineData("1", "01", true)]
    [InlineData("1.2", "1.10", true)]
    [InlineData("1", null, true)]
    public void Versions_are_compared_as_text(string local, string? server, bool needed)
    {
        Versions.localVersion = local;
        Versions.serverVersion = server;

        Assert.Equal(needed, Versions.CheckNeedUpdate());
    }

    /// <summary>
    /// Each row pairs one version text with one refused family list. The lists fail for different
    /// reasons: wrong root type, null entry, path that leaves the folder, name that is a number,
    /// absolute path, null asset.
    /// </summary>
    [Theory]
    [InlineData("{\"v\":", "{}")]
    [InlineData("42", "{\"bundleName\":\"ui\"}")]
    [InlineData("\"\"", "[null]")]
    [InlineData("null", "[{\"bundleName\":\"../../escape\",\"hashValue\":\"h\",\"assets\":[]}]")]
    [InlineData("\"1\\u0000\"", "[{\"bundleName\":5,\"hashValue\":\"h\",\"assets\":[]}]")]
    [InlineData("\"2\"", "[{\"bundleName\":\"/etc/passwd\",\"hashValue\":\"h\",\"assets\":[]}]")]
    [InlineData("\"2\"", "[{\"bundleName\":\"ui\",\"hashValue\":\"h\",\"assets\":[null]}]")]
    public void A_damaged_or_refused_file_gives_the_default_with_an_error_and_the_reads_go_on(string version, string ota)
    {
        Write("versions.txt", version);
        Write("otaversion.json", ota);
        Write("inpackageversion.json", FAMILIES);

        Run(Versions.Init());

        // Only the rows with "2" hold a usable version; the cut-off JSON, number, empty string,
        // null and control character all fall back to "1".
        Assert.Equal(version == "\"2\"" ? "2" : "1", Versions.localVersion);
        Assert.Empty(Versions.bundleFamiliesOta);
        // The in-package list is valid in each row, so its two families show that the failure
        // before it did not end the loading.
        Assert.Equal(2, Versions.bundleFamiliesInPackage.Count);
        Assert.True(Test.Log.Contains("read asset fail : " + Test.DataFolder + "/otaversion.json ("));
        // The version file is logged as failed exactly in the rows where its default was used.
        Assert.Equal(version != "\"2\"", Test.Log.Contains("read asset fail : " + Test.DataFolder + "/versions.txt ("));
    }

    [Fact]
    public void A_file_larger_than_a_version_list_can_be_is_not_read()
    {
        // Nine MiB of spaces between brackets is still a valid empty array, so the empty list
        // alone proves nothing; the "more than" log line shows that the size stopped the read.
        Write("otaversion.json", "[" + new string(' ', 9 * 1024 * 1024) + "]");

        Run(Versions.LoadLocalBundleFamilyOtaVersion());

        Assert.Empty(Versions.bundleFamiliesOta);
        Assert.True(Test.Log.Contains("more than"));
    }

    [Fact]
    public void Over_http_a_failed_read_gives_the_default_and_the_console_error()
    {
        Versions.DataFolder = "http://127.0.0.1:7888/data";
        // One good answer, one that is not JSON and one 404 cover success, a parse failure and a
        // transport failure in a single Init.
        Server.Answer = url => url.EndsWith("versions.txt", StringComparison.Ordinal)
            ? FakeBundleServer.Ok("\"5\"")
            : url.EndsWith("otaversion.json", StringComparison.Ordinal)
                ? FakeBundleServer.Ok("not json")
                : FakeBundleServer.Status(HttpStatusCode.NotFound);
        // Filled beforehand so that the empty list below proves the failed read replaced it.
        Versions.bundleFamiliesInPackage = [new BundleFamily()];

        Run(Versions.Init());

        Assert.Equal("5", Versions.localVersion);
        Assert.Empty(Versions.bundleFamiliesOta);
        Assert.Empty(Versions.bundleFamiliesInPackage);
        Assert.True(Test.Log.Contains("ERROR read asset fail : http://127.0.0.1:7888/data/inpackageversion.json"));
        Assert.True(Test.Log.Contains("ERROR read asset fail : http://127.0.0.1:7888/data/otaversion.json (not readable JSON"));
    }

    [Theory]
    [InlineData("http://127.0.0.1:7888/motd", "hello", false)]
    [InlineData("http://127.0.0.1:7888/missing", null, true)]
    [InlineData("file:///etc/hostname", null, true)]
    public void DownloadText_gives_the_text_only_for_a_whole_answer(string url, string? text, bool failed)
    {
        Server.Answer = u => u.EndsWith("/motd", StringComparison.Ordinal)
            ? FakeBundleServer.Ok("hello")
            : FakeBundleServer.Status(HttpStatusCode.NotFound);
        string? got = null;
        var fail = false;

        Run(Versions.DownloadText(url, t => got = t, () => fail = true));

        // Comparing both captured values at once shows that a success does not also report
        // failure, and that a failure passes no text.
        Assert.Equal((text, failed), (got, fail));
    }

    [Theory]
    [InlineData("../escape", 1)]
    [InlineData("a/../../b", 1)]
    [InlineData("/etc/passwd", 1)]
    [InlineData("C:\\Windows\\x", 1)]
    [InlineData("a//b", 1)]
    [InlineData("bundle.part", 1)]
    [InlineData("a?b=1", 1)]
    [InlineData("ok", -1)]
    [InlineData("ok", DownloadPkgInfo.MAX_FILE_BYTES + 1)]
    public void Unsafe_names_and_absurd_sizes_never_enter_the_download_list(string name, long bytes)
    {
        // The valid entry goes in before and after the refused one. The totals stay at one file
        // and 10 bytes, so the refused entry adds nothing and the repeated name is not counted
        // twice.
        var package = new DownloadPkgInfo();
        package.AddOneAsset("good/one", 10);

        package.AddOneAsset(name, bytes);
        package.AddOneAsset("good/one", 10);

        Assert.Equal((1, 10L), (package.fileNums, package.bytes));
        Assert.Equal(["good/one"], package.AssetsList);
        Assert.True(Test.Log.Contains($"download list: \"{name}\" refused"));
        Assert.False(package.IsEmpty());
        Assert.True(new DownloadPkgInfo().IsEmpty());
    }

    [Fact]
    public void A_platform_name_that_is_not_one_folder_is_refused()
    {
        Versions.PlatformName = "../up";
        Versions.PlatformName = "Linux";
        Versions.PlatformName = "a/b";

        // The valid name survives the refusal that follows it, and the two refused names give the
        // two log lines counted below.
        Assert.Equal("Linux", Versions.PlatformName);
        Assert.Equal("http://127.0.0.1:7888/Linux/x", Versions.GetDownloadURL("x"));
        Assert.Equal(2, Test.Log.Lines.Count(l => l.Contains("platform name", StringComparison.Ordinal)));
    }
}
