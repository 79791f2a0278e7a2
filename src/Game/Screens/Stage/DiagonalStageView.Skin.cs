/*
 * Dresses the stage-clear screen for the dark or the light skin. SkinUpdate switches the skin's
 * layers on or off, sets the bar and label looks, then calls UpdateBgColorByStage, which works out
 * the part from the stage and refreshes box pictures and numbers in both skins. Only the light
 * skin goes on to the part's colours, flags and turning light. The part is stored in mStagePart,
 * which GetStageSep reads, so it must be set before the box stages are asked for.
 */
using System.Globalization;
using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The two skins: the dark one over a dimmed board, the light one on the part's own colours with its flags and light.
public sealed partial class DiagonalStageView
{
    /// <summary>
    /// Time for half a turn; a full turn takes 12 s.
    /// </summary>
    private const float LIGHT_TURN_SECONDS = 6;

    private static readonly Color PANEL_TINT_LIGHT = Palette.NAVY_TINT;
    /// <summary>
    /// Indexed by part - 1, so it needs an entry for each of the three parts; the first two share a
    /// picture.
    /// </summary>
    private static readonly string[] PANEL_LIGHT = ["tex_stage1_progress_view_bg", "tex_stage1_progress_view_bg", "tex_stage3_progress_view_bg"];

    /// <summary>
    /// Kept so that a new call of LightRatate can stop the turn already running.
    /// </summary>
    private Sequence? mLightSeq;

    public override void SkinUpdate()
    {
        bool dark = AssetLoader.DarkMode;
        titleBg?.GameObject.SetActive(!dark);
        stageTextShadow?.GameObject.SetActive(dark);
        viewBg?.GameObject.SetActive(!dark);
        topAlphaBg?.GameObject.SetActive(!dark);
        progressViewBg?.GameObject.SetActive(!dark);
        if (dark)
        {
            // The light and flags must be hidden here, since UpdateBgColorByStage returns before
            // it reaches them in the dark skin.
            topLight?.GameObject.SetActive(false);
            leftTopFlag?.SetActive(false);
            rightBottomFlag?.SetActive(false);
            if (bgMask != null)
            {
                // Only the hue changes: the current alpha is kept because EnterAnim fades it.
                bgMask.Color = ConstDefine.DARKMODE_COLOR.ToColor().WithAlpha(bgMask.Alpha);
            }

            SetLabelColors(Palette.STAGE_BOX_LABELS_DARK);
            SetColor(stageText, Color.White);
            SetColor(addScore, ConstDefine.DARKMODE_WIN_SCORE_FONT_COLOR.ToColor());
            // The track is 14 larger than the bar in both directions, leaving a rim of 7 around it
            // if they share a centre.
            SetBar("tex_stage_progress", "tex_stage_progress_bg", Res.ATLAS_COMMON, new Vector2(841, 64), new Vector2(827, 50));
            if (progress != null)
            {
                progress.Color = Color.White;
            }

            if (progressBg != null)
            {
                progressBg.Color = Color.White;
            }
        }
        else
        {
            SetLabelColors([Color.White, Color.White, Color.White]);
            // Bar and track use one picture at one size here, so the navy tint below is what tells
            // them apart.
            SetBar("tex_stage_progress", "tex_stage_progress", Res.ATLAS_GAME_UI_W, new Vector2(827, 40), new Vector2(827, 40));
            if (progressBg != null)
            {
                progressBg.Color = Palette.NAVY;
            }
        }

        UpdateBgColorByStage(Game.Stage, !dark);
    }

    /// <summary>The part of the stage, its box labels and pictures; the light skin also takes the part's colours, flags and turning light.</summary>
    public void UpdateBgColorByStage(int stage, bool withColors)
    {
        // An out-of-range stage leaves the screen as it was and keeps the part index within the
        // palettes.
        if (stage is < 1 or > GameManager.LAST_STAGE)
        {
            return;
        }

        // Stages count from 1, hence the shift: 30 gives (29 / 30) + 1 = 1, and 31 gives 2.
        int part = (stage - 1) / STAGES_PER_PART + 1;
        // Must run before GetStageSep: for stage 31 it stores part 2, and the labels then read 35,
        // 45 and 60.
        UpdateStageBox(part);
        var (b1, b2, b3) = GetStageSep();
        SetText(stage1Num, b1.ToString(CultureInfo.InvariantCulture));
        SetText(stage2Num, b2.ToString(CultureInfo.InvariantCulture));
        SetText(stage3Num, b3.ToString(CultureInfo.InvariantCulture));
        if (!withColors)
        {
            return;
        }

        int i = part - 1;
        SetColor(titleBg, Palette.STAGE_TITLE_BGS[i]);
        SetColor(viewBg, Palette.STAGE_VIEW_BGS[i]);
        SetColor(topAlphaBg, Palette.STAGE_TOP_TINTS[i]);
        SetColor(progress, Palette.STAGE_BARS_LIGHT[i]);
        SetColor(progressViewBg, PANEL_TINT_LIGHT);
        SetColor(stageText, Palette.STAGE_VIEW_BGS[i]);
        SetColor(addScore, Color.White);
        if (progressViewBg != null)
        {
            // If the picture can't be loaded, the present one stays.
            progressViewBg.Sprite = AssetLoader.LoadSprite(PANEL_LIGHT[i], Res.ATLAS_GAME_UI_W) ?? progressViewBg.Sprite;
        }

        // Part 1 is plain; flags and light appear from stage 31 on.
        bool decorated = part > 1;
        leftTopFlag?.SetActive(decorated);
        rightBottomFlag?.SetActive(decorated);
        topLight?.GameObject.SetActive(decorated);
        if (decorated)
        {
            LightRatate();
        }
    }

    /// <summary>Turns the light behind the title for ever: half a turn in 6 s, then the other half, linearly.</summary>
    public void LightRatate()
    {
        if (topLight == null)
        {
            return;
        }

        // Without stopping the old turn, two sequences would write the same rotation.
        mLightSeq?.Kill();
        Host.Tweens.KillByTarget(topLight);
        topLight.LocalRotationZ = 0;
        var light = topLight;
        // 360 degrees looks the same as 0, so each loop restarts without a visible jump, and
        // linear easing keeps the speed even across the two halves.
        mLightSeq = Host.Tweens.NewSequence(light)
            .Append(Host.Tweens.To(() => light.LocalRotationZ, z => light.LocalRotationZ = z, 180, LIGHT_TURN_SECONDS, light).SetEase(Ease.Linear))
            .Append(Host.Tweens.To(() => light.LocalRotationZ, z => light.LocalRotationZ = z, 360, LIGHT_TURN_SECONDS, light).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    private static void SetColor(Graphic? graphic, Color color)
    {
        if (graphic != null)
        {
            graphic.Color = color;
        }
    }

    /// <summary>
    /// Expects at least three colours, in box order.
    /// </summary>
    private void SetLabelColors(IReadOnlyList<Color> colors)
    {
        SetColor(stage1Num, colors[0]);
        SetColor(stage2Num, colors[1]);
        SetColor(stage3Num, colors[2]);
    }

    private void SetBar(string bar, string background, string atlas, Vector2 backgroundSize, Vector2 barSize)
    {
        if (progress != null)
        {
            progress.Sprite = AssetLoader.LoadSprite(bar, atlas) ?? progress.Sprite;
            progress.Transform.SizeDelta = barSize;
        }

        if (progressBg != null)
        {
            progressBg.Sprite = AssetLoader.LoadSprite(background, atlas) ?? progressBg.Sprite;
            progressBg.Transform.SizeDelta = backgroundSize;
        }
    }
}
