using Brennix;
using Ninefold.Shell;
using Ninefold.Platform.Services.Prompts;

namespace Morvish.Scripts.Rate;

/// <summary>
/// When to ask the player for a rating. The prompt is switched off: <see cref="CheckRateOpen"/> always answers
/// false. The counters are still kept and saved, so turning it back on starts from what the player did.
/// </summary>
public sealed class RateController : Singleton<RateController>
{
    public const string LAST_OPEN_RATE_TIME = "last.open.rate.time";
    public const string CUR_CLOSE_COUNT = "cur.close.count";
    public const string RECORD_HAS_RATE = "record.has.rate";

    /// <summary>A player who closed the prompt more often than this is not asked again.</summary>
    public const int MAX_CLOSE_COUNT = 3;

    private long mLastOpenRateTime;
    private int mCurCloseCount;
    private int mCurWinCountInGameSession;
    private bool mNeedCheck = true;
    private IReviewFlow? mReviewManager;
    private ReviewInfo? mReviewInfo;

    private RateController()
    {
    }

    public Action? AfterRateCloseCallback { get; }

    public long LastOpenRateTime => mLastOpenRateTime;

    public int CurCloseCount => mCurCloseCount;

    public int CurWinCountInGameSession => mCurWinCountInGameSession;

    public bool NeedCheck => mNeedCheck;

    public override void Init()
    {
        mCurWinCountInGameSession = 0;
        var store = CurrentHost.Save;
        if (store.KeyExists(LAST_OPEN_RATE_TIME))
        {
            mLastOpenRateTime = TimeTool.CheckStoredStamp(store.Load(LAST_OPEN_RATE_TIME, mLastOpenRateTime), LAST_OPEN_RATE_TIME);
        }
        if (store.KeyExists(CUR_CLOSE_COUNT))
        {
            mCurCloseCount = store.Load(CUR_CLOSE_COUNT, mCurCloseCount);
        }
        if (store.KeyExists(RECORD_HAS_RATE))
        {
            mNeedCheck = store.Load(RECORD_HAS_RATE, mNeedCheck);
        }
        if (mCurCloseCount > MAX_CLOSE_COUNT)
        {
            mNeedCheck = false;
        }

        mReviewManager = AppServices.Instance.Review;
        EventManager.Register<GameEvents.RateClose>().Subscribe(_ =>
        {
            if (mNeedCheck)
            {
                mCurCloseCount++;
                SaveData();
            }
        });
        EventManager.Register<GameEvents.RecordRateOpen>().Subscribe(_ =>
        {
            if (mNeedCheck)
            {
                mLastOpenRateTime = TimeTool.GetCurTimeStamp();
                SaveData();
            }
        });
        EventManager.Register<GameEvents.RecordRateWinCount>().Subscribe(_ => mCurWinCountInGameSession++);
        EventManager.Register<GameEvents.RecordHasRate>().Subscribe(_ =>
        {
            mNeedCheck = false;
            SaveData();
        });
    }

    /// <summary>Whether the result window should open the rate prompt: never.</summary>
    public bool CheckRateOpen(Action? callback) => false;

    public void SaveData()
    {
        var store = CurrentHost.Save;
        store.Save(LAST_OPEN_RATE_TIME, mLastOpenRateTime);
        store.Save(CUR_CLOSE_COUNT, mCurCloseCount);
        store.Save(RECORD_HAS_RATE, mNeedCheck);
    }

    public void PreparePlayerReivewInfo()
    {
    }

    public void OpenGoogleInAppReview()
    {
    }

    /// <summary>Asks the review platform for a ticket and, when one comes, launches the review with it.</summary>
    public void GetReviewInfo() => mReviewManager?.RequestReviewInfo(info =>
    {
        if (info != null)
        {
            mReviewInfo = info;
            StartupReview();
        }
    });

    /// <summary>Launches the review flow with the ticket in hand; the ticket is used once.</summary>
    public void StartupReview()
    {
        if (mReviewManager == null || mReviewInfo == null)
        {
            return;
        }
        var info = mReviewInfo;
        mReviewInfo = null;
        mReviewManager.LaunchReview(info, () => { });
    }
}
