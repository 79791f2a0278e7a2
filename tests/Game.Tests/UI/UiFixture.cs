/*
 * Sets up and tears down the static state behind the window tests, and supplies windows that
 * record what happens to them. The constructor resets the singletons, starts a host, registers
 * templates, wires the game and only then initialises the window manager. TestWindow builds its
 * object tree in code under a template path, and it and TestMediator append their calls to static
 * lists. As those lists and the singletons are shared, two fixtures must not be alive at the same
 * time.
 */
using System.Numerics;
using Brennix;
using Brennix.UI;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Proxies;
using BrennixGame;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tests;
using Ninefold.Platform.UI;
using Ninefold.SceneKit;

namespace Ninefold.Game.Tests.UI;

/// <summary>
/// A headless host with the baked asset package, the framework's and the cell's templates, two test windows
/// (a Normal "lobby" and a PopUp "dialog") and a window manager on a fresh facade.
/// </summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture()
    {
        // Runs before anything below touches a singleton, so state from an earlier test does not
        // leak in.
        SingletonResets.ResetAll();
        MonoSingletonCreator.IsUnitTestMode = true;
        Test = new TestHost();
        FrameworkTemplates.Register(Host.Templates);
        CellTemplates.Register(Host.Templates);
        TestWindow.Register<LobbyWindow>(Host.Templates, UIType.Normal);
        TestWindow.Register<DialogWindow>(Host.Templates, UIType.PopUp);
        Facade = new Facade(line => Test.Log.Warn(line));
        User = PartialGame.NewPlayerRecord();
        Facade.RegisterProxy(User);
        AssetLoader.User = User;
        CommonTipsDialog.Banner = new LateBanner();
        // Tests start in the light skin unless they set this themselves; the setter writes to
        // User, which must exist by now.
        Dark = false;
        PartialGame.Build(Facade).WithoutAds().WithoutAnalytics().WithoutRecords().WithoutStatistics().Wire();
        Manager = UIManager.Instance!;
        Manager.Init();
    }

    public TestHost Test { get; }

    public Platform.Hosting.GameHost Host => Test.Host;

    public AssetPackage Package => Host.Assets;

    public Facade Facade { get; }

    public UIManager Manager { get; }

    public UserProxy User { get; }

    /// <summary>The player's skin: dark or light.</summary>
    public bool Dark
    {
        get => User.DarkMode;
        set => User.DarkMode = value;
    }

    public List<string> Events => TestWindow.Events;

    public void Frames(int count) => Host.RunFrames(count);

    public void Seconds(double seconds) => Host.RunFor(seconds);

    /// <summary>A canvas root to put loose objects (cells, images) on.</summary>
    public SceneObject Canvas()
    {
        var root = Host.Scene.CreateObject("TestCanvas");
        root.AddComponent<Canvas>();
        return root;
    }

    public void Dispose()
    {
        // The host goes down before the lists are cleared, so calls recorded during its shutdown
        // do not reach the next test.
        Test.Dispose();
        TestWindow.Events.Clear();
        TestWindow.SkinUpdates.Clear();
        MonoSingletonCreator.IsUnitTestMode = false;
        SingletonResets.ResetAll();
    }
    // The ad policy as start-up gives it to the dialog, made when first asked: making it at once would fix the
    // ads SDKs before a fixture connects its own.
    private sealed class LateBanner : IBannerAds
    {
        public bool IsTablet => GameAdsManager.Instance.IsTablet;

        public void ShowBanner() => GameAdsManager.Instance.ShowBanner();

        public void HideBanner() => GameAdsManager.Instance.HideBanner();
    }
}

/// <summary>A window that writes its lifecycle calls to <see cref="Events"/> as "Class.Call".</summary>
internal abstract class TestWindow : UIWindowBase
{
    /// <summary>
    /// Windows and mediators share this list, so its order is the order of calls across both.
    /// </summary>
    public static readonly List<string> Events = [];
    /// <summary>
    /// Kept apart from Events, so a skin change adds nothing to the lifecycle sequence; entries are
    /// bare class names.
    /// </summary>
    public static readonly List<string> SkinUpdates = [];

    /// <summary>
    /// Ties a window class to its path, mediator and template. The full type name is the key that
    /// OpenUIWindow takes; for LobbyWindow the path ends in "test_LobbyWindow.prefab". The same
    /// path must go to UIHelper and to the template registry, or the window cannot be built from
    /// its key.
    /// </summary>
    public static void Register<T>(TemplateRegistry templates, UIType type) where T : TestWindow, new()
    {
        var key = typeof(T).FullName!;
        var path = "Assets/Game/GameRes/Prefabs/UI/test_" + typeof(T).Name + ".prefab";
        UIHelper.AddUIPath(key, path);
        UIMediatorRegistry.Register(key + "Mediator", w => new TestMediator(w));
        templates.Register(path, scene =>
        {
            var root = UIBuild.Stretched(scene, typeof(T).Name, null);
            // Made before the panel, so the mask is the earlier sibling and lies behind it.
            var mask = UIBuild.Stretched(scene, "BgMask", root);
            var panel = UIBuild.Node(scene, "UIRoot", root, new Vector2(600, 400));
            UIBuild.Image(panel, "tex_panel", null, Color.White, sliced: true);
            UIBuild.Label(UIBuild.Stretched(scene, "Label", panel), typeof(T).Name, 40, Color.White);
            var window = root.AddComponent<T>();
            window.uiType = type;
            // An image without a sprite, black at 0.7 alpha; a lifecycle test expects that alpha
            // back after a reopen.
            window.bgMask = UIBuild.Image(mask, (string?)null, null, new Color(0, 0, 0, 0.7f));
            window.uiRoot = panel;
            return root;
        });
    }

    public string Short => GetType().Name;

    public override void OnInit() => Events.Add(Short + ".OnInit");

    public override void OnOpen()
    {
        Events.Add(Short + ".OnOpen");
        base.OnOpen();
    }

    public override void SkinUpdate() => SkinUpdates.Add(Short);

    /// <summary>
    /// The status is read at the moment of the call, so a test can tell whether a hook ran before
    /// or after the status changed.
    /// </summary>
    public override void OnCompleteEnterAnim() => Events.Add(Short + ".OnCompleteEnterAnim:" + windowStatus);

    public override void OnCompleteExitAnim() => Events.Add(Short + ".OnCompleteExitAnim:" + windowStatus);

    public override void OnClose() => Events.Add(Short + ".OnClose:" + windowStatus);

    public override void OnBackPressed()
    {
        // Recorded first, then handed to the base; nothing in this class acts on the press itself.
        Events.Add(Short + ".OnBackPressed");
        base.OnBackPressed();
    }
}

/// <summary>
/// Needs no body: the type name gives the key, path and event prefix, and Register sets the layer
/// type.
/// </summary>
internal sealed class LobbyWindow : TestWindow
{
}

internal sealed class DialogWindow : TestWindow
{
}

/// <summary>
/// Takes the short class name, as in "LobbyWindowMediator", while the mediator registry is keyed by
/// the full type name.
/// </summary>
internal sealed class TestMediator(UIWindowBase window) : Mediator(window.GetType().Name + "Mediator", window)
{
    public override void OnRegister() => TestWindow.Events.Add(MediatorName + ".OnRegister");

    public override void OnRemove() => TestWindow.Events.Add(MediatorName + ".OnRemove");
}
