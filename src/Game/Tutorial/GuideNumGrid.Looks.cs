/*
 * Supplies the looks a tutorial cell has beyond the shared ones: a large hint border, an endlessly
 * stretching arrow, and a resting look that reloads the selection sprite of the current skin. The
 * script window switches border and arrow on and off, and the cell's Reset ends both before reuse.
 * The running arrow loop is held in mSequence, which destroying the cell kills too.
 */
using System.Numerics;
using Brennix;
using Brennix.UI;
using MorvishConst;
using Ninefold.Platform.Tween;

namespace BrennixGame;

// The tutorial cell's own looks: the big hint border, the diagonal arrow and the skin's selection sprite.
public sealed partial class GuideNumGrid
{
    public const string ARROW_SPRITE = "tex_guide_arrow";
    public static readonly Vector2 BIG_HINT_SIZE = new(630, 630);
    public static readonly Vector2 BIG_HINT_REST_SIZE = new(200, 200);
    private static readonly Vector2 ARROW_SHORT = new(180, 66);
    private static readonly Vector2 ARROW_LONG = new(268, 66);
    private const float ARROW_SECONDS = 0.8f;

    private Sequence? mSequence;

    public void HideTips() => HideHint();

    public void ShowBigHintBorder()
    {
        if (gridBigHintBg == null)
        {
            return;
        }
        // When the sprite can't be loaded the border keeps the one it has and is still shown.
        if (AssetLoader.LoadSprite(TIPS_SPRITE, UIHelper.GameUiAtlas) is { } sprite)
        {
            gridBigHintBg.Sprite = sprite;
        }
        gridBigHintBg.Show();
        gridBigHintBg.Transform.SizeDelta = BIG_HINT_SIZE;
    }

    public void HideBigHintBorder()
    {
        if (gridBigHintBg == null)
        {
            return;
        }
        gridBigHintBg.Hide();
        gridBigHintBg.Transform.SizeDelta = BIG_HINT_REST_SIZE;
    }

    /// <summary>Shows the arrow and lets it stretch and shrink endlessly.</summary>
    public void DiagonalArrowAnim()
    {
        // Ends an earlier loop first; otherwise two endless sequences would drive the same
        // SizeDelta and the first could no longer be killed through mSequence.
        StopDiagonalArrowAnim();
        if (arrow == null)
        {
            return;
        }
        var rect = arrow.Transform;
        arrow.Show();
        mSequence = Host.Tweens.NewSequence(arrow);
        mSequence.Append(Host.Tweens.To(() => rect.SizeDelta, s => rect.SizeDelta = s, ARROW_SHORT, ARROW_SECONDS, arrow).SetEase(Ease.Linear));
        mSequence.Append(Host.Tweens.To(() => rect.SizeDelta, s => rect.SizeDelta = s, ARROW_LONG, ARROW_SECONDS, arrow).SetEase(Ease.Linear));
        // One round is 0.8 s to width 180 and 0.8 s to 268; with -1 loops, it runs until killed.
        mSequence.SetLoops(-1);
    }

    public void StopDiagonalArrowAnim()
    {
        mSequence?.Kill();
        mSequence = null;
        arrow?.Hide();
    }

    private void ShowReset()
    {
        ShowRest();
        if (selectedBg != null && AssetLoader.LoadSprite(SELECT_SPRITE, DarkMode ? Res.ATLAS_COMMON : Res.ATLAS_GAME_UI_W) is { } select)
        {
            selectedBg.Sprite = select;
        }
    }
}
