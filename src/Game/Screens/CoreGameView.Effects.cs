using System.Numerics;
using Brennix.Pool;
using BrennixGame;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Shell;

namespace Brennix.UI;

// The board's feedback: the rising "+N" label, the new-record badge, the row clears and the add button's nudge.
public sealed partial class CoreGameView
{
    public const string REMOVE_ROW_ANIM = "removeRowAnim";
    public const string BTN_SHOW_ANIM = "btn_show";
    public const float ROW_CLEAR_SECONDS = RowClearEffects.ROW_CLEAR_SECONDS;

    /// <summary>A "+N" label at the position, rising and fading where it appeared, drawn between the board and the header.</summary>
    public void PlayClearScoreAnim(Vector3 position, int points)
    {
        var label = PoolManager.Instance?.Take(Res.PREFAB_SCORE_ITEM, 2);
        if (label == null)
        {
            return;
        }
        label.TransparentChildren();
        var item = label.GetComponent<ScoreItem>();
        if (item == null)
        {
            return;
        }
        label.SetParent(GameObject);
        // Over the board, under the header: a label rising from the top rows passes beneath the stage badge.
        if (topRectTrans != null)
        {
            label.Transform.SetSiblingIndex(topRectTrans.GetSiblingIndex());
        }
        label.Transform.LocalPosition = Vector3.Zero;
        label.Transform.LocalScale = Vector3.One;
        label.Transform.Position = position;
        label.SetActive(true);
        item.Init(points);
        item.PlayFlyAnim(scoreText?.Transform.Position ?? Vector3.Zero, () => { });
    }

    /// <summary>The new-record badge bounces in beside the score.</summary>
    public void ShowBreakRecord()
    {
        if (breakRecordFlag == null)
        {
            return;
        }
        var badge = breakRecordFlag;
        Host.Tweens.KillByTarget(badge);
        badge.Transform.LocalScale = Vector3.Zero;
        badge.SetActive(true);
        var grow = badge.DoScale(new Vector3(0.5f, 0.5f, 1), 1.1f).SetEase(Ease.OutBounce);
        grow.OnStart(() => SendNotification(NotiName.PLAY_SOUND, Res.SND_BREAK_RECORD));
    }

    /// <summary>
    /// Dark skin: a sweep of light and sparks over the removed row; a second later the row goes back to its pool and
    /// <paramref name="gone"/> runs.
    /// </summary>
    public void PlayDarkModeClearRowVFX(SceneObject? row, Action gone)
    {
        if (row == null)
        {
            return;
        }
        RowClearEffects.PlayDark(row, 1f, PlayRowClearSound, () =>
        {
            mGameMgr.Rows.ReturnRow(row);
            mGameMgr.RefreshNumGridColor();
            gone();
        });
    }

    /// <summary>
    /// Light skin: the cells flash one after another; when the last has faded the row goes back to its pool and
    /// <paramref name="gone"/> runs.
    /// </summary>
    public void PlayLightModeClearRowVFX(SceneObject? row, Action gone)
    {
        if (row == null)
        {
            return;
        }
        PlayRowClearSound();
        var cells = row.GetComponent<NumGridRow>();
        UIAnimationHelper.Instance.RollFadeAnim(cells?.row ?? [], () =>
        {
            row.SetActive(false);
            cells?.StopTweens();
            cells?.Reset();
            mGameMgr.Rows.ReturnRow(row);
            mGameMgr.RefreshNumGridColor();
            gone();
        });
    }

    /// <summary>The add button's nudge, from its start.</summary>
    public void PlayAddBtnShowAnim() => addBtnAnim?.Play(BTN_SHOW_ANIM);

    // The skin at the moment the sound plays decides it.
    private void PlayRowClearSound() =>
        SendNotification(NotiName.PLAY_SOUND, AssetLoader.DarkMode ? Res.SND_GAME_ROW_CLEAR : Res.SND_GAME_ROW_CLEAR_W);
}
