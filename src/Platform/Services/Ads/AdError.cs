namespace Ninefold.Platform.Services.Ads;

/// <summary>Why a load or a show failed.</summary>
/// <param name="Code">The SDK's error code (<see cref="NO_FILL"/>, <see cref="NOT_READY"/>, ...).</param>
/// <param name="Message">A readable message.</param>
public sealed record AdError(int Code, string Message)
{
    /// <summary>No ad was available for the unit.</summary>
    public const int NO_FILL = 204;

    /// <summary>Show was asked for a unit with no ready ad.</summary>
    public const int NOT_READY = -24;

    /// <summary>Show was asked while another full-screen ad was on screen.</summary>
    public const int ALREADY_SHOWING = -23;

    /// <summary>The SDK was not initialised.</summary>
    public const int NOT_INITIALIZED = -5601;
}
