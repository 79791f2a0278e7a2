using System.Globalization;
using BrennixGame;
using Morvish.Scripts.Game;
using Morvish.Scripts.Native;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// What plays after the opening: the bar, the boxes of this stage and the continue button. None of it is bound
// to the window, so a box still opens and pays after a fast continue.
public sealed partial class DiagonalStageView
{
    public const float AFTER_ENTER_SECONDS = 0.5f;
    public const float BAR_SECONDS = 1;
    public const float BUTTON_DELAY_SECONDS = 2;
    public const float BOX_BUTTON_DELAY_SECONDS = 3.5f;
    public const float BUTTON_FADE_SECONDS = 1;
    public const float BOX_WAIT_SECONDS = 1.5f;
    public const float BOX_FADE_SECONDS = 0.5f;
    public const string PAID_BOX_KEY = "stage.box.paid";
    public const string OWED_BOX_KEY = "stage.box.owed";

    private static readonly (ItemType Type, ushort Count, string Source)[] BOX_REWARDS =
    [
        (ItemType.Hint, 2, "diagonal_reward1"),
        (ItemType.Undo, 6, "diagonal_reward2"),
        (ItemType.Hint, 5, "diagonal_reward3"),
    ];

    /// <summary>True for the stages whose screen opens a box: 5, 15, 30, 35, 45, 60, 65, 75 and 90.</summary>
    public static bool IsBoxStage(int stage)
    {
        int inPart = (stage - 1) % STAGES_PER_PART + 1;
        return stage is >= 1 and <= GameManager.LAST_STAGE && inPart is 5 or 15 or 30;
    }

    public override void OnCompleteEnterAnim()
    {
        int n = stageNumber;
        Host.Streams.After(AFTER_ENTER_SECONDS, () =>
        {
            PlayProgressAnim(n);
            PlayTapButtonAnim(n);
            var (b1, b2, b3) = GetStageSep();
            int[] seps = [b1, b2, b3];
            for (int i = 0; i < seps.Length; i++)
            {
                if (seps[i] == n && !IsPaid(n))
                {
                    PlayBoxOpenAnim(i, n);
                }
            }
        });
    }

    /// <summary>
    /// The bar fills to the cleared stage's place in its part. The part's last stage fills it: left at its
    /// start value (29 of 30) the bar would say the part is unfinished.
    /// </summary>
    public void PlayProgressAnim(int n)
    {
        if (progress == null)
        {
            return;
        }

        float target = n % STAGES_PER_PART == 0 ? 1 : Math.Min(n % STAGES_PER_PART / (float)STAGES_PER_PART, 1);
        var bar = progress;
        Host.Tweens.To(() => bar.FillAmount, f => bar.FillAmount = f, target, BAR_SECONDS, bar);
    }

    /// <summary>The continue text fades in after a wait (longer when a box opens), then the button shows.</summary>
    public void PlayTapButtonAnim(int n)
    {
        Host.Streams.After(IsBoxStage(n) ? BOX_BUTTON_DELAY_SECONDS : BUTTON_DELAY_SECONDS, () =>
        {
            var user = Game.User;
            if (user != null && user.PassStageNum <= 2 && n == 2 && !user.PopNoti)
            {
                user.PopNoti = true;
                NativeManager.Instance.RequestNotificationPermissionOnAndroid13();
            }

            if (tapBtnText == null)
            {
                tapToContinue?.GameObject.SetActive(true);
                return;
            }

            var text = tapBtnText;
            text.Color = Color.White.WithAlpha(0);
            text.GameObject.SetActive(true);
            Host.Tweens.To(() => text.Alpha, a => text.Alpha = a, 1, BUTTON_FADE_SECONDS, text)
                .OnComplete(() => tapToContinue?.GameObject.SetActive(true));
        });
    }

    // The closed box fades out, the open one fades in, then the popup pays the box; the payment is written down
    // first, so a screen shown again for this stage (a run restored onto its emptied board) does not pay twice.
    private void PlayBoxOpenAnim(int box, int n)
    {
        var closed = box switch { 0 => box1Close, 1 => box2Close, _ => box3Close };
        var open = box switch { 0 => box1Open, 1 => box2Open, _ => box3Open };
        var (type, count, source) = BOX_REWARDS[box];
        var tweens = Host.Tweens;
        var seq = tweens.NewSequence(this).AppendInterval(BOX_WAIT_SECONDS);
        if (closed != null)
        {
            seq.Append(tweens.To(() => closed.Alpha, a => closed.Alpha = a, 0, BOX_FADE_SECONDS, closed));
        }

        seq.AppendCallback(() =>
        {
            closed?.GameObject.SetActive(false);
            if (open != null)
            {
                open.Alpha = 0;
                open.GameObject.SetActive(true);
            }
        });
        if (open != null)
        {
            seq.Append(tweens.To(() => open.Alpha, a => open.Alpha = a, 1, BOX_FADE_SECONDS, open));
        }

        seq.AppendCallback(() =>
        {
            if (IsPaid(n))
            {
                return;
            }

            MarkPaid(n);
            RewardPopup.Show(new RewardDataWrapper([(type, count)], true), source);
        });
    }

    /// <summary>
    /// Saves the run as this cleared stage (an emptied board), so that a quit or a crash on this screen resumes with the
    /// stage's bonus and the next stage instead of the cleared stage played again. A box still to open is written down
    /// as owed first: the resume comes back to this screen to pay it (<see cref="IsBoxOwed"/>).
    /// </summary>
    private static void SaveClearedStage(int n)
    {
        if (IsBoxStage(n) && !IsPaid(n))
        {
            CurrentHost.Save.Save(OWED_BOX_KEY, PaidMark(n));
        }

        SaveManager.Instance.SaveGame();
    }

    /// <summary>True when this screen was shown for the run's cleared stage at its current score and its box has not paid yet.</summary>
    public static bool IsBoxOwed(int n) =>
        IsBoxStage(n) && !IsPaid(n) && CurrentHost.Save.Load(OWED_BOX_KEY, string.Empty) == PaidMark(n);

    private void ShowPaidBoxesOpen(int n)
    {
        var (b1, b2, b3) = GetStageSep();
        SetBox(box1Close, box1Open, n >= b1);
        SetBox(box2Close, box2Open, n >= b2);
        SetBox(box3Close, box3Open, n >= b3);
    }

    // The stage and score of the run whose box was paid: the score tells a later run's same stage apart.
    private static string PaidMark(int n) =>
        string.Format(CultureInfo.InvariantCulture, "{0}:{1}", n, Game.PendingScore);

    private static bool IsPaid(int n) =>
        IsBoxStage(n) && CurrentHost.Save.Load(PAID_BOX_KEY, string.Empty) == PaidMark(n);

    private static void MarkPaid(int n) => CurrentHost.Save.Save(PAID_BOX_KEY, PaidMark(n));

    /// <summary>The run moved past the stage: its box marks are no longer needed.</summary>
    internal static void ForgetBoxMarks()
    {
        CurrentHost.Save.DeleteKey(PAID_BOX_KEY);
        CurrentHost.Save.DeleteKey(OWED_BOX_KEY);
    }
}
