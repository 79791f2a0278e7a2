/*
 * Shows the next stage's number as a short tween over the board and then hands control on. OnOpen
 * resets the text and builds one sequence, which fires PlayBurst on the way and ends in Finish.
 * Finish closes the window and sends the event that starts the next stage, so play goes on only
 * once it has run.
 */
using System.Globalization;
using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The interlude between two stages of a challenge day or an event level: the next stage's name grows in with a
/// burst, holds, then grows on and fades; 4 s after it began the window closes itself and the next stage starts.
/// Nothing shortens it.
/// </summary>
public sealed class CalendarStageChangeView : UIWindowBase
{
    public const string STAGE_TEXT = "UI_MAIN_STAGE";
    public const float SHOW_SECONDS = 1f;
    public const float BURST_AT = 0.2f;
    public const float HOLD_SECONDS = 1f;
    public const float LEAVE_SECONDS = 2f;
    public const float LEAVE_SCALE = 1.5f;

    public Text? stageText;
    public ParticleBurst? stagePar;

    /// <summary>
    /// Non-null only while the interlude runs; OnOpen sets it and Finish clears it.
    /// </summary>
    private Sequence? mSeq;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        // Without a text there is nothing to animate, but Finish must still run or the next stage
        // would not be asked for.
        if (stageText == null)
        {
            Finish();
            return;
        }
        stageText.GameObject.TransparentChildren();
        var dark = AssetLoader.DarkMode;
        stageText.Color = (dark ? ConstDefine.DARKMODE_FONT_COLOR : ConstDefine.LIGHTMODE_BLUE_COLOR).ToColor().WithAlpha(0);
        // Stage counts from zero, so a Stage of 1 is shown as 2.
        stageText.Content = I18N.T(STAGE_TEXT).Replace("%n1%", (GameManager.Instance.Stage + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var text = stageText.GameObject;
        text.Transform.LocalScale = Vector3.Zero;
        mSeq?.Kill();
        // Append and Join pair each scale with its fade: 0 to 1 s grow, 1 to 2 s hold, 2 to 4 s
        // leave. InsertCallback is placed by absolute time, so the burst at 0.2 s does not
        // lengthen the run.
        mSeq = Host.Tweens.NewSequence(stageText)
            .Append(text.DoScale(Vector3.One, SHOW_SECONDS).SetEase(Ease.OutQuint))
            .Join(stageText.DoFade(1, SHOW_SECONDS).SetEase(Ease.OutQuint))
            .InsertCallback(BURST_AT, PlayBurst)
            .AppendInterval(HOLD_SECONDS)
            .Append(text.DoScale(new Vector3(LEAVE_SCALE, LEAVE_SCALE, 1), LEAVE_SECONDS).SetEase(Ease.OutCubic))
            .Join(stageText.DoFade(0, LEAVE_SECONDS).SetEase(Ease.OutCubic))
            .OnComplete(Finish);
    }

    /// <summary>
    /// Empty on purpose: a back press must not close the window before Finish has sent its event.
    /// </summary>
    public override void OnBackPressed()
    {
    }

    private void PlayBurst()
    {
        foreach (var burst in stagePar?.GameObject.GetComponentsInChildren<ParticleBurst>() ?? [])
        {
            burst.Play();
        }
        SendNotification(NotiName.PLAY_SOUND, Res.SND_STAGE_WIN);
    }

    private void Finish()
    {
        mSeq = null;
        UIManager.Instance?.CloseUIWindow(this, false, null);
        EventManager.Send(new GameEvents.DiagonalStartNextStage());
    }
}
