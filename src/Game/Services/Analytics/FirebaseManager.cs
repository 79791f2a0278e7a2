using Morvish.Scripts;
using Ninefold.Platform.Services.Analytics;

namespace Brennix;

/// <summary>The analytics SDK's wrapper: the sink of every catalogue event.</summary>
public sealed class FirebaseManager : MonoSingleton<FirebaseManager>
{
    /// <summary>True once the SDK's dependency check answered that it can run.</summary>
    public bool isFirebaseInitSucceed;

    private static IAnalyticsSdk? Sdk => AppServices.Instance.AnalyticsSdk;

    public override void Init()
    {
        isFirebaseInitSucceed = false;
        // The answer may come off the main thread on a device: it only sets the flag or logs.
        Sdk?.CheckDependencies((available, status) =>
        {
            if (available)
            {
                isFirebaseInitSucceed = true;
            }
            else
            {
                LogManager.LogError("Could not resolve all Firebase dependencies: ", status);
            }
        });
    }

    public void LogFirebaseEvent(string name) => Sdk?.LogEvent(name);

    /// <summary>Hands the event to the SDK with its parameters in the order given.</summary>
    public void LogFirebaseEvent(string name, FirebaseParameterWrapper[] parameters)
    {
        var sdk = Sdk;
        if (sdk == null)
        {
            return;
        }
        var list = new AnalyticsParameter[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
        {
            list[i] = parameters[i].Parameter;
        }
        sdk.LogEvent(name, list);
    }
}
