/*
 * Recolours the board screen for the dark or light skin and fills in its translated labels.
 * SkinUpdate reads the skin once, then sets colours, badge offsets, images and board cells in an
 * order that matters, because a later sweep over the texts overwrites colours set before it.
 * UpdateI18NText passes its labels through SetText, which fits long strings using the font sizes
 * kept in mDesignSizes. The badge offsets start from positions that OnInit captured, so OnInit has
 * to run first.
 */
using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The two skins and the texts of the device language.
public sealed partial class CoreGameView
{
    public const string TEXT_STAGE = "UI_MAIN_STAGE_NAME";
    public const string TEXT_BEST = "UI_COMMON_BEST";
    public const string TEXT_TARGET = "UI_COMMON_TARGET";
    public const string TEXT_NO_PAIRS = "UI_MAIN_NO_PAIRS";
    public const string TEXT_NEW_RECORD = "UI_RESULT_NEW_RECORD";
    private static readonly Color TIPS_DARK = Palette.TIPS_PLUM;

    /// <summary>
    /// Each label's font size as SetText first met it, before any shrinking, so later language
    /// changes start from the design size and not from a reduced one.
    /// </summary>
    private readonly Dictionary<Text, float> mDesignSizes = [];

    /// <summary>The new-record badge's text; it is drawn at twice its size and shown at half.</summary>
    public Text? breakRecordText;

    public override void UpdateI18NText()
    {
        SetText(stageNameText, TEXT_STAGE);
        SetText(eventStageNameText, TEXT_STAGE);
        SetText(bestNameText, TEXT_BEST);
        SetText(eventNameText, TEXT_TARGET);
        SetText(hintTipsText, TEXT_NO_PAIRS);
        SetText(breakRecordText, TEXT_NEW_RECORD);
    }

    public override void SkinUpdate()
    {
        bool dark = AssetLoader.DarkMode;
        var f = Rgba(dark ? ConstDefine.DARKMODE_FONT_COLOR : ConstDefine.LIGHTMODE_FONT_COLOR);
        if (bgMask != null)
        {
            bgMask.Color = Rgba(dark ? ConstDefine.DARKMODE_COLOR : ConstDefine.LIGHTMODE_COLOR);
        }
        if (addNumBg != null)
        {
            // Both skins start from the captured position, so repeated switches never add up:
            // light is always 13 right of the dark place and 13 lower.
            addNumBg.AnchoredPosition = dark ? mAddNumBgOriPos : mAddNumBgOriPos + new Vector2(13, -13);
        }
        if (undoNumBg != null)
        {
            undoNumBg.AnchoredPosition = dark ? mUndoOriPos : mUndoOriPos + new Vector2(10, 0);
        }
        if (hintNumBg != null)
        {
            hintNumBg.AnchoredPosition = dark ? mHintOriPos : mHintOriPos + new Vector2(10, 0);
        }
        var header = Rgba(dark ? ConstDefine.DARKMODE_STAGE_FONT_COLOR : ConstDefine.LIGHTMODE_STAGE_FONT_COLOR);
        foreach (var label in (Text?[])[stageNameText, stageNumText, bestNameText, bestNumText, eventStageNameText, eventStageNumText, eventNameText, eventNumText])
        {
            if (label != null)
            {
                label.Color = header;
            }
        }
        var score = dark ? f : Color.Black;
        if (scoreText != null)
        {
            scoreText.Color = score;
        }
        if (eventScoreText != null)
        {
            eventScoreText.Color = score;
        }
        if (hintTipsText != null)
        {
            hintTipsText.Color = dark ? TIPS_DARK : Color.White;
        }
        UIHelper.ChangeImages(dark ? UIHelper.DARK_GAME_UI_ATLAS : UIHelper.LIGHT_GAME_UI_ATLAS, allImages);
        foreach (var row in mGameMgr.GridMatrix)
        {
            foreach (var grid in row)
            {
                grid.SkinUpdate();
            }
        }
        // Hidden texts are included, so a header shown later already has the right colour. Only
        // texts with the ignore tag keep what was set above.
        foreach (var text in GameObject.GetComponentsInChildren<Text>(includeInactive: true))
        {
            if (text.GameObject.Tag != BrennixAPIExtension.IGNORE_FADE_TAG)
            {
                text.Color = f;
            }
        }
        // The counts use the light colour in both skins and come after the sweep, which would
        // otherwise repaint those without the tag.
        var counts = Rgba(ConstDefine.LIGHTMODE_COLOR);
        foreach (var count in (Text?[])[hintNumText, undoNumText, addNumText])
        {
            if (count != null)
            {
                count.Color = counts;
            }
        }
    }

    // Long translations shrink to the label's width rather than run past it.
    private void SetText(Text? text, string code)
    {
        if (text == null)
        {
            return;
        }
        if (!mDesignSizes.TryGetValue(text, out var size))
        {
            mDesignSizes[text] = size = text.FontSize;
        }
        text.Content = I18N.T(code);
        // Back to the design size before measuring, or a label shrunk for one language would stay
        // small in the next.
        text.FontSize = size;
        var width = text.Transform.Size.X;
        // Size 40 in a 200-wide label whose text needs 250 becomes floor(40 * 200 / 250) = 32. A
        // label with no width yet keeps its design size, since the formula would give 0.
        if (text.PreferredWidth > width && width > 0)
        {
            text.FontSize = MathF.Floor(size * width / text.PreferredWidth);
        }
    }
}
