using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.Tween;

namespace Brennix.UI;

// The crown that flies into a won day's cell, and what follows its landing.
public sealed partial class CalendarChallengeView
{
    public const string TROPHY_GET_VIEW = nameof(CalendarTrophyGetView);
    private const float CROWN_GROW = 1.2f;
    private const float CROWN_LANDED = 0.18f;
    private const float SHAKE_SECONDS = 0.5f;
    private const float SHAKE_STRENGTH = 35f;
    private const int SHAKE_VIBRATO = 20;

    /// <summary>
    /// Grows the crown, flies it into the won day's cell, shakes it and then marks the day; touch is locked for the
    /// whole flight. The won day is the entered one; the calendar turns to its month when it shows another.
    /// </summary>
    public void PlayCrownFlight()
    {
        var won = Challenges.HasEnterDate ?? hasSelectedDate;
        if (won == null)
        {
            RefreshCalendar(false);
            return;
        }
        if (won.Year != mCurYear || won.Month != mCurMonth || mSelectIndex < 0 || dateItemList[mSelectIndex].Date != won)
        {
            hasSelectedDate = won;
            mCurDay = won.Day;
            ShowMonthCalendar(won.Year, won.Month, true);
            mSelectIndex = dateItemList.FindIndex(item => item.GameObject.ActiveSelf && item.Date == won);
        }
        if (mSelectIndex < 0 || crownImage == null)
        {
            AfterCrownLanded(won);
            return;
        }
        var cell = dateItemList[mSelectIndex];
        cell.ShowLanding();
        UIManager.Instance?.LockTouch();
        mCrownFlying = true;
        var crown = crownImage.Transform;
        crown.AnchoredPosition = Vector2.Zero;
        crown.LocalScale = Vector3.One;
        crown.LocalRotationZ = 0;
        crownImage.GameObject.SetActive(true);
        var tweens = Host.Tweens;
        var shake = 0f;
        tweens.NewSequence(crownImage)
            .Append(crownImage.GameObject.DoScale(new Vector3(CROWN_GROW, CROWN_GROW, 1), scaleParam.Duration).SetEase(Curve(scaleParam)))
            .Append(tweens.To(() => crown.AnchoredPosition, p => crown.AnchoredPosition = p, cell.Transform.AnchoredPosition, flyParam.Duration, crownImage).SetEase(Curve(flyParam)))
            .Join(crownImage.GameObject.DoScale(new Vector3(CROWN_LANDED, CROWN_LANDED, 0.2f), flyParam.Duration).SetEase(Curve(flyParam)))
            .Append(tweens.To(() => shake, t =>
            {
                shake = t;
                crown.LocalRotationZ = ShakeAngle(t);
            }, 1, SHAKE_SECONDS, crownImage).SetEase(Ease.Linear))
            .OnComplete(() =>
            {
                cell.UpdateItem();
                crownImage.GameObject.SetActive(false);
                crown.LocalRotationZ = 0;
                AfterCrownLanded(won);
                mCrownFlying = false;
                UIManager.Instance?.UnlockTouch();
            });
    }

    // A swing that fades out as the shake ends.
    private static float ShakeAngle(float t) => SHAKE_STRENGTH * (1 - t) * MathF.Sin(t * SHAKE_VIBRATO * MathF.PI);

    private void AfterCrownLanded(TimeTool.Date won)
    {
        mCurDay = won.Day;
        hasSelectedDate = new TimeTool.Date(mCurYear, mCurMonth, won.Day);
        RefreshSelectedDateOnInit();
        UpdatePreAndBackBtns();
        UpdateCompletedNum();
        if (IsMonthComplete(mCurYear, mCurMonth))
        {
            GameWindows.Open(TROPHY_GET_VIEW);
        }
        RefreshCalendar(false);
    }
}
