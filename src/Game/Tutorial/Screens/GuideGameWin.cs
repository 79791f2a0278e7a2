/*
 * Shows the tutorial's result, leads the eye to the home button with a looping hand, and hands
 * over to the lobby. OnOpen re-arms the mLeft guard, logs the success and schedules the hand;
 * OnClose stops that loop. The button and the back key both go through GoHome, which leaves by
 * ReturnHomePage and then updates the user's settings. SkinUpdate swaps colours and sprites for
 * the current skin and starts the turning light only in the light one.
 */
using System.Numerics;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The screen shown when the tutorial is finished; its home button (or the back key) leads to the lobby.</summary>
public sealed class GuideGameWin : UIWindowBase
{
    public const float HAND_DELAY = 0.5f;
    public const string DARK_COMMON_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";
    public const string LIGHT_COMMON_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common_w.spriteatlas";
    private const float LIGHT_TURN_SECONDS = 12f;
    private const char NO_BREAK_SPACE = '\u00A0';
    private static readonly Vector3 HAND_OFFSET = new(20, -20, 0);

    public Image? hand;
    public Button? home;
    public Text? score;
    public Text? time;
    public SceneObject? darkModeNode;
    public SceneObject? lightModeNode;
    public Image? scoreBg;
    public Image? timeBg;
    public Image? lightModeBg;
    public SceneObject? topLight;
    public Text? homeText;

    private Tweener? mTurn;
    private Sequence? mHandLoop;
    /// <summary>
    /// True once leaving has begun. OnOpen clears it, so the same window can be left again when it
    /// is shown again.
    /// </summary>
    private bool mLeft;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void SkinUpdate()
    {
        base.SkinUpdate();
        var dark = AssetLoader.DarkMode;
        lightModeBg?.GameObject.SetActive(!dark);
        lightModeNode?.SetActive(!dark);
        darkModeNode?.SetActive(dark);
        scoreBg?.GameObject.SetActive(dark);
        timeBg?.GameObject.SetActive(dark);
        var color = (dark ? ConstDefine.DARKMODE_WIN_SCORE_FONT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();
        foreach (var text in new[] { score, time })
        {
            if (text != null)
            {
                text.Color = color;
            }
        }
        if (home?.TargetGraphic is Image homeImage)
        {
            // A sprite that fails to load comes back as null, and the button then keeps the one it
            // has instead of going blank.
            homeImage.Sprite = dark
                ? AssetLoader.LoadDarkModeSprite("tex_green", DARK_COMMON_ATLAS) ?? homeImage.Sprite
                : AssetLoader.LoadLightModeSprite("tex_green_blue", LIGHT_COMMON_ATLAS) ?? homeImage.Sprite;
        }
        UIHelper.ChangeImages(dark ? UIHelper.DARK_GAME_UI_ATLAS : UIHelper.LIGHT_GAME_UI_ATLAS, allImages);
        if (!dark)
        {
            // The light hangs under lightModeNode, which is inactive in the dark skin, so a turn
            // is started only here.
            TurnTopLight();
        }
    }

    public override void OnOpen()
    {
        base.OnOpen();
        mLeft = false;
        hand?.GameObject.SetActive(false);
        GameLogManager.Instance.SendGuideLog(GameLogManager.GUIDE_GAME_SUCCEED);
        SendNotification(NotiName.PLAY_SOUND, Res.SND_GAME_WIN);
        if (homeText != null)
        {
            // Spaces become no-break spaces so that a label of several words isn't wrapped at
            // them. Running this on every opening is harmless, as a replaced label has no plain
            // spaces left.
            homeText.Content = homeText.Content.Replace(' ', NO_BREAK_SPACE);
        }
        Delay(HAND_DELAY, LoopHandOnHome);
        GameAdsManager.Instance.HideBanner();
    }

    public override void OnClose()
    {
        base.OnClose();
        // The hand's sequence repeats without end, so it has to be killed explicitly.
        mHandLoop?.Kill();
        mHandLoop = null;
        SendNotification(NotiName.REFRESH_BANNER);
    }

    /// <summary>Like the home button.</summary>
    public override void OnBackPressed() => GoHome();

    /// <summary>Home: the lobby with its tip bubble, and the first-launch flag cleared so the next start goes there.</summary>
    public void GoHome()
    {
        // A second call returns early from ReturnHomePage but still clears the flag, which changes
        // nothing. With no user loaded the lobby opens all the same and no flag is written.
        ReturnHomePage();
        if (SettingsLook.User is { } user)
        {
            user.FirstEnterGame = false;
        }
    }

    /// <summary>Closes this screen, opens the lobby with its tip bubble, and closes the tutorial; once per showing.</summary>
    public void ReturnHomePage()
    {
        if (mLeft)
        {
            return;
        }
        // Set before anything is closed or opened, so a second press arriving during those calls
        // finds the guard already up.
        mLeft = true;
        UIManager.Instance?.CloseUIWindow(this, false, null);
        TutorialScreens.OpenLobby(HomePageUI.SHOW_GUIDE_TIPS);
        GameLogManager.Instance.SendGuideLog("GuideNew08_BackToLobby");
        // GameGuideMediator answers this by stopping the arrows and the hand and destroying the
        // tutorial window, which is done only after the lobby has been opened.
        SendNotification(NotiName.CLOSE_GAME_GUIDE);
    }

    private void LoopHandOnHome()
    {
        if (hand == null || home == null)
        {
            return;
        }
        var obj = hand.GameObject;
        // The button's position is read once, when the loop is built, and each round reuses it; a
        // home button moved later would not be followed.
        var at = home.Transform.Position + HAND_OFFSET;
        // Earlier tweens on the hand are removed first, so two loops can't drive its scale at the
        // same time.
        mHandLoop?.Kill();
        Host.Tweens.KillByTarget(obj);
        var loop = Host.Tweens.NewSequence(GameObject);
        // Each round restores scale, position and visibility, because the previous round ended
        // with the hand shrunk to nothing and inactive.
        loop.AppendCallback(() =>
        {
            obj.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
            obj.Transform.Position = at with { Z = 0 };
            obj.SetActive(true);
        });
        loop.Append(obj.DoScale(new Vector3(0.4f, 0.4f, 1), 0.3f).SetEase(Ease.InCubic));
        loop.Append(obj.DoScale(new Vector3(0.6f, 0.6f, 1), 0.2f).SetEase(Ease.OutCubic));
        loop.AppendInterval(0.2f);
        loop.Append(obj.DoScale(new Vector3(0, 0, 1), 0.3f));
        loop.AppendCallback(() => obj.SetActive(false));
        loop.AppendInterval(1.5f);
        // One round lasts 2.5 seconds: 0.3 to press, 0.2 to release, 0.2 of rest, 0.3 to shrink
        // away and 1.5 hidden.
        mHandLoop = loop.SetLoops(-1, LoopType.Restart);
    }

    private void TurnTopLight()
    {
        if (topLight == null)
        {
            return;
        }
        mTurn?.Kill();
        var t = topLight.Transform;
        // The tween starts from the value its getter reads, so the angle is set to zero first.
        // Turning to 360 in 12 seconds gives 30 degrees a second, and since 360 looks the same as
        // 0, the restart shows no jump.
        t.LocalRotationZ = 0;
        mTurn = Host.Tweens.To(() => t.LocalRotationZ, r => t.LocalRotationZ = r, 360, LIGHT_TURN_SECONDS, topLight)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart);
    }
}
