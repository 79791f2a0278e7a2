using Morvish.Scripts;
using Ninefold.Platform.Services.Analytics;
using Ninefold.Platform.Streams;

namespace Brennix;

/// <summary>
/// The app-events SDK's wrapper. Events logged before the SDK is initialised wait in <see cref="saveEventData"/>
/// and go out in order once it activates.
/// </summary>
public sealed class FacebookManager : MonoSingleton<FacebookManager>
{
    /// <summary>One app event waiting for the SDK.</summary>
    public sealed class FacebookEventData(string eventKey, float valueToSum, IReadOnlyList<AnalyticsParameter>? param)
    {
        public readonly string eventKey = eventKey;
        public readonly float valueToSum = valueToSum;
        public readonly IReadOnlyList<AnalyticsParameter>? param = param;
    }

    /// <summary>App events waiting for the SDK's initialisation, oldest first.</summary>
    public readonly Queue<FacebookEventData> saveEventData = new();

    private static IAppEventsSdk? Sdk => AppServices.Instance.AppEventsSdk;

    public override void Init()
    {
        var sdk = Sdk;
        if (sdk == null)
        {
            return;
        }
        if (sdk.IsInitialized)
        {
            ActivateFacebook();
        }
        else
        {
            sdk.Initialize(ActivateFacebook);
        }
    }

    public void ActivateFacebook()
    {
        var sdk = Sdk;
        if (sdk == null)
        {
            return;
        }
        sdk.ActivateApp();
        sdk.AdvertiserTrackingEnabled = true;
        SendSaveFacebookEvent();
    }

    /// <summary>Logs every queued event in order and empties the queue.</summary>
    public void SendSaveFacebookEvent()
    {
        while (saveEventData.Count > 0 && Sdk is { IsInitialized: true })
        {
            var data = saveEventData.Dequeue();
            FBLogEvent(data.eventKey, data.valueToSum, data.param);
        }
    }

    /// <summary>Logs an app event, or queues it while the SDK is not initialised; an empty key is ignored.</summary>
    public void FBLogEvent(string eventKey, float valueToSum = 0, IReadOnlyList<AnalyticsParameter>? param = null)
    {
        var sdk = Sdk;
        if (sdk is not { IsInitialized: true })
        {
            saveEventData.Enqueue(new FacebookEventData(eventKey, valueToSum, param));
            return;
        }
        if (string.IsNullOrEmpty(eventKey))
        {
            return;
        }
        sdk.LogAppEvent(eventKey, valueToSum, param);
    }

    protected override void Awake()
    {
        base.Awake();
        Host.Lifecycle.Pause.Subscribe(paused =>
        {
            if (!paused)
            {
                Init();
            }
        }).AddTo(this);
    }
}
