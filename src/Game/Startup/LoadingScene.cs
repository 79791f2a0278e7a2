/*
 * Builds the start-up screen in code: templates first, then the sound object, then one canvas root
 * holding background, logo, title, progress bar and message. The page component gets references to
 * these parts and drives them later, recolouring them in Paint, filling the bar in Update and
 * showing the logo or a failure text when needed.
 */
using System.Numerics;
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts.Sound;
using MorvishConst;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.Services;

namespace Morvish.Scripts;

/// <summary>The first scene: the game's templates, the sound object and the loading page's canvas above everything the game opens.</summary>
public static class LoadingScene
{
    public const string LOGO_SPRITE = "tex_loading_logo";
    public const int LOADING_SORTING_ORDER = 1000;

    private static readonly Vector2 BAR_SIZE = new(560, 18);

    /// <summary>Registers the templates and builds the page; the start-up begins with the page's first frame.</summary>
    public static LoadingPage Build(GameHost host)
    {
        FrameworkTemplates.Register(host.Templates);
        CellTemplates.Register(host.Templates);
        LobbyTemplates.Register(host.Templates);
        GuideCellTemplates.Register(host.Templates);
        SettingsScreens.Register(host.Templates);
        EventScreens.Register(host.Templates);
        OffersScreens.Register(host.Templates);
        AwardsScreens.Register(host.Templates);
        ChallengeScreens.Register(host.Templates);
        TutorialScreens.Register(host.Templates);
        BoardScreen.Register(host);
        RewardWindows.Register(host.Templates);
        StageScreen.Register(host);
        PauseWindows.Register(host);
        var scene = host.Scene;
        // First use of GameFacade.Instance in this method; if none exists yet, this creates it,
        // registering the start-up commands and subscribing to pause and quit before the page
        // launches anything.
        scene.CreateObject("SoundManager").AddComponent(new SoundManager(GameFacade.Instance));
        var root = scene.CreateObject("LoadingCanvas");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = LOADING_SORTING_ORDER;
        var page = root.AddComponent<LoadingPage>();
        // HideCanvas deactivates this root, which takes the whole page away at the hand-over.
        page.canvas = root;
        page.loadingBg = UIBuild.Image(UIBuild.Stretched(scene, "LoadingBg", root), (string?)null, null, Color.White);
        page.loadingBg.GameObject.AddComponent<RaycastBlocker>();
        // Zero size is enough here: OnEntryReady assigns the sprite, calls SetNativeSize and only
        // then activates the object.
        var logo = UIBuild.Node(scene, "Logo", root, Vector2.Zero, new Vector2(0, 160));
        page.logo = UIBuild.Image(logo, (string?)null, null, Color.White);
        logo.SetActive(false);
        var title = UIBuild.Node(scene, "Title", root, new Vector2(900, 100), new Vector2(0, -60));
        page.title = UIBuild.Label(title, ConstDefine.GAME_TITLE, 72, Color.White);
        var track = UIBuild.Node(scene, "ProgressTrack", root, BAR_SIZE, new Vector2(0, -170));
        UIBuild.Image(track, (string?)null, null, Palette.TRACK_GREY);
        var bar = UIBuild.Stretched(scene, "ProgressBar", track);
        page.progressBar = UIBuild.Image(bar, (string?)null, null, Color.White);
        // Filled makes FillAmount control how much of the bar shows, so progress 0.25 shows a
        // quarter of it.
        page.progressBar.Type = ImageType.Filled;
        page.progressBar.FillAmount = 0;
        var message = UIBuild.Node(scene, "Message", root, new Vector2(900, 240), new Vector2(0, -300));
        page.message = UIBuild.Label(message, string.Empty, 44, Color.White);
        page.message.WordWrap = true;
        // Stays hidden until LoadingPage.Update has a failure text to show.
        message.SetActive(false);
        return page;
    }
}
