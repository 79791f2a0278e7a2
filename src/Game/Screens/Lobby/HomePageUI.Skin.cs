using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The skin, the fit to the screen's height and the background's motion: floating bubbles and, in the dark skin, meteors.
public sealed partial class HomePageUI
{
    public const string METEOR_ANIM = "MeteorAnim";
    public const string LOGO = "tex_lobby_logo";
    private const string LIGHT_BG = "tex_lobby_bg";
    private const float DESIGN_HEIGHT = 1920f;
    private const float BUBBLE_RISE = 20f;
    private const float BUBBLE_SECONDS = 2f;

    private static readonly Color DARK_BG = Palette.LOBBY_PLUM;
    private static readonly Color DARK_PLAY_TEXT = Palette.PETROL;
    private static readonly Color LIGHT_PLAY_TEXT = Palette.PINE;
    private static readonly Color DARK_INK = Palette.PALE_LILAC;

    /// <summary>The atlas the lobby's images are taken from in a skin; they are built from the player's, not from both.</summary>
    public static string SkinAtlas(bool dark) => dark ? Res.ATLAS_HOMEPAGE : Res.ATLAS_COMMON_W;

    private float mBubble1Y;
    private float mBubble2Y;

    public override void SkinUpdate()
    {
        base.SkinUpdate();
        var dark = AssetLoader.DarkMode;
        darkModeNode?.SetActive(dark);
        if (bgMask != null)
        {
            bgMask.Color = (dark ? ConstDefine.DARKMODE_COLOR : ConstDefine.LIGHTMODE_COLOR).ToColor();
        }
        if (homePageBg != null)
        {
            homePageBg.Sprite = dark ? null : lightBg ??= AssetLoader.LoadLightModeSprite(LIGHT_BG, Res.ATLAS_CHALLENGE_W);
            homePageBg.Color = dark ? DARK_BG : Color.White;
        }
        if (logo != null)
        {
            logo.Sprite = dark
                ? darkLogo ??= AssetLoader.LoadDarkModeSprite(LOGO, Res.ATLAS_HOMEPAGE)
                : lightLogo ??= AssetLoader.LoadLightModeSprite(LOGO, Res.ATLAS_CHALLENGE_W);
        }
        var playText = dark ? DARK_PLAY_TEXT : LIGHT_PLAY_TEXT;
        SetColor(newPlayGameText, playText);
        SetColor(playTitleText, playText);
        var ink = dark ? DARK_INK : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR.ToColor();
        foreach (var text in inkTexts)
        {
            SetColor(text, ink);
        }
        if (guideBubbleBg != null)
        {
            guideBubbleBg.Sprite = dark
                ? AssetLoader.LoadSprite("tex_bg_select_bg", Res.ATLAS_GAME_UI)
                : AssetLoader.LoadSprite("tex_guide_bubble_bg", Res.ATLAS_COMMON_W);
        }
        if (guideBubbleText != null)
        {
            var tip = dark ? Color.Black : Color.White;
            guideBubbleText.Color = tip with { A = guideBubbleText.Color.A };
        }
        UIHelper.ChangeImages(SkinAtlas(dark), allImages);
        logo?.SetNativeSize();
    }

    /// <summary>Spreads the logo and the button block over taller screens; a 1920-unit screen keeps the design.</summary>
    public void FitToScreen()
    {
        // The canvas's visible height; the root's own rect is only fitted to it at the frame's layout step.
        var height = UiSystem.Of(Host).Mapping.CanvasSize.Y;
        var s = height > 0 ? height : DESIGN_HEIGHT;
        if (middleLogo != null)
        {
            middleLogo.AnchoredPosition = new Vector2(0, s / 5);
        }
        if (middleBtn != null)
        {
            middleBtn.AnchoredPosition = new Vector2(0, ((s - DESIGN_HEIGHT) / -6) - 480);
        }
        if (middleBtnGroup != null)
        {
            middleBtnGroup.Spacing = ((s - DESIGN_HEIGHT) * 0.0625f) + 30;
        }
    }

    /// <summary>
    /// The bubbles bob 20 units up and back from their designed height; each opening starts them afresh there, so
    /// repeated openings neither stack their tweens nor let them creep upwards. The meteors' first waits are drawn.
    /// </summary>
    public void PlayBgAnim()
    {
        Bob(bubble1, mBubble1Y);
        Bob(bubble2, mBubble2Y);
        meteor1TimeDelay = CommonUtils.GetRandom(3, 10);
        meteor2TimeDelay = CommonUtils.GetRandom(3, 10);
    }

    /// <summary>In the dark skin only: each meteor flies again once its wait is over, from a random place at a random size.</summary>
    public void StepMeteors(float deltaTime)
    {
        if (!AssetLoader.DarkMode)
        {
            return;
        }
        meteor1CurTime += deltaTime;
        meteor2CurTime += deltaTime;
        if (meteor1CurTime >= meteor1TimeDelay)
        {
            meteor1CurTime = 0;
            meteor1TimeDelay = CommonUtils.GetRandom(5, 15);
            Fly(meteor1, meteor1Animator);
        }
        if (meteor2CurTime >= meteor2TimeDelay)
        {
            meteor2CurTime = 0;
            meteor2TimeDelay = CommonUtils.GetRandom(5, 15);
            Fly(meteor2, meteor2Animator);
        }
    }

    private void RememberDesign()
    {
        mBubble1Y = bubble1?.AnchoredPosition.Y ?? 0;
        mBubble2Y = bubble2?.AnchoredPosition.Y ?? 0;
    }

    private void Bob(RectTransform? bubble, float designY)
    {
        if (bubble == null)
        {
            return;
        }
        var obj = bubble.GameObject;
        Host.Tweens.KillByTarget(obj);
        bubble.AnchoredPosition = bubble.AnchoredPosition with { Y = designY };
        Host.Tweens.To(() => bubble.AnchoredPosition.Y, y => bubble.AnchoredPosition = bubble.AnchoredPosition with { Y = y }, designY + BUBBLE_RISE, BUBBLE_SECONDS, obj)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .SetDelay((float)CommonUtils.GetRandom() + 0.3f);
    }

    private static void Fly(RectTransform? meteor, Animator? animator)
    {
        var x = CommonUtils.GetRandom(-300, 300);
        var y = CommonUtils.GetRandom(0, 300);
        var k = CommonUtils.GetRandom(50, 90) / 100f;
        if (meteor != null)
        {
            meteor.AnchoredPosition = new Vector2(x, y);
            meteor.LocalScale = new Vector3(k, k, 1);
        }
        animator?.Play(METEOR_ANIM);
    }

    private static void SetColor(Text? text, Color color)
    {
        if (text != null)
        {
            text.Color = color;
        }
    }
}
