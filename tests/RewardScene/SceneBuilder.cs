/*
 * Sets up enough of the game to show one reward window, chosen by scene name, over a full-screen
 * backdrop. Build loads the tables, registers the player record, the templates and the window
 * paths, wires the game with stubs, and only then starts the window manager and opens windows. A
 * window's path is stored under its full type name and must equal the path its template is
 * registered under.
 */
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Morvish.Scripts.Proxies;
using MorvishConst;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.SceneKit;

namespace Ninefold.RewardScene;

/// <summary>A plain backdrop in the skin's colour and one reward window opened over it.</summary>
internal static class SceneBuilder
{
    private const string BACKDROP = "Assets/Game/GameRes/Prefabs/UI/scene_backdrop.prefab";

    public static void Build(GameHost host, string scene, bool dark)
    {
        Brennix.Table.TableManager.CompleteLoad(Res.TABLE, host.Assets.Load<byte[]>(Res.TABLE), null);
        var facade = GameFacade.Instance;
        var user = PartialGame.NewPlayerRecord();
        // Has to come before Wire, which takes the player settings from the facade's record and
        // throws when there is none.
        facade.RegisterProxy(user);
        user.DarkMode = dark;
        AssetLoader.User = user;
        FrameworkTemplates.Register(host.Templates);
        RewardWindows.Register(host.Templates);
        host.Templates.Register(BACKDROP, s => Backdrop(s, dark));
        UIHelper.AddUIPath(typeof(Backdrop).FullName!, BACKDROP);
        UIHelper.AddUIPath(typeof(ChapRewardUI).FullName!, ChapRewardUITemplate.PATH);
        UIHelper.AddUIPath(typeof(DailyBonusGetView).FullName!, DailyBonusGetViewTemplate.PATH);
        UIHelper.AddUIPath(typeof(WheelView).FullName!, WheelViewTemplate.PATH);
        PartialGame.Build(facade).WithoutAds().WithoutAnalytics().WithoutRecords().WithoutStatistics().Wire();
        var manager = UIManager.Instance!;
        manager.Init();
        // A GameUI window keeps its own rect under its layer: stretch it over the screen.
        manager.OpenUIWindow<Backdrop>(null, false)!.Transform.Stretch();
        // "wheel" and "wheel-spin" share the default branch, so any name without a case of its own
        // opens the wheel.
        switch (scene)
        {
            case "popup":
                manager.OpenUIWindow<ChapRewardUI>(null, true)?.Refresh(new RewardDataWrapper([(ItemType.Undo, 2), (ItemType.Hint, 2)], true), "pause_rv_reward");
                break;
            case "popup1":
                manager.OpenUIWindow<ChapRewardUI>(null, true)?.Refresh(new RewardDataWrapper(ItemType.Hint, 5), "wheel_reward");
                break;
            case "popup3":
                manager.OpenUIWindow<ChapRewardUI>(null, true)?.Refresh(new RewardDataWrapper([(ItemType.Undo, 2), (ItemType.Hint, 2), (ItemType.Bomb, 1)], false), "daily_bonus");
                break;
            case "bonus":
                manager.OpenUIWindow<DailyBonusGetView>(null, true);
                break;
            default:
                var wheel = manager.OpenUIWindow<WheelView>(null, true)!;
                if (scene == "wheel-spin")
                {
                    // The spin is scheduled on the host's streams instead of being called here, so
                    // Build returns with the wheel open and still at rest.
                    host.Streams.After(1, wheel.SpinHandler);
                }
                break;
        }
    }

    /// <summary>
    /// Runs when the template is instantiated; the skin is the one captured at registration.
    /// </summary>
    private static SceneObject Backdrop(GameScene scene, bool dark)
    {
        var root = UIBuild.Stretched(scene, "scene_backdrop", null);
        UIBuild.Image(root, (string?)null, null, dark ? ConstDefine.DARKMODE_COLOR.ToColor() : Color.White);
        root.AddComponent<Backdrop>().uiType = UIType.GameUI;
        return root;
    }
}

/// <summary>
/// Empty on purpose: windows are opened and their paths registered by type, so the backdrop needs a
/// type of its own.
/// </summary>
internal sealed class Backdrop : UIWindowBase
{
}
