namespace Ninefold.Platform.Services.Ads;

/// <summary>
/// A second ad network asked for a bid before the mediation SDK loads; the answer goes to the unit as a local
/// extra parameter under <see cref="RESPONSE_KEY"/> or <see cref="ERROR_KEY"/>.
/// </summary>
public interface IPreBidSdk
{
    /// <summary>The local extra parameter key of a bid response.</summary>
    const string RESPONSE_KEY = "prebid_response";

    /// <summary>The local extra parameter key of a bid error.</summary>
    const string ERROR_KEY = "prebid_error";

    /// <summary>True once <see cref="Initialize"/> was called.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts the SDK with its app id.</summary>
    void Initialize(string appId);

    /// <summary>
    /// Asks for a bid for a slot of the given size; exactly one of <paramref name="succeeded"/> (the response)
    /// or <paramref name="failed"/> (the error message) runs, in a later frame.
    /// </summary>
    void RequestBid(string slotId, int width, int height, Action<object> succeeded, Action<string> failed);
}
