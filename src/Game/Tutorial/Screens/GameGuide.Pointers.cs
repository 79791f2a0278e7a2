using System.Numerics;
using Brennix.Pool;
using BrennixGame;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

// The board's rows and the pointers of the script: progress dots, the two hands, the row-end arrows.
public sealed partial class GameGuide
{
    public const float ROW_CLEAR_SECONDS = RowClearEffects.ROW_CLEAR_SECONDS;
    public const float ROW_FADE_STAGGER = 0.09f;
    private const float ROW_FADE_SECONDS = 0.6f;
    private const float EFFECT_SCALE = 1.5f;
    private const float HAND_REST = 0.6f;
    private const float HAND_PRESSED = 0.4f;
    private const float HAND_PAUSE = 1.5f;
    private const float ARROW_SECONDS = 1f;
    private static readonly Color DARK_POINT_ON = Palette.HEATHER;
    private static readonly Color DARK_POINT_OFF = Palette.DUSK_HEATHER;
    private static readonly Color LIGHT_POINT_OFF = Palette.MIST_BLUE;

    // Where the fingertip lands from the point it is aimed at, in canvas units.
    private static readonly Vector3 CELL_HAND_OFFSET = new(24, -24, 0);
    private static readonly Vector3 BUTTON_HAND_OFFSET = new(20, -20, 0);

    /// <summary>Takes rows from the pool, lays them under the board and appends them to the tutorial board.</summary>
    public void AddRows(int num)
    {
        var content = gameRect?.Content?.GameObject;
        for (var i = 0; i < num; i++)
        {
            var rowObject = PoolManager.Instance?.Take(Res.PREFAB_GUIDE_GRID_ROW, BOARD_ROWS);
            if (rowObject == null)
            {
                return;
            }
            rowObject.SetParent(content);
            rowObject.Transform.LocalPosition = Vector3.Zero;
            rowObject.Transform.LocalScale = Vector3.One;
            var row = rowObject.GetComponent<GuideNumGridRow>();
            row?.Reset();
            mGameGuideMgr.AddGridRow(row);
            rowObject.SetActive(true);
        }
    }

    /// <summary>A completed row left the board: a fresh row keeps it three rows long, and the removed one plays its effect.</summary>
    public void RelayoutMatrix(SceneObject? removed)
    {
        AddRows(1);
        if (removed == null)
        {
            return;
        }
        if (AssetLoader.DarkMode)
        {
            PlayDarkRowClear(removed);
        }
        else
        {
            PlayLightRowClear(removed);
        }
    }

    /// <summary>Dot <paramref name="index"/> is the wide bright one; the others are small and dim.</summary>
    public void ShowPoint(int index)
    {
        var dark = AssetLoader.DarkMode;
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            var on = i == index;
            point.Sprite = on ? bigPointImage : smallPointImage;
            point.Color = on ? (dark ? DARK_POINT_ON : Color.White) : (dark ? DARK_POINT_OFF : LIGHT_POINT_OFF);
            point.SetNativeSize();
        }
    }

    /// <summary>The two hands press on the two highlighted cells in turn, for as long as the step lasts.</summary>
    public void LoopShowHand()
    {
        if (grid1 == null || grid2 == null || hand1 == null || hand2 == null)
        {
            return;
        }
        StopHandLoop();
        var first = grid1.Transform.Position + CELL_HAND_OFFSET;
        var second = grid2.Transform.Position + CELL_HAND_OFFSET;
        var loop = Host.Tweens.NewSequence(GameObject);
        AppendPress(loop, hand1, first);
        AppendPress(loop, hand2, second);
        mHandTween = loop.SetLoops(-1, LoopType.Restart);
    }

    public void StopHand()
    {
        hand1?.GameObject.SetActive(false);
        hand2?.GameObject.SetActive(false);
        StopHandLoop();
    }

    public void StopHandAnim()
    {
    }

    /// <summary>The arrow slides from where it rests to <paramref name="start"/> and starts again, until stopped.</summary>
    public void ShakeArrow(Image? arrow, float start)
    {
        if (arrow == null)
        {
            return;
        }
        var t = arrow.Transform;
        arrow.GameObject.SetActive(true);
        Host.Tweens.To(() => t.AnchoredPosition.X, x => t.AnchoredPosition = new Vector2(x, t.AnchoredPosition.Y), start, ARROW_SECONDS, arrow.GameObject)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart);
    }

    public void StopShakeArrow(Image? arrow)
    {
        if (arrow == null)
        {
            return;
        }
        arrow.GameObject.SetActive(false);
        Host.Tweens.KillByTarget(arrow.GameObject);
    }

    public void StopAllArrowShake()
    {
        StopShakeArrow(leftArrow);
        StopShakeArrow(rightArrow);
        StopShakeArrow(leftArrow1);
        StopShakeArrow(rightArrow1);
    }

    // Step 6: hand 1 alone presses on the add-rows button.
    private void LoopShowHandOnAddRows()
    {
        if (hand1 == null || addRows == null)
        {
            return;
        }
        StopHandLoop();
        var loop = Host.Tweens.NewSequence(GameObject);
        AppendPress(loop, hand1, addRows.Transform.Position + BUTTON_HAND_OFFSET);
        mHandTween = loop.SetLoops(-1, LoopType.Restart);
    }

    private static void AppendPress(Sequence loop, Image hand, Vector3 at)
    {
        var obj = hand.GameObject;
        loop.AppendCallback(() =>
        {
            obj.Transform.LocalScale = new Vector3(HAND_REST, HAND_REST, 1);
            obj.Transform.Position = at with { Z = 0 };
            obj.SetActive(true);
        });
        loop.Append(obj.DoScale(new Vector3(HAND_PRESSED, HAND_PRESSED, 1), 0.3f).SetEase(Ease.InCubic));
        loop.Append(obj.DoScale(new Vector3(HAND_REST, HAND_REST, 1), 0.2f).SetEase(Ease.OutCubic));
        loop.AppendInterval(0.2f);
        loop.Append(obj.DoScale(new Vector3(0, 0, 1), 0.3f));
        loop.AppendCallback(() => obj.SetActive(false));
        loop.AppendInterval(HAND_PAUSE);
    }

    private void StopHandLoop()
    {
        mHandTween?.Kill();
        mHandTween = null;
    }

    private void KillHandTweens()
    {
        seq?.Kill();
        seq1?.Kill();
        seq = null;
        seq1 = null;
        StopHandLoop();
        foreach (var hand in new[] { hand1, hand2 })
        {
            if (hand != null)
            {
                Host.Tweens.KillByTarget(hand.GameObject);
            }
        }
    }

    private void PlayDarkRowClear(SceneObject row) =>
        RowClearEffects.PlayDark(row, EFFECT_SCALE, PlayRowClearSound, () => ReturnRow(row));

    // The cells flash one after another; the row goes back once the last flash has faded.
    private void PlayLightRowClear(SceneObject row)
    {
        var cells = row.GetComponent<GuideNumGridRow>()?.row ?? [];
        var sequence = Host.Tweens.NewSequence(row);
        sequence.AppendCallback(PlayRowClearSound);
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            sequence.InsertCallback(i * ROW_FADE_STAGGER, () => cell.FadeAnim());
        }
        sequence.AppendInterval(ROW_FADE_SECONDS);
        sequence.AppendCallback(() => ReturnRow(row));
    }

    private static void ReturnRow(SceneObject row)
    {
        if (row.IsDestroyed)
        {
            return;
        }
        row.SetActive(false);
        row.GetComponent<GuideNumGridRow>()?.Reset();
        PoolManager.Instance?.Return(Res.PREFAB_GUIDE_GRID_ROW, row);
    }

    private void PlayRowClearSound() =>
        SendNotification(NotiName.PLAY_SOUND, AssetLoader.DarkMode ? Res.SND_GAME_ROW_CLEAR : Res.SND_GAME_ROW_CLEAR_W);
}
