using Brennix;
using Brennix.Table;
using Brennix.UI;
using MorvishConst;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Morvish.Scripts;

/// <summary>
/// The loading page: starts the game when its scene starts, shows the start-up's progress in the player's skin,
/// and hands over to the game once, in the frame after the progress reached 1. A start-up that cannot read its
/// tables, or that fails on the way, stays here with the message for the player.
/// </summary>
public sealed class LoadingPage : Component
{
    public const string NEW_REGISTER_GUIDE_KEY = "NewRegister";

    private static readonly Color DARK_BACKGROUND = Palette.BLACK;
    private static readonly Color LIGHT_BACKGROUND = Palette.WHITE;

    public SceneObject? canvas;
    public Image? loadingBg;
    public Image? logo;
    public Sprite? darkLogo;
    public Sprite? lightLogo;

    /// <summary>The bar that shows the progress: its fill follows the progress up to 1.</summary>
    public Image? progressBar;

    /// <summary>The game's name under the logo.</summary>
    public Text? title;

    /// <summary>Where the player reads why the game cannot start.</summary>
    public Text? message;

    private float mFinalProgressVal;
    private bool mProgressCompleted;
    private string? mStartFailure;

    /// <summary>The highest progress reported; it only rises.</summary>
    public float FinalProgressVal
    {
        get => mFinalProgressVal;
        set => mFinalProgressVal = Math.Max(mFinalProgressVal, value);
    }

    /// <summary>True once the page handed over to the game.</summary>
    public bool ProgressCompleted => mProgressCompleted;

    /// <summary>Hands over to the game: the first-start analytics key, the managers and the first window; then the page goes.</summary>
    public void HideCanvas()
    {
        AppServices.Instance.Analytics.SendGuideLog(NEW_REGISTER_GUIDE_KEY);
        GameEntry.Instance?.MainSceneLoad();
        canvas?.SetActive(false);
    }

    protected override void Start() => Guarded("start", () => InitEntry.Init(() => Guarded("set-up", OnEntryReady)));

    protected override void Update()
    {
        if (progressBar != null)
        {
            progressBar.FillAmount = Math.Min(1f, mFinalProgressVal);
        }

        if (!mProgressCompleted && mFinalProgressVal >= 1f)
        {
            mProgressCompleted = true;
            Guarded("hand-over", HideCanvas);
            return;
        }

        if (message != null && (TableManager.FailureMessage ?? mStartFailure) is { } failure && message.Content != failure)
        {
            message.Content = failure;
            message.GameObject.SetActive(true);
        }
    }

    // Whatever fails, the player is told instead of looking at a bar that never moves on.
    private void Guarded(string step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Host.Log.Error($"start-up failed in its {step}: {e}");
            mStartFailure = StartupFailureText.For(Host.Device.Language);
        }
    }

    /// <summary>Colours the page in a skin; the logo, which needs the skin's atlas, comes with the start-up's set-up.</summary>
    public void Paint(bool dark)
    {
        if (loadingBg != null)
        {
            loadingBg.Color = dark ? DARK_BACKGROUND : LIGHT_BACKGROUND;
        }

        if (progressBar != null)
        {
            progressBar.Color = (dark ? ConstDefine.SELECT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();
        }

        if (title != null)
        {
            title.Color = (dark ? ConstDefine.DARKMODE_FONT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();
        }

        if (message != null)
        {
            message.Color = (dark ? ConstDefine.DARKMODE_FONT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();
        }
    }

    // The record is loaded by now: the start-up runs inside the launch.
    private void OnEntryReady()
    {
        GameFacade.Instance.Launch(this);
        bool dark = GameFacade.Instance.UserProxy?.DarkMode == true;
        Paint(dark);
        if (logo != null)
        {
            logo.Sprite = dark
                ? darkLogo ??= AssetLoader.LoadDarkModeSprite(LoadingScene.LOGO_SPRITE, Res.ATLAS_COMMON)
                : lightLogo ??= AssetLoader.LoadLightModeSprite(LoadingScene.LOGO_SPRITE, Res.ATLAS_COMMON_W);
            logo.SetNativeSize();
            logo.GameObject.SetActive(true);
        }
    }
}
