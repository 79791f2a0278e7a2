using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The score text: rolled up to each announcement, credited by the engine half a second later.
public sealed partial class CoreGameView
{
    public const float SCORE_ROLL_SECONDS = 0.5f;

    private Sequence? mRollSeq;
    private Text? mRolledText;
    private float mShownScore;

    /// <summary>The score text of the game type: the played level's for Challenge and Event, else the run's.</summary>
    public Text? CurrentScoreText => mGameMgr.GameType is GameType.Challenge or GameType.Event ? eventScoreText : scoreText;

    /// <summary>
    /// With points: the engine is asked to credit them in half a second, and the text rolls up to the score with
    /// every credit on its way. Rolls run one after another; each one ends on the total known when it was asked
    /// for, so the last one always ends on the real score. Without points the text shows the score at once.
    /// </summary>
    public void UpdateScore(int? points)
    {
        var text = CurrentScoreText;
        if (points is not > 0)
        {
            StopScoreRolls();
            ShowScore(text, mGameMgr.PendingScore);
            return;
        }
        mGameMgr.CreditScore(points.Value);
        RollTo(text, mGameMgr.PendingScore);
        Delay(SCORE_ROLL_SECONDS, OnCreditLanded);
    }

    public void ResetScore()
    {
        StopScoreRolls();
        mShownScore = 0;
        if (scoreText != null)
        {
            scoreText.Content = "0";
        }
        if (eventScoreText != null)
        {
            eventScoreText.Content = "0";
        }
    }

    private bool Rolling => mRollSeq is { IsActive: true };

    // The credit has landed; while later rolls still run they carry the text on, otherwise it shows the score.
    private void OnCreditLanded()
    {
        if (!Rolling)
        {
            ShowScore(CurrentScoreText, mGameMgr.PendingScore);
        }
    }

    private void RollTo(Text? text, int target)
    {
        if (text == null)
        {
            return;
        }
        if (!Rolling || mRolledText != text)
        {
            StopScoreRolls();
            mRolledText = text;
            mRollSeq = Host.Tweens.NewSequence(text.GameObject);
        }
        var roll = Host.Tweens.To(() => mShownScore, v =>
        {
            mShownScore = v;
            text.Content = N0((int)MathF.Floor(v));
        }, target, SCORE_ROLL_SECONDS, text.GameObject);
        mRollSeq!.Append(roll);
    }

    private void ShowScore(Text? text, int score)
    {
        mShownScore = score;
        if (text != null)
        {
            text.Content = N0(score);
        }
    }

    private void StopScoreRolls()
    {
        mRollSeq?.Kill();
        mRollSeq = null;
        mRolledText = null;
    }
}
