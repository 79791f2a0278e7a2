using System.Reactive.Concurrency;
using Brennix;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Notifications;

namespace BrennixGame;

// What the stage flow reaches outside the board, the credits of earned points, and the flow's own timers.
public sealed partial class GameManager
{
    /// <summary>How long the board screen rolls the score text before the points are credited.</summary>
    public static readonly TimeSpan CREDIT_DELAY = TimeSpan.FromSeconds(0.5);

    private readonly List<PendingCredit> mPendingCredits = [];
    private readonly List<IDisposable> mFlowTimers = [];
    private readonly Seam<IGameWindows> mWindows = new("GameManager.Windows");
    private readonly Seam<IGameAnalytics> mAnalytics = new("GameManager.Analytics");
    private readonly Seam<IGameAds> mAds = new("GameManager.Ads");
    private readonly Seam<IGameRecords> mRecords = new("GameManager.Records");
    private readonly Seam<IBoardRows> mRows = new("GameManager.Rows");
    private bool mTouchLocked;

    /// <summary>The window manager.</summary>
    public IGameWindows Windows
    {
        get => mWindows.Value;
        set => mWindows.Value = value;
    }

    public IGameAnalytics Analytics
    {
        get => mAnalytics.Value;
        set => mAnalytics.Value = value;
    }

    public IGameAds Ads
    {
        get => mAds.Value;
        set => mAds.Value = value;
    }

    /// <summary>The board screen's row pool, which takes back the rows the board drops; start-up gives it.</summary>
    public IBoardRows Rows
    {
        get => mRows.Value;
        set => mRows.Value = value;
    }

    /// <summary>The daily-challenge and event stores.</summary>
    public IGameRecords Records
    {
        get => mRecords.Value;
        set => mRecords.Value = value;
    }

    /// <summary>The player record registered on the facade; none before start-up has wired the facade and registered it.</summary>
    public UserProxy? User => (mFacade.Current as Facade)?.RetrieveProxy(UserProxy.NAME) as UserProxy;

    /// <summary>The score with every credit still on its way added.</summary>
    public int PendingScore
    {
        get
        {
            int score = mScore;
            foreach (var credit in mPendingCredits)
            {
                score += credit.Points;
            }

            return score;
        }
    }

    /// <summary>Credits on their way to the score.</summary>
    public int PendingCreditCount => mPendingCredits.Count;

    /// <summary>
    /// Credits earned points after <see cref="CREDIT_DELAY"/> through the <see cref="Score"/> setter, which then
    /// runs the target and end tests. The board screen calls it for each "update.score.text" with points while
    /// it rolls the score text. An undo, the end of the game, a restart or leaving the game cancels it.
    /// </summary>
    public void CreditScore(int points)
    {
        var credit = new PendingCredit(points);
        mPendingCredits.Add(credit);
        credit.Timer = Scheduler.Schedule(CREDIT_DELAY, () =>
        {
            mPendingCredits.Remove(credit);
            Score = mScore + credit.Points;
        });
    }

    /// <summary>A problem with stored or configured data that the game steps around; always logged.</summary>
    internal static void Warn(string text) => GameHost.Current?.Log.Warn(text);

    private static IScheduler Scheduler =>
        (GameHost.Current ?? throw new InvalidOperationException("No game host runs the main thread")).Scheduler;

    private void CancelPendingCredits()
    {
        foreach (var credit in mPendingCredits)
        {
            credit.Timer?.Dispose();
        }

        mPendingCredits.Clear();
    }

    // The game is decided: credits still on their way count at once, with no tests, and nothing lands later.
    private void SettlePendingCredits()
    {
        mScore = PendingScore;
        CancelPendingCredits();
    }

    // A one-shot timer of this game: leaving or restarting the game cancels it.
    private void Later(TimeSpan delay, Action action)
    {
        IDisposable? timer = null;
        timer = Scheduler.Schedule(delay, () =>
        {
            mFlowTimers.Remove(timer!);
            action();
        });
        mFlowTimers.Add(timer);
    }

    private void CancelFlowTimers()
    {
        foreach (var timer in mFlowTimers)
        {
            timer.Dispose();
        }

        mFlowTimers.Clear();
        UnlockTouch();
    }

    private void LockTouch()
    {
        Windows.LockTouch();
        mTouchLocked = true;
    }

    // The lock taken when a target is reached is always given back, also when its timer is cancelled.
    private void UnlockTouch()
    {
        if (mTouchLocked)
        {
            mTouchLocked = false;
            Windows.ForceUnlockTouch();
        }
    }

    private sealed class PendingCredit(int points)
    {
        public int Points { get; } = points;

        public IDisposable? Timer { get; set; }
    }
}
