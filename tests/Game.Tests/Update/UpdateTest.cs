/*
 * Builds the environment the update tests share: singletons are reset, the test host becomes
 * current, and the version manager's downloader is wired to the fake server. Tests start work and
 * then pump frames through RunUntil or Run until it finishes. Dispose undoes the static state,
 * since singletons outlive a test instance.
 */
using System.Collections;
using System.Diagnostics;
using Brennix;
using Ninefold.Platform.Services;
using Ninefold.Platform.Tests;
using Ninefold.Update;

namespace Ninefold.Game.Tests.Update;

/// <summary>A test host whose downloads go to a <see cref="FakeBundleServer"/>, with fresh singletons.</summary>
[Collection(StaticStateCollection.NAME)]
public abstract class UpdateTest : IDisposable
{
    protected const string BASE = "http://127.0.0.1:7888/Desktop/";

    private readonly DesktopServices mServices;

    protected UpdateTest()
    {
        SingletonResets.ResetAll();
        MonoSingletonCreator.IsUnitTestMode = true;
        Test.Host.MakeCurrent();
        // Server and Test are set by their initializers, which run before this constructor body,
        // so both exist here.
        mServices = new DesktopServices(Test.Host, httpHandler: Server);
        Versions.Downloader = mServices.Downloads;
    }

    internal FakeBundleServer Server { get; } = new();

    protected TestHost Test { get; } = new();

    protected static AssetBundleVersionManager Versions => AssetBundleVersionManager.Instance;

    protected static DownloadFileManager Manager => DownloadFileManager.Instance!;

    protected string BundlePath(string name) => Path.Combine(Test.DataFolder, "AssetBundles", "Desktop", name);

    /// <summary>Runs frames until the condition holds; transfers run on other threads, so this waits for them.</summary>
    protected void RunUntil(Func<bool> done)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            // Fails the test after ten seconds instead of hanging when the condition cannot come
            // true.
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), "the condition never came true");
            Thread.Sleep(1);
            Test.Host.RunFrame();
        }
    }

    /// <summary>Runs a resumable task to its end.</summary>
    protected void Run(IEnumerator task)
    {
        var finished = false;
        // The flag is set only after the wrapped task ends, so RunUntil keeps running frames until
        // then.
        Test.Host.Tasks.Start(Wrap(task, () => finished = true));
        RunUntil(() => finished);
    }

    public void Dispose()
    {
        mServices.Dispose();
        Test.Dispose();
        SingletonResets.ResetAll();
        MonoSingletonCreator.IsUnitTestMode = false;
    }

    private static IEnumerator Wrap(IEnumerator task, Action done)
    {
        yield return task;
        done();
    }
}
